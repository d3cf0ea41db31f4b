using Plucky.Harness;
using Xunit.Abstractions;

namespace Plucky.Game.Tests;

/// <summary>
/// A new player's hunter who never moves must not hold the match up: the chickens work round him, open what gears
/// they can elsewhere and leave by a door he does not stand at, or come to him, and the match ends soon after the clock.
/// </summary>
public abstract class StillHunterTests(int level, ITestOutputHelper output)
{
    /// <summary>Short, so that most gears are still shut when it runs out.</summary>
    private const float SecondsOnTheClock = 40;

    /// <summary>Long enough for the doors to open before it runs out.</summary>
    private const float WholeClock = 350;

    /// <summary>After the clock is out, a match whose hunter stands still ends within this.</summary>
    private const float EndWithinSeconds = 120;

    /// <summary>How far inside a closed door he stands.</summary>
    private const float InsideTheDoor = 3;

    public enum Spot
    {
        Start,
        Gear,
        FirstExit,
        SecondExit,
        Box,
    }

    /// <summary>Every spot with a clock that runs out among shut gears, and the doors with one that lets them open.</summary>
    public static TheoryData<Spot, float> Cases()
    {
        var cases = new TheoryData<Spot, float>();
        foreach (var spot in Enum.GetValues<Spot>())
            cases.Add(spot, SecondsOnTheClock);
        cases.Add(Spot.FirstExit, WholeClock);
        cases.Add(Spot.SecondExit, WholeClock);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_match_ends_soon_after_the_clock_though_the_hunter_never_moves(Spot spot, float clock) =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            InstantPing.Install();
            var seed = 100 * level + (int)spot + (int)clock;
            Rng.Seed(seed);
            var match = box.StartBotMatch(
                SceneNames.Levels[level],
                GManager.PlayerInfo.Plain(CharType.person, "Still")
            );
            box.Step();
            if (PlaceOf(match, spot) is { } place)
                Assert.True(match.ownerCtrl.ResetPos(place));
            match.gameTimeMax = clock + Time.SinceSceneLoad;
            var hunter = new Statue(box, match);

            var isOver = () => match.gameState == G_LevelControl.GameState.over;
            // With the doors open early the chickens may all be out before the clock is.
            Assert.True(hunter.PlayUntil(() => match.IsEscTime || isOver(), clock + 2));
            var gearsShut = match.list_gear.Count(gear => gear.hp > 0);
            var clockOut = Time.SinceSceneLoad;
            var hasEnded = hunter.PlayUntil(isOver, EndWithinSeconds);
            output.WriteLine(
                $"level {level} {spot} clock {clock} seed {seed}: {gearsShut} shut at 0\", doors {match.DoorIsOpen}, "
                    + $"{Time.SinceSceneLoad - clockOut:0.0} s after"
            );
            Assert.True(hasEnded);
        });

    private static Vector3? PlaceOf(G_LevelControl match, Spot spot) =>
        spot switch
        {
            Spot.Gear => match.list_gear[0].gear.Object.Position,
            Spot.FirstExit => InsideDoor(match, 0),
            Spot.SecondExit => InsideDoor(match, 1),
            Spot.Box => match.list_box.First(box => box is not null)!.Object.Position,
            _ => null,
        };

    private static Vector3 InsideDoor(G_LevelControl match, int index)
    {
        var door = match.list_door[index].door.Object.Position;
        var middle =
            match.list_gear.Aggregate(Vector3.Zero, (sum, gear) => sum + gear.gear.Object.Position)
            / match.list_gear.Length;
        return door + Vector3.Normalize((middle - door) with { Y = 0 }) * InsideTheDoor;
    }

    /// <summary>Puts nothing on the controls.</summary>
    private sealed class Statue(Sandbox box, G_LevelControl level) : ScriptedPlayer(box, level)
    {
        protected override void Think() { }
    }
}

// One class a level, so that the levels can be played side by side.
public sealed class StillHunterOnTheFirstFarmTests(ITestOutputHelper output) : StillHunterTests(0, output);

public sealed class StillHunterOnTheSecondFarmTests(ITestOutputHelper output) : StillHunterTests(1, output);

public sealed class StillHunterInTheFirstSupermarketTests(ITestOutputHelper output) : StillHunterTests(2, output);

public sealed class StillHunterInTheSecondSupermarketTests(ITestOutputHelper output) : StillHunterTests(3, output);
