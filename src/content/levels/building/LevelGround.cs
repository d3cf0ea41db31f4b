namespace Plucky.Content;

/// <summary>Makes the outlines for a level's navigation meshes.</summary>
internal static class LevelGround
{
    /// <summary>
    /// How far the chickens' mesh keeps a chicken's middle from walls and props: as far as the widest chicken's body
    /// and head reach at rest. A chicken's agent is small, but her body is drawn a good deal wider, and would sink into
    /// what it brushes against.
    /// </summary>
    public const float ChickenRadius = 1.35f;

    /// <summary>The same for the hunters' mesh. The hunter's agent is narrower than most hunters are drawn.</summary>
    public const float HunterRadius = 1.8f;

    /// <summary>
    /// The tallest prop that a body is seen over rather than hidden by, which the chicken's see-through window keeps
    /// whole. The camera looks north and down at 45°, so a prop's top is drawn as far north of its footprint as it is
    /// tall: a body nearer behind it than that has its feet drawn on that top, as if it stood on the prop.
    /// </summary>
    public const float LowPropHeight = G_CameraCtrl.LowPropHeight;

    /// <summary>
    /// How far north of a low prop's drawn top a body's middle keeps, so that the whole body is drawn beyond it: seen
    /// from 45° a round body's lowest drawn point lies about 0.4 of its radius south of its middle, and wherever it
    /// dips into the top, the see-through window cuts the top away round it and the body reads as standing on it.
    /// </summary>
    public const float FeetBeyondTop = 0.5f;

    /// <summary>How far south of his middle the lowest point of a hunter's body is drawn, as a share of his radius.</summary>
    public const float HunterFeetBelowMiddle = 0.4f;

    /// <summary>
    /// The farthest north of a wall's face that the hunter is ever kept: a chicken lying in the corner of this wall
    /// and one that meets it lies <see cref="ChickenRadius"/> off both, and he, <see cref="HunterRadius"/> off the
    /// other wall, still hooks her from there, with a little to spare for the rounded corners of his ground.
    /// </summary>
    private static readonly float WallApronLimit =
        ChickenRadius
        + MathF.Sqrt(HookReach * HookReach - (HunterRadius - ChickenRadius) * (HunterRadius - ChickenRadius))
        - 0.15f;

    /// <summary>A little under the distance from which a hunter bot hooks a downed chicken.</summary>
    private const float HookReach = 1.66f;

    /// <summary>
    /// How far before and behind a gap's wall the hunter's middle keeps: as far as his hook still reaches a chicken
    /// lying in the middle of the gap. Nearer, the farmer's body, drawn some 1.4 round his middle, leant into the bars
    /// that run along the wall's middle line.
    /// </summary>
    public const float GapApron = HookReach - LevelWall.Thickness / 2;

    /// <summary>Where <c>./dev bake</c> keeps the levels' navigation meshes, baked ahead, under their scene names.</summary>
    private const string BakedFolder = "Navigation";

    public static NavGround Of(LevelLayout level) =>
        new()
        {
            Radii = [ChickenRadius, HunterRadius],
            Reach = HookReach,
            BakedPath = $"{BakedFolder}/{level.SceneName}",
            Floors = [level.Bounds.Outline(), .. level.Exits.Select(exit => OverlappingTheDoor(exit.Yard).Outline())],
            Blockers =
            [
                .. level.Walls.Select(wall => wall.Reach.Outline()),
                // Most posts are stouter than their walls.
                .. WallPost.Of(level).Select(post => post.Footprint.Outline()),
                .. level.Exits.SelectMany(exit => exit.Posts).Select(post => post.Outline()),
                .. level.Exits.SelectMany(exit => exit.OpenLeaves).Select(leaf => leaf.Outline()),
                .. level.Props.Select(prop => prop.Reach.Around.Outline()),
                .. KeptBehindLowProps(level).Select(ground => ground.Outline()),
            ],
            Patches =
            [
                // First, so that a hiding place or a way out behind a wall stays what it is.
                .. Paint(NavAreas.ChickenOnly, BehindTheWalls(level)),
                .. Paint(NavAreas.HideBoxArea, level.BoxRows),
                .. Paint(NavAreas.HideGrass, level.Grass),
                .. Paint(NavAreas.TranslateArea, level.Conveyors.Select(conveyor => conveyor.Belt)),
                .. Paint(NavAreas.ExitArea, level.Exits.Select(exit => exit.Zone)),
                .. Paint(NavAreas.ChickenOnly, level.Openings.Where(IsGap).Select(gap => Apron(gap.Span))),
            ],
        };

    /// <summary>
    /// The ground north of the low props that bodies keep off, so as not to be drawn standing on them. Whatever else
    /// needs room to stand (the bots' nodes) keeps off it too.
    /// </summary>
    public static IEnumerable<Footprint> KeptBehindLowProps(LevelLayout level) =>
        level.Props.Where(prop => IsSeenOver(level, prop)).Select(BehindTheTop);

    /// <summary>
    /// Whether bodies are kept back behind this prop by <see cref="BehindTheTop"/>: it is low enough to be seen over,
    /// tall enough that its top would be drawn round the feet of a chicken kept <see cref="ChickenRadius"/> off it,
    /// and not beside a row of hiding boxes, whose way in stays open, nor by an opening or exit, where the bots stand
    /// to pass it.
    /// </summary>
    public static bool IsSeenOver(LevelLayout level, LevelProp prop)
    {
        if (prop.Shape.Height > LowPropHeight || Back(prop) <= 0)
            return false;
        var reach = BehindTheTop(prop).Grown(ChickenRadius);
        var doorstep = BehindTheTop(prop).Grown(AiMapWriter.NodeClearance);
        return !level.BoxRows.Any(row => row.Outline().Any(reach.Contains))
            && !AiMapWriter.Doorsteps(level).Any(doorstep.Contains);
    }

