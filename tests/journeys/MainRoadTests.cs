/*
 * Runs one account through two sandboxes that share a temporary data folder. The first names the
 * player, plays a match on each side and returns the final holdings; the second starts from the
 * same folder and must arrive at equal ones. PlayAndBePaid compares a Holdings snapshot from
 * before the match with one from after it, and Holdings itself fails unless server, profile and
 * screen agree, so it has to be called with the lobby showing.
 */
namespace Plucky.Journeys.Tests;

/// <summary>From a first launch through two whole matches and a restart, by taps alone.</summary>
public class MainRoadTests
{
    private const string Name = "Nugget";
    private const float LongestMatchSeconds = 900;

    /// <summary>Each of a beginner's first matches is worth a level.</summary>
    private const int LevelsPerMatch = 1;

    private static PlayerData.Manager Profile => PlayerData.Manager.Instance;

    [Fact]
    public void ANewPlayerPlaysEachSideIsPaidOnceAndFindsItAllAgain()
    {
        using var data = new TempFolder();
        var atQuit = Sandbox.Get(
            box =>
            {
                var servers = box.StartServers();
                // The account starts without a name, which is what brings up the naming panel
                // awaited below.
                servers.AddRegular(App.DeviceId, name: null);
                box.WalkToLobby();
                box.RunUntil(() => box.CanTap("NameInput"), what: "the naming");
                box.Type("NameInput", Name);
                box.Tap("PanelPlayerName/Show/Btn_Ok");
                box.DismissPopUps();

                PlayAndBePaid(box, servers, CharGroupType.lm, matchOfTheDay: 0);
                PlayAndBePaid(box, servers, CharGroupType.ck, matchOfTheDay: 1);
                return Holdings(box, servers);
            },
            data
        );

        var afterRestart = Sandbox.Get(
            box =>
            {
                // No account is added this time, so the name and holdings can only come from what
                // the first run left in the data folder.
                var servers = box.StartServers();
                box.WalkToLobby();
                box.DismissPopUps();
                Assert.Equal(Name, box.TextAt("ModuleMain/Show/Name/Text"));
                return Holdings(box, servers);
            },
            data
        );
        Assert.Equal(atQuit, afterRestart);
    }

    private static void PlayAndBePaid(Sandbox box, TestServers servers, CharGroupType side, int matchOfTheDay)
    {
        var before = Holdings(box, servers);
        box.SearchAs(side);
        box.AcceptMatch();
        var level = box.StartMatch();
        // ck is the chicken side, so the flag must be true for ck and false for lm.
        Assert.Equal(side == CharGroupType.ck, level.ownerCtrl.IsChicken);

        var player = ScriptedPlayer.For(box, level);
        Assert.True(player.PlayUntil(() => level.gameState == G_LevelControl.GameState.over, LongestMatchSeconds));
        box.RunUntil(() => box.CanTap("PanelEnd/Show/Part1/Btn_Back"), what: "the end panel");
        var earned = int.Parse(box.TextAt("PanelEnd/Show/Part1/Data/Coin"));
        Assert.True(earned > 0);

        box.LeaveEndPanel();
        box.DismissPopUps();
        // The day's box is paid on top of the sum on the end panel, and its amount depends on the
        // zero-based number of the match. With 100 coins before, 30 earned and 20 from the box,
        // the lobby must show 150; a payment made twice or missed breaks the equality.
        var dailyBox = Profile.GetBoxManager().Box_TaskDay(matchOfTheDay);
        Assert.Equal(
            (before.Coins + earned + dailyBox, before.Level + LevelsPerMatch, before.Boxes + 1),
            Holdings(box, servers)
        );
    }

    /// <summary>What the server holds, once the profile and the screen are seen to agree with it.</summary>
    private static (int Coins, int Level, int Boxes) Holdings(Sandbox box, TestServers servers)
    {
        var stored = servers.WithPlayer(
            Profile.GetPlayerPid(),
            static player =>
                (
                    Coins: player.Belongings.Currencies[CurrencyId.Coin],
                    Level: player.Belongings.Level.level,
                    Boxes: player.Belongings.GoldBoxes.allBox.Count(slot => !slot.IsEmpty)
                )
        );
        var boxes = PD_UserGoldBox.Instance.UserData.allBox.Count(slot => !slot.IsEmpty);
        Assert.Equal(stored, (Profile.GetCoin(), Profile.UserData.level, boxes));
        // The counter may reach the new sum some frames after the profile does, so this waits
        // instead of asserting at once.
        box.RunUntil(() => box.TextAt("ModuleCoin/Show/Coin/Text") == $"{stored.Coins}", what: "the coin counter");
        // Levels are stored from zero and shown from one: a stored 0 reads "Level 1".
        Assert.Equal($"Level {stored.Level + 1}", box.Find("ModuleMain/Show/Name/Level").Require<Label>().DrawnText);
        return stored;
    }
}
