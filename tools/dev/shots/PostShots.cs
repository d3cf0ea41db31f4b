using Plucky.Content;
using Plucky.Game;
using Plucky.Harness;

namespace Plucky.Dev;

/// <summary>
/// A hen run into the posts of the Home Farm as far as she gets, from the side and from the north and south, as the
/// match camera sees her: a gap's post, a barricade's and a gate's, then the same hiding in a box.
/// </summary>
internal static class PostShots
{
    [Shot(HasText = false)]
    public static void HenAgainstPosts(Studio studio) => Tour(studio, inBox: false);

    [Shot(HasText = false)]
    public static void HenWithABoxAgainstPosts(Studio studio) => Tour(studio, inBox: true);

    /// <summary>
    /// The gate standing open, and a hen run out through it and on along the yard's side, into the leaf swung open
    /// there, first on the one side of the way and then on the other.
    /// </summary>
    [Shot(HasText = false)]
    public static void HenAgainstAnOpenGate(Studio studio)
    {
        var door = Levels.At(0).Exits[0].Door;
        foreach (var (name, side) in new[] { ("left", -1), ("right", 1) })
        {
            Rng.Seed(3);
            var match = studio.Box.StartMatchAmongStillBots(CharType.hen);
            for (var gear = 0; !match.DoorIsOpen; gear++)
                match.Net_UpdateGearHp(gear, 0);
            studio.Box.RunFor(3);
            var me = match.ownerCtrl;
            me.ResetPos(door.At(side, -2).OnGround());
            studio.Box.Step(3);
            match.uiLevel.inputDir = door.Forward;
            studio.Box.RunFor(0.5f);
            match.uiLevel.inputDir = door.Right * side;
            studio.Box.RunFor(1);
            match.uiLevel.inputDir = Vector2.Zero;
            studio.Box.RunFor(0.3f);
            studio.Save($"open-gate-{name}");
        }
    }

    /// <summary>
    /// The Harvest Fair's first gate standing open, and a hen standing two and then three metres straight in front of
    /// it, its chequered strip running wide beyond it.
    /// </summary>
    [Shot(HasText = false)]
    public static void HenInFrontOfTheFairsGate(Studio studio)
    {
        var door = Levels.At(1).Exits[0].Door;
        foreach (var back in new[] { 2, 3 })
        {
            Rng.Seed(3);
            var match = studio.Box.StartMatchAmongStillBots(CharType.hen, 1);
            for (var gear = 0; !match.DoorIsOpen; gear++)
                match.Net_UpdateGearHp(gear, 0);
            studio.Box.RunFor(3);
            match.ownerCtrl.ResetPos(door.At(0, -back).OnGround());
            studio.Box.Step(3);
            studio.Box.RunFor(1.5f);
            studio.Save($"{back}m");
        }
    }

    /// <summary>
    /// A hen and the farmer run into the middle of the longest tall wall that runs north on each level, as the match
    /// camera sees them: what stands beside a body stays whole round it.
    /// </summary>
    [Shot(HasText = false)]
    public static void AlongAWallThatRunsNorth(Studio studio)
    {
        for (var index = 0; index < Levels.SceneNames.Count; index++)
        {
            var level = Levels.At(index);
            // The longest stretch of a tall wall that runs north with open ground beside its middle.
            var (start, toward) = level
                .Walls.Where(wall => Math.Abs(wall.Footprint.Right.X) < 0.1f && wall.Height > LowPropHeight)
                .OrderByDescending(wall => wall.Footprint.Size.X)
                .SelectMany(wall =>
                    new[] { 1, -1 }.Select(side => (wall.Footprint.Center + Vector2.UnitX * side * 3.5f, -side))
                )
                .First(spot => level.Bounds.Contains(spot.Item1) && IsOpen(level, spot.Item1));
            foreach (var (name, type) in new[] { ("hen", CharType.hen), ("farmer", CharType.person) })
            {
                var match = StartAlone(studio, type, index, start);
                RunInto(studio, match, Vector2.UnitX * toward);
                studio.Save($"{index + 1}-{name}");
            }
        }
    }

