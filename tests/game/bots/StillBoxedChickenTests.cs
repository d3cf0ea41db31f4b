using Plucky.Harness;
using Xunit.Abstractions;

namespace Plucky.Game.Tests;

/// <summary>
/// A player's chicken who hides in a box of a box row and keeps still, where a hunter bot cannot see her, must not
/// hold the match up once her friends are off the level: after the clock the hunter comes to her box, and the match ends.
/// </summary>
public abstract class StillBoxedChickenTests(int level, ITestOutputHelper output)
{
    /// <summary>Short, so that most gears are still shut when it runs out.</summary>
    private const float SecondsOnTheClock = 40;

    /// <summary>How long her friends are given to leave, or be roasted, after the clock.</summary>
    private const float FriendsGoneWithinSeconds = 300;

    /// <summary>Once she is the only chicken left, the match ends within this.</summary>
    private const float EndWithinSeconds = 120;

    public enum Friends
    {
        /// <summary>The gears are open and the doors with them: they leave, unless they are roasted first.</summary>
        Leave,

        /// <summary>They are roasted before the clock, with the gears still shut.</summary>
        Roasted,
    }

    [Theory]
    [InlineData(Friends.Leave, 1)]
    [InlineData(Friends.Leave, 2)]
    [InlineData(Friends.Roasted, 3)]
    public void A_match_ends_though_the_last_chicken_keeps_still_in_a_box(Friends friends, int seed) =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            InstantPing.Install();
            Rng.Seed(100 * level + seed);
            var match = box.StartBotMatch(SceneNames.Levels[level], GManager.PlayerInfo.Plain(CharType.hen, "Still"));
            box.Step();
            var me = match.ownerCtrl;
            var hideout = HideOut(match);
            Assert.True(me.ResetPos(match.list_box[hideout]!.Object.Position));
            me.Net_SetInBox(hideout, isNewBox: false);
            box.Step();
            Assert.True(me.childBox.Exists());
            // Where a hunter's eyes pass over a still box.
            Assert.NotEqual(0, me.GetAreaMark(0.1f).Mask & G_AI_MapDate.GetSingle().HideBoxArea);
            match.gameTimeMax = SecondsOnTheClock + Time.SinceSceneLoad;
            var others = match.ckCtrl.Where(chicken => chicken != me).ToList();
            if (friends == Friends.Leave)
                for (var gear = 0; gear < match.NeedGearOpen; gear++)
                    match.Net_UpdateGearHp(gear, 0);
            if (friends == Friends.Roasted)
                foreach (var chicken in others)
                {
                    chicken.CurrentState.SetHP(0);
                    chicken.Net_SetMyDead();
                }
            var statue = new Statue(box, match);

            var isOver = () => match.gameState == G_LevelControl.GameState.over;
            Assert.True(statue.PlayUntil(() => match.IsEscTime || isOver(), SecondsOnTheClock + 2));
            var gone = () => others.All(chicken => chicken.IsOutOfPlay);
            Assert.True(statue.PlayUntil(() => gone() || isOver(), FriendsGoneWithinSeconds));
            var lastOne = Time.SinceSceneLoad;
            var wasBoxed = me.childBox.Exists();
            var hasEnded = statue.PlayUntil(isOver, EndWithinSeconds);
            output.WriteLine(
                $"level {level} {friends} seed {seed}: boxed when alone {wasBoxed}, escaped {others.Count(c => c.cIsOut)}, "
                    + $"ended {hasEnded} {Time.SinceSceneLoad - lastOne:0.0} s after, her HP {me.HP}"
            );
            Assert.True(hasEnded);
        });

    /// <summary>The box of a box row farthest from the hunter, so that he does not come on her by chance.</summary>
    private static int HideOut(G_LevelControl match)
    {
        var hunter = match.lmCtrl!.Object.Position;
        var rows = G_AI_MapDate.GetSingle().HideBoxArea;
        return Enumerable
            .Range(0, match.list_box.Count)
            .Where(index => match.list_box[index] is { } box && IsOnArea(box.Object.Position, rows))
            .MaxBy(index => Vector3.Distance(match.list_box[index]!.Object.Position, hunter));
    }

    private static bool IsOnArea(Vector3 place, int area) =>
        Navigation.Sample(place, 0.5f, out var hit, NavAreas.All, 0.2f) && (hit.Mask & area) != 0;

    /// <summary>Puts nothing on the controls.</summary>
    private sealed class Statue(Sandbox box, G_LevelControl level) : ScriptedPlayer(box, level)
    {
        protected override void Think() { }
    }
}

// One class a level, so that the levels can be played side by side.
public sealed class StillBoxedChickenOnTheFirstFarmTests(ITestOutputHelper output) : StillBoxedChickenTests(0, output);

public sealed class StillBoxedChickenOnTheSecondFarmTests(ITestOutputHelper output) : StillBoxedChickenTests(1, output);

public sealed class StillBoxedChickenInTheFirstSupermarketTests(ITestOutputHelper output)
    : StillBoxedChickenTests(2, output);

public sealed class StillBoxedChickenInTheSecondSupermarketTests(ITestOutputHelper output)
    : StillBoxedChickenTests(3, output);
