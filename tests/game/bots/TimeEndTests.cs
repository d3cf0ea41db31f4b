using Plucky.Harness;

namespace Plucky.Game.Tests;

public class TimeEndTests
{
    /// <summary>Long after the clock is out, but well short of a stall.</summary>
    private const float EndWithinSeconds = 400;

    private const float SecondsOnTheClock = 20;

    /// <summary>A player who does nothing after the clock is out must not wait much longer than this for the end.</summary>
    private const float IdleEndWithinSeconds = 180;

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

    public enum Idler
    {
        StandsStill,
        WalksSlowly,
    }

    /// <summary>
    /// One gear short of the doors, the hunter waits by an unopened gear when the clock runs out, as a new player does;
    /// in a guided game the chickens are also being sent up to him one after another.
    /// </summary>
    [Theory]
    [InlineData(Idler.StandsStill, false, 0, 5)]
    [InlineData(Idler.StandsStill, true, 0, 6)]
    [InlineData(Idler.WalksSlowly, true, 0, 7)]
    [InlineData(Idler.StandsStill, true, 2, 8)]
    [InlineData(Idler.WalksSlowly, false, 3, 9)]
    [InlineData(Idler.StandsStill, false, 1, 10)]
    [InlineData(Idler.WalksSlowly, true, 1, 11)]
    [InlineData(Idler.StandsStill, true, 3, 12)]
    public void A_match_ends_soon_after_the_clock_though_the_hunter_idles_by_the_last_gear(
        Idler hunter,
        bool isGuided,
        int level,
        int seed
    ) =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            InstantPing.Install();
            Rng.Seed(seed);
            Scenes.Loaded += _ => GManager.Instance.isGuideGame = isGuided;
            CharType[] players = [CharType.person, CharType.hen, CharType.cure, CharType.scout, CharType.engineer];
            var match = box.StartBotMatch(
                SceneNames.Levels[level],
                [.. players.Select(type => GManager.PlayerInfo.Plain(type, $"{type}"))]
            );
            box.Step();
            for (var gear = 0; gear < match.NeedGearOpen - 1; gear++)
                match.Net_UpdateGearHp(gear, 0);
            var lastGear = match.list_gear[match.NeedGearOpen - 1].gear.Object.Position;
            var idler = new Idling(box, match, lastGear, hunter == Idler.WalksSlowly);
            Assert.True(match.ownerCtrl.ResetPos(lastGear));
            match.gameTimeMax = SecondsOnTheClock + Time.SinceSceneLoad;

            Assert.True(idler.PlayUntil(() => match.IsEscTime, SecondsOnTheClock + 2));
            Assert.True(idler.PlayUntil(() => match.gameState == G_LevelControl.GameState.over, IdleEndWithinSeconds));
        });

    /// <summary>
    /// The doors are open and the clock is out; the player, the last chicken, waits where she is while her friends leave,
    /// in the open or keeping still in a box, where the hunter cannot see her. He comes for her all the same: the match
    /// does not wait on her for ever.
    /// </summary>
    [Theory]
    [InlineData(0, 21, true)]
    [InlineData(1, 22, true)]
    [InlineData(2, 23, true)]
    [InlineData(3, 24, true)]
    [InlineData(1, 25, true)]
    [InlineData(2, 26, false)]
    public void A_match_ends_though_the_last_chicken_waits_after_the_clock(int level, int seed, bool inBox) =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            InstantPing.Install();
            Rng.Seed(seed);
            CharType[] players = [CharType.hen, CharType.person, CharType.cure, CharType.scout, CharType.engineer];
            var match = box.StartBotMatch(
                SceneNames.Levels[level],
                [.. players.Select(type => GManager.PlayerInfo.Plain(type, $"{type}"))]
            );
            box.Step();
            for (var gear = 0; gear < match.NeedGearOpen; gear++)
                match.Net_UpdateGearHp(gear, 0);
            match.gameTimeMax = SecondsOnTheClock + Time.SinceSceneLoad;
            var idler = new Idling(box, match, match.ownerCtrl.Object.Position, paces: false);
            if (inBox)
                match.ownerCtrl.Net_SetInBox(0, isNewBox: true);

            Assert.True(idler.PlayUntil(() => match.IsEscTime, SecondsOnTheClock + 2));
            Assert.True(idler.PlayUntil(() => match.gameState == G_LevelControl.GameState.over, IdleEndWithinSeconds));
        });

    /// <summary>Stands by a place, or paces slowly about it, stopping more than it walks.</summary>
    private sealed class Idling(Sandbox box, G_LevelControl level, Vector3 place, bool paces)
        : ScriptedPlayer(box, level)
    {
        private const float PaceWidth = 6;
        private int thought;

        protected override void Think()
        {
            thought++;
            if (!paces || thought % 3 != 0)
                return;
            var side = thought / 60 % 2 == 0 ? Vector3.Right : Vector3.Left;
            GoTo(place + side * PaceWidth);
        }
    }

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