    /// <summary>
    /// A hen run along a lit doorway of a wall that runs north, into the post at its south side, on each level where
    /// there is one: the post and its lamp stand before her, between her and the camera.
    /// </summary>
    [Shot(HasText = false)]
    public static void HenInALitDoorway(Studio studio)
    {
        for (var index = 0; index < Levels.SceneNames.Count; index++)
        {
            var doorway = Levels
                .At(index)
                .Openings.FirstOrDefault(opening =>
                    opening.Kind == OpeningKind.Doorway && Math.Abs(opening.Span.Right.X) < 0.1f
                );
            if (doorway is null)
                continue;
            var match = StartAlone(studio, CharType.hen, index, doorway.Span.Center);
            RunInto(studio, match, -Vector2.UnitY);
            studio.Save($"{index + 1}");
        }
    }

    private const float LowPropHeight = 2;

    private static bool IsOpen(LevelLayout level, Vector2 place) =>
        level
            .Props.Select(prop => prop.Reach.Around)
            .Concat(level.Walls.Select(wall => wall.Footprint))
            .All(ground => !(ground with { Size = ground.Size + new Vector2(4) }).Contains(place));

    private static void Tour(Studio studio, bool inBox)
    {
        var level = Levels.At(0);
        var gap = level.Openings.First(opening => opening.Kind == OpeningKind.Gap).Span;
        var barricade = level.Barricades.First().Span;
        var gate = level.Exits[0].Posts.First();
        (string Name, Vector2 Post, Vector2 Side)[] posts =
        [
            ("gap", gap.At(LevelOpening.GapWidth / 2 + 0.5f, 0), gap.Forward),
            ("barricade", barricade.At(barricade.Size.X / 2, 0), barricade.Forward),
            ("gate", gate.Center, -gate.Right),
        ];
        foreach (var (name, post, side) in posts)
        foreach (var (way, from) in new[] { ("side", side), ("north", Vector2.UnitY), ("south", -Vector2.UnitY) })
        {
            var match = StartAlone(studio, CharType.hen, 0, post + from * 5);
            if (inBox)
            {
                match.ownerCtrl.Net_SetInBox(0, isNewBox: true);
                studio.Box.Step(3);
            }
            RunInto(studio, match, -from);
            studio.Save($"{name}-{way}");
        }
    }

    /// <summary>A match with the bots out of the way at the first exit, and the player standing at a place.</summary>
    private static G_LevelControl StartAlone(Studio studio, CharType type, int level, Vector2 place)
    {
        Rng.Seed(3);
        var match = studio.Box.StartMatchAmongStillBots(type, level);
        foreach (var bot in match.otherCtrl)
            bot.ResetPos(match.list_exit[0].Object.Position);
        match.ownerCtrl.ResetPos(place.OnGround());
        studio.Box.Step(3);
        return match;
    }

    /// <summary>
    /// The player runs one way for two seconds, as far as the ground lets her, and stops. A chicken stops where she
    /// meets what stands ahead, as run on at a post beside a way through she is led round it.
    /// </summary>
    private static void RunInto(Studio studio, G_LevelControl match, Vector2 way)
    {
        var me = match.ownerCtrl;
        var ahead = way.OnGround().Normalized * MeetingDistance;
        match.uiLevel.inputDir = way;
        for (var frame = 0; frame < 2 / GameLoop.FrameSeconds; frame++)
        {
            var at = me.Object.Position;
            if (me.IsChicken && Navigation.Raycast(at, at + ahead, out _, me.NavAgent.AreaMask, me.NavAgent.Radius))
                break;
            studio.Box.Step();
        }
        match.uiLevel.inputDir = Vector2.Zero;
        studio.Box.RunFor(0.3f);
    }

    private const float MeetingDistance = 0.2f;
}
