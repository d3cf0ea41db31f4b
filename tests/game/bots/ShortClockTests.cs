using Plucky.Harness;
using Xunit.Abstractions;

namespace Plucky.Game.Tests;

/// <summary>
/// Matches played as they come, by bots and a scripted player, with a clock that runs out while most gears are still
/// shut: after the clock nobody may hold the match up, neither a hunter who leaves the downed where they lie nor a hurt
/// chicken who only keeps out of his way.
/// </summary>
public abstract class ShortClockTests(int level, ITestOutputHelper output)
{
    /// <summary>Short, so that most gears are still shut when it runs out.</summary>
    private const float SecondsOnTheClock = 30;

    /// <summary>
    /// After the clock, every match ends within this. The hunter goes from chicken to chicken and hooks the downed
    /// first, and the last one hooked still has her whole roast before her; the chickens that get away open the gears
    /// left and make for a door. The slowest of these ends some 210 s after the clock.
    /// </summary>
    private const float EndWithinSeconds = 240;

    public enum Player
    {
        /// <summary>Plays as a player would.</summary>
        Plays,

        /// <summary>Never touches the controls.</summary>
        StandsStill,
    }

    public static TheoryData<CharType, Player, int> Cases()
    {
        var cases = new TheoryData<CharType, Player, int>();
        CharType[] players = [CharType.person, CharType.hen, CharType.hunter, CharType.scout, CharType.cure];
        for (var seed = 0; seed < players.Length * 2; seed++)
            cases.Add(players[seed % players.Length], Player.Plays, seed);
        cases.Add(CharType.hen, Player.StandsStill, 20);
        cases.Add(CharType.person, Player.StandsStill, 21);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_match_ends_soon_after_a_short_clock(CharType playAs, Player how, int seed) =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            box.SkipHowToPlay();
            InstantPing.Install();
            var matchSeed = 1000 * level + seed;
            Rng.Seed(matchSeed);
            var match = box.StartBotMatch(level, playAs);
            box.Step();
            match.gameTimeMax = SecondsOnTheClock + Time.SinceSceneLoad;
            var player = how == Player.Plays ? ScriptedPlayer.For(box, match) : new Statue(box, match);

            var isOver = () => match.gameState == G_LevelControl.GameState.over;
            Assert.True(player.PlayUntil(() => match.IsEscTime || isOver(), SecondsOnTheClock + 2));
            var gearsShut = match.list_gear.Count(gear => gear.hp > 0);
            var clockOut = Time.SinceSceneLoad;
            var hasEnded = player.PlayUntil(isOver, EndWithinSeconds);
            output.WriteLine(
                $"level {level} as {playAs} {how} seed {matchSeed}: {gearsShut} shut at 0\", ended {hasEnded} "
                    + $"{Time.SinceSceneLoad - clockOut:0.0} s after; chickens: "
                    + string.Join(", ", match.ckCtrl.Select(Describe))
            );
            Assert.True(hasEnded);
        });

    private static string Describe(CharacterCtrl chicken) =>
        chicken.cIsOut ? "out"
        : chicken.IsOutOfPlay ? "roasted"
        : chicken.beHonged ? "hooked"
        : $"HP {chicken.HP}";

    private sealed class Statue(Sandbox box, G_LevelControl level) : ScriptedPlayer(box, level)
    {
        protected override void Think() { }
    }
}

// One class a level, so that the levels can be played side by side.
public sealed class ShortClockOnTheFirstFarmTests(ITestOutputHelper output) : ShortClockTests(0, output);

public sealed class ShortClockOnTheSecondFarmTests(ITestOutputHelper output) : ShortClockTests(1, output);

public sealed class ShortClockInTheFirstSupermarketTests(ITestOutputHelper output) : ShortClockTests(2, output);

public sealed class ShortClockInTheSecondSupermarketTests(ITestOutputHelper output) : ShortClockTests(3, output);
