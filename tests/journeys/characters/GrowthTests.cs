/*
 * Plays clip and skill upgrades through the character screen and checks what they cost, what they
 * show and what a dead server leaves behind. Enter stocks the server's player and opens the clip
 * tab; the tests then press the upgrade buttons and compare purse and levels through Purse.Agreed
 * and AgreedLevels. The buttons are looked up through the live lobby panel, so a lobby must be
 * open before they are used.
 */
using static Plucky.Journeys.Tests.Flock;

namespace Plucky.Journeys.Tests;

public class GrowthTests
{
    /// <summary>
    /// Serves both as a clip id and as a position in list_powerClip, so the two must coincide for
    /// this clip.
    /// </summary>
    private const int SunCream = 3;

    private static SceneObject ClipButton => Lobby.panelCharLevel.list_powerClip[SunCream].obj_btnUp;
    private static Panel_CharLevel.PlayerSkillInfo Skill =>
        Lobby.panelCharLevel.list_playerSkill.First(row => row.gType == CharGroupType.ck);

    [Fact]
    public void UpgradesArePaidForOnceAndStopWhenTheCoinsRunOut() =>
        Sandbox.Run(box =>
        {
            // Enough for one clip upgrade at 100 coins and one skill upgrade at 4000 coins and 300
            // rubies, with 50 coins over.
            var visit = Enter(box, coins: 4150);
            // One upgrade takes 4 of the 20 pieces. The 16 left would cover the next level's 8, so
            // a shortage of pieces is not what holds back the second tap.
            box.TapTwice(ClipButton);
            box.TapWhenReady("ListInfo/Info2");
            Assert.Equal((new Purse(4050, 300, 0), (2, 1)), (Purse.Agreed(box, visit), AgreedLevels(visit)));

            box.Step();
            box.TapTwice(Skill.obj_btnUp);
            box.TapWhenReady("ListInfo/Info1");
            Assert.Equal((new Purse(50, 0, 0), (2, 2)), (Purse.Agreed(box, visit), AgreedLevels(visit)));

            // There are pieces enough for the next level, but the skill has taken the coins.
            Assert.Equal("16/8", box.TextAt("NextLevel/Clip/Num"));
            Assert.All([ClipButton, Skill.obj_btnUp], button => Assert.False(button.Require<Button>().Interactable));
        });

    /// <remarks>A newcomer's clips have no level yet; the collector's all have one.</remarks>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAClipWithALevelShowsItsLevelBar(bool isCollector) =>
        Sandbox.Run(box =>
        {
            if (isCollector)
                Enter(box, coins: 100);
            else
            {
                box.EnterLobby();
                box.OpenGrowth(CharGroupType.ck, tab: 1);
            }
            var rows = Lobby.panelCharLevel.list_powerClip.Where(row => row.gType == CharGroupType.ck).ToList();
            // Counted first, since the checks over rows below would pass on an empty list.
            Assert.Equal(5, rows.Count(row => row.rect.IsShown));
            Assert.All(rows, row => Assert.Equal(isCollector, row.rect.Child("Back/Level").IsShown));
            // The bar says the level it stands for.
            Assert.All(
                rows.Where(row => row.rect.Child("Back/Level").IsShown),
                row =>
                {
                    var clip = Profile.PowerClip.GetAllPowerClip().Single(held => held.id == row.id);
                    var expected = string.Format(
                        TextLocaliza.GetLocalizaText("string_clip_level"),
                        clip.level,
                        clip.levelMax
                    );
                    Assert.Equal(expected, row.rect.Child<Label>("Back/Level/Text").Text);
                }
            );
        });

    [Theory]
    [InlineData(1, "碎片或金币不足")]
    [InlineData(2, "研究币或金币不足")]
    public void AnUpgradeThatTimesOutCostsNothing(int tab, string message) =>
        Sandbox.Run(box =>
        {
            var visit = Enter(box, coins: 5000);
            box.Tap($"ListInfo/Info{tab}");
            box.Step();
            // Stopped before the press, so the request gets no answer. The shortage message
            // appears although 5000 coins and 300 rubies cover either upgrade.
            visit.Servers.Stop();
            box.Tap(tab == 1 ? ClipButton : Skill.obj_btnUp);
            box.AwaitMessage(message);
            visit.Servers.Start();
            Assert.Equal((new Purse(5000, 300, 0), (1, 1)), (Purse.Agreed(box, visit), AgreedLevels(visit)));
        });

    private static LobbyVisit Enter(Sandbox box, int coins)
    {
        var visit = box.EnterWith(coins, rubies: 300, visit => visit.GiveClip(SunCream, level: 1, pieces: 20));
        box.OpenGrowth(CharGroupType.ck, tab: 1);
        return visit;
    }

    private static (int Clip, int Skill) AgreedLevels(LobbyVisit visit)
    {
        // The lambda is static and captures nothing, so the skill's id is handed in as an
        // argument.
        var stored = visit.Servers.WithPlayer(
            visit.Pid,
            Skill.id,
            static (player, tree) =>
                (player.Belongings.Stock(SunCream).Level, player.Belongings.Skills.GetSkillTreeLv(tree))
        );
        Assert.Equal(
            stored,
            (Profile.PowerClip.GetPowerClipInfo(SunCream).level, Profile.PlayerSkill.GetSkillTreeLv(Skill.id))
        );
        return stored;
    }
}
