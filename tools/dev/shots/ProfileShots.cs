/*
 * Walks the lobby's panels by tapping controls, once for a well-stocked player and once for one
 * whose mail is cleared. Full and Empty set up the account, open the mail and pass on to Others,
 * which covers the records, leaderboards and friends for both. Tour does the tapping, and each
 * stop relies on the panel that the stop before it left open.
 */
namespace Plucky.Dev;

/// <summary>The profile, mail, leaderboards and friends.</summary>
internal static class ProfileShots
{
    [Shot]
    public static void Full(Studio studio)
    {
        studio.Box.EnterLobby(visit =>
        {
            visit.Servers.MakeVeteran(visit.Pid);
            visit.Servers.AddNeighbours(visit.Pid, friends: 5, askers: 3);
            visit.Servers.SendMail(visit.Pid, "A parcel", (1, 0, 31), (2, 3, 5), (0, 2, 10));
        });
        Tour(
            studio,
            ("Show/Name", "you"),
            ("Btn_Avatar", "avatar"),
            ("ListAvatar/Back/Btn_Close", null),
            ("Btn_Sex", "gender"),
            ("ListSex/Back/Btn_Close", null)
        );
        Tour(studio, ("ListTitle/List/Title1", "road"));
        // The banner that says the level's reward is claimed, while it stands by the claimed level's card.
        studio.Box.TapWhenReady("LevelReward/Btn_Get");
        // Tour would wait 2.5 seconds before saving, so the tap and the short wait are written out
        // here; the two seconds after the picture make up the same total.
        studio.Box.RunFor(0.5f);
        studio.Save("road-claimed-toast");
        studio.Box.RunFor(2);
        UISelection.Instance.panelPlayerData.SetLevelListChance(0);
        Tour(
            studio,
            ("ListTitle/List/Title1", "road-skill"),
            ("ListTitle/List/Title2", "options"),
            ("PanelPlayerData/Show/Back/Btn_Close", null)
        );
        Tour(studio, ("Btn_Mail", "mail"));
        // The toast that says so, while it stands, and the letter after it has gone.
        studio.Box.TapWhenReady("BackIn_Mail/Info/Show/Btn_Get");
        studio.Box.RunFor(0.5f);
        studio.Save("mail-claimed-toast");
        studio.Box.RunFor(2);
        studio.Save("mail-claimed");
        // Added before Others opens the records; Empty has no such step.
        PlayerData.Manager.Instance.Mail.AddGameRecord("127.0.0.1", 7, 0, GameRoomType.match);
        Others(studio);
    }

    [Shot]
    public static void Empty(Studio studio)
    {
        studio.Box.EnterLobby(visit => visit.Servers.ClearMail(visit.Pid));
        Tour(studio, ("Btn_Mail", "mail"));
        Others(studio);
    }

    private static void Others(Studio studio)
    {
        // The mail panel must already be open, as the first tap picks a tab in it and the second
        // closes it.
        Tour(studio, ("ListTitle/List/Title1", "records"), ("PanelMail/Show/Back/Btn_Close", null));
        Tour(studio, ("Btn_Leader", "ranks"), ("PanelLeaderBoard/Show/Btn_Close", null));
        Tour(studio, ("Btn_Friend", "strangers"), ("Tab_Requests", "requests"), ("Tab_Friends", "friends"));
        // The search stands over the strangers, whom it finds.
        Tour(studio, ("Tab_Strangers", null));
        studio.Box.Type("Search", "Nobody");
        Tour(studio, ("Btn_Search", "search"));
    }

    private static void Tour(Studio studio, params (string Control, string? Picture)[] stops)
    {
        foreach (var (control, picture) in stops)
        {
            studio.Box.TapWhenReady(control);
            studio.Box.RunFor(2.5f);
            // A null picture marks a stop that is only tapped, such as a close button.
            if (picture is not null)
                studio.Save(picture);
        }
    }
}