    /// <summary>
    /// The ground that <see cref="KeptBehindLowProps"/> may keep bodies off behind this prop, wherever it stands: none
    /// behind one too tall to be seen over, or too low for its top to reach a chicken's feet.
    /// </summary>
    public static Footprint? MayKeepBehind(LevelProp prop) =>
        prop.Shape.Height > LowPropHeight || Back(prop) <= 0 ? null : BehindTheTop(prop);

    /// <summary>The ground north of a low prop where a body's middle would still have its feet drawn on its top.</summary>
    private static Footprint BehindTheTop(LevelProp prop) => prop.Reach.Around.Moved(new Vector2(0, Back(prop)));

    private static float Back(LevelProp prop) => prop.Shape.Height + FeetBeyondTop - ChickenRadius;

    private static bool IsGap(LevelOpening opening) => opening.Kind == OpeningKind.Gap;

    /// <summary>
    /// The ground just north of the walls that run east that the hunter keeps off. The camera looks north and down at
    /// 45°, so a wall's top is drawn as far north of it as the wall is tall, and the lowest drawn point of the hunter's
    /// round body lies some 0.4 of his radius south of his middle. Kept only his radius off the wall, that point was
    /// drawn on the wall's top with his shadow round it, and he read as standing on the wall. Chickens may still go
    /// there: a wall that hides part of a chicken reads as standing in front of her.
    /// </summary>
    private static IEnumerable<Footprint> BehindTheWalls(LevelLayout level) =>
        level.Walls.Where(wall => KeepsTheHunterBack(level, wall)).Select(BehindTheTop);

    /// <summary>
    /// Whether the hunter is kept back behind this wall by <see cref="BehindTheTop"/>: it runs east, and nothing stands
    /// behind it near enough that the kept-back ground and his body would close the way between them to him (a
    /// market stall behind a stone wall, a wall that meets this one further along). A wall that only meets this one at
    /// its ends does not count: it stands where his ground already rounds the corner.
    /// </summary>
    public static bool KeepsTheHunterBack(LevelLayout level, LevelWall wall)
    {
        if (Math.Abs(wall.Footprint.Right.X) <= 0.5f)
            return false;
        var (west, east, face) = Span(wall);
        var room = Footprint.Between(
            new(west + HunterRadius, face + 0.01f),
            new(east - HunterRadius, face + WallBack(wall) + HunterRadius * 2)
        );
        // A prop by the wall's end closes the corner as well: the ground that the wall meeting this one keeps him off
        // reaches round it.
        var corners = Footprint.Between(
            new(west - HunterRadius, face + 0.01f),
            new(east + HunterRadius, face + WallBack(wall) + HunterRadius * 2)
        );
        if (level.Props.Any(prop => Overlap(prop.Reach.Around, corners)))
            return false;
        var solids = level
            .Walls.Where(other => other != wall)
            .Select(other => other.Reach)
            .Concat(level.Exits.SelectMany(exit => exit.Posts))
            .Concat(
                level
                    .GearGroups.SelectMany(group => group.Candidates)
                    .Select(place => place with { Size = LevelFixtures.GearSize.XZ })
            )
            .Concat(level.CarSlots.Select(slot => slot with { Size = LevelFixtures.CarSize.XZ }));
        return !solids.Any(solid => Overlap(solid, room));
    }

    /// <summary>
    /// How far north of a wall's face the hunter's middle keeps: far enough that his lowest drawn point lies beyond
    /// the wall's drawn top, but never so far that his hook misses a chicken lying in the corner of this wall and one
    /// that meets it (for the tall walls this stops a little short, and the wall hides the tips of his boots).
    /// </summary>
    public static float WallBack(LevelWall wall) =>
        Math.Min(wall.Height + HunterRadius * HunterFeetBelowMiddle, WallApronLimit);

    private static Footprint BehindTheTop(LevelWall wall)
    {
        var (west, east, face) = Span(wall);
        return Footprint.Between(new(west, face), new(east, face + WallBack(wall)));
    }

    // The wall's ends along the east-west line, and the north side of the ground its model covers.
    private static (float West, float East, float Face) Span(LevelWall wall)
    {
        var reach = wall.Reach;
        return (Math.Min(wall.From.X, wall.To.X), Math.Max(wall.From.X, wall.To.X), reach.Center.Y + reach.Size.Y / 2);
    }

    private static bool Overlap(Footprint one, Footprint other) =>
        one.Outline().Append(one.Center).Any(other.Contains) || other.Outline().Append(other.Center).Any(one.Contains);

    /// <summary>
    /// A gap and the ground just before and behind it, where only chickens go. A gap is wider than the hunter's
    /// mesh is narrowed by the posts' corners, so without it he could lean in with half his body.
    /// </summary>
    private static Footprint Apron(Footprint gap) =>
        gap with
        {
            Size = gap.Size with { Y = gap.Size.Y + GapApron * 2 },
        };

    // Floors that merely abut could be left a rounding error apart.
    private static Footprint OverlappingTheDoor(Footprint yard) => yard.Moved(-yard.Forward * LevelWall.Thickness / 2);

    private static IEnumerable<NavPatch> Paint(int area, IEnumerable<Footprint> footprints) =>
        footprints.Select(footprint => new NavPatch(area, footprint.Outline()));
}
