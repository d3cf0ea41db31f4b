using Plucky.Harness;

namespace Plucky.Game.Tests;

public class TimeEndTests
{
    /// <summary>Long after the clock is out, but well short of a stall.</summary>
    private const float EndWithinSeconds = 400;

    private const float SecondsOnTheClock = 20;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    public void A_match_ends_after_the_clock_though_the_hunter_only_ever_follows_the_chickens(int level, int seed) =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            InstantPing.Install();
            Rng.Seed(seed);
            CharType[] players = [CharType.person, CharType.hen, CharType.cure, CharType.scout, CharType.engineer];
            var match = box.StartBotMatch(
                SceneNames.Levels[level],
                [.. players.Select(type => GManager.PlayerInfo.Plain(type, $"{type}"))]
            );
            box.Step();
            match.gameTimeMax = SecondsOnTheClock + Time.SinceSceneLoad;

            var follower = new Follower(box, match);
            Assert.True(follower.PlayUntil(() => match.gameState == G_LevelControl.GameState.over, EndWithinSeconds));
            Assert.True(match.IsEscTime);
        });

    /// <summary>A new hunter who walks after the nearest chicken and never swings at it.</summary>
    private sealed class Follower(Sandbox box, G_LevelControl level) : ScriptedPlayer(box, level)
    {
        protected override void Think()
        {
            if (Level.ckCtrl.Where(chicken => !chicken.IsOutOfPlay).MinBy(Me.DistanceTo) is { } nearest)
                GoTo(nearest.Object.Position);
        }
    }
}
