/*
 * Plays through the lobby on servers started in the box and saves pictures of the bulletin board.
 * Full lets the notices and the login reward come up in turn, then opens the board by hand, saves
 * each activity page and claims a weekly chest; Empty clears the bulletin and shows three pages.
 * Both need the player added to the servers before walking to the lobby.
 */
using static Plucky.Game.Panel_Bulletin;

namespace Plucky.Dev;

/// <summary>The bulletin board's pages and the first days' pop-up.</summary>
internal static class BoardShots
{
    private static Panel_Bulletin Board => UISelection.Instance.panelBulletin;

    [Shot]
    public static void Full(Studio studio)
    {
        var box = studio.Box;
        var servers = box.StartServers();
        // In the mask 0b0011 bits 0 and 1 are set, so two of the four days opened count as
        // claimed.
        new LobbyVisit(servers, servers.AddRegular(App.DeviceId, "Nugget")).OpenLoginDays(4, claimed: 0b0011);
        box.WalkToLobby();
        box.DismissPopUpsUntil(() => Board.IsOpen);
        Save(studio, "notices");
        box.DismissPopUpsUntil(() => UISelection.Instance.panelLoginReward.IsOpen);
        Save(studio, "first-days-pop-up");
        box.DismissPopUps();

        box.FinishQuests(8);
        const string ChineseStream = "Barley 的烤架";
        studio.Allow(ChineseStream);
        Board.InitLiveLook([
            new("Henrietta's Great Escape", "https://localhost/1"),
            new(ChineseStream, "https://localhost/2"),
        ]);
        box.Tap("Btn_Bulletin");
        foreach (var type in Enum.GetValues<ActType>())
        {
            box.ChooseActivity(type);
            Save(studio, $"{type}".ToLowerInvariant());
        }

        box.ChooseActivity(ActType.week);
        box.TapWhenReady("ListBox/Box0");
        box.RunFor(2.5f);
        box.TapWhenReady("Task/Back/Btn_Get");
        // The toast that says so, while it stands by the line of chests.
        box.RunFor(0.5f);
        // Saved directly, because the Save helper would add 0.6 seconds of settling and the toast
        // is short-lived.
        studio.Save("week-claimed-toast");
        box.RunFor(2);
        box.Wheel("ListTask", -100);
        box.Hold("ListBox/Box3");
        Save(studio, "week-claimed");
    }

    [Shot]
    public static void Empty(Studio studio)
    {
        var box = studio.Box;
        var servers = box.StartServers();
        servers.AddRegular(App.DeviceId, "Nugget");
        box.WalkToLobby();
        // Cleared before the tap that opens the board, so that its pages are drawn from an empty
        // list.
        PlayerData.Manager.Instance.System.GetGameBulletin().Clear();
        box.DismissPopUps();
        box.Tap("Btn_Bulletin");
        box.ChooseActivity(ActType.week);
        Save(studio, "week");
        box.ChooseActivity(ActType.liveLook);
        Save(studio, "live");
        box.Tap("ListType/List/Type1");
        Save(studio, "notices");
    }

    private static void Save(Studio studio, string label) => studio.SaveSettled(label, 0.6f);
}
