using Plucky.Game;

namespace Plucky.Harness;

/// <summary>The stretches of a new player's road that lie between the lessons and the guides.</summary>
public static class Newcomer
{
    private const float LongestMatchSeconds = 900;

    /// <summary>From the launch to the first frame of a lesson, as a guest on servers of its own.</summary>
    public static TestServers EnterTutorial(this Sandbox box)
    {
        var servers = box.StartServers();
        box.Launch();
        box.SignInAsGuest();
        box.RunUntilScene(SceneNames.Tutorial);
        return servers;
    }

    /// <summary>Makes the account of a player who has the guides' clip and skill, but carries neither.</summary>
    public static void AddSelfTaught(this TestServers servers, string deviceId) =>
        servers.WithPlayer(
            servers.AddPlayer("zq" + deviceId, "Nugget"),
            static player =>
            {
                const int SunCream = 3;
                const int ChickenSprint = 2;
                var owned = player.Belongings;
                owned.Level.level = 3;
                owned.AddPieces(DataItem.Instance.GetPowerClipById(SunCream).item.id, 1).Level = 1;
                owned.Skills.LernSkill(UserSumSkill.skillBook.GetRealSkillID(ChickenSprint, lv: 1));
                return true;
            }
        );

    public static void TakeName(this Sandbox box, string name)
    {
        box.RunUntil(() => box.CanTap("NameInput"), what: "the naming");
        box.Type("NameInput", name);
        box.Tap("PanelPlayerName/Show/Btn_Ok");
    }

    /// <summary>From a match that is about to load to the lobby's first frame after it.</summary>
    public static void PlayMatchOut(this Sandbox box)
    {
        box.RunUntil(() => G_LevelControl.Instance is { IsInit: true }, withinSeconds: 90, what: "the match to start");
        var level = G_LevelControl.Instance!;
        var player = ScriptedPlayer.For(box, level);
        if (!player.PlayUntil(() => level.gameState == G_LevelControl.GameState.over, LongestMatchSeconds))
            throw new SandboxException("The match never ended.");
        box.LeaveEndPanel();
    }

    /// <summary>From wherever the guides ended, through a match as the hunter, and back.</summary>
    public static void PlayAnotherMatch(this Sandbox box)
    {
        for (var page = 0; page < 2 && box.CanTap("Btn_Back"); page++)
        {
            box.Tap("Btn_Back");
            box.RunFor(0.5f);
        }

        box.SearchAs(CharGroupType.lm);
        box.AcceptMatch();
        box.TapWhenReady(RoadToMatch.ReadyButton);
        box.PlayMatchOut();
    }
}
