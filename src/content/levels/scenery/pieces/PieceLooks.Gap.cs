using static Plucky.Content.Carpentry;
using static Plucky.Content.Finishes;
using static Plucky.Content.Shapes;
using static Plucky.Content.YardColours;

namespace Plucky.Content;

internal sealed partial class PieceLooks
{
    private const float GapBarHeight = 2.1f;
    private const float GapBarSpacing = 0.42f;

    /// <summary>Over the ground's own paint and under the characters' shadows.</summary>
    private const float GapTrackHeight = 0.02f;

    /// <summary>Over every coat of the ground's paint, a doorway's threshold among them, and under the tracks.</summary>
    private const float GapRunHeight = 0.019f;

    /// <summary>How far the run's darker edge shows round it.</summary>
    public const float GapRunEdge = 0.22f;

    /// <summary>
    /// How deep the top rail across a gap or a barricade's hole is: deeper than the lower one, so that seen from above
    /// along a wall that runs north, where the bars stand one behind another, it still reads as a barrier that closes
    /// the wall and not as a pole, yet no deeper than the room the hunter's ground leaves him before it. Deeper, the
    /// farmer at the bars, his belly and his pan some 1.4 round his middle, stood inside the rail's front, which cut
    /// his side off at the rail as though he stood in the grille.
    /// </summary>
    public const float GapTopRailDepth = 0.4f;

    /// <summary>
    /// Bars across a chickens' gap in a wall from post to post, for the hunter: as tall as his shoulders and close
    /// enough that he reads the way as shut from either side, yet open enough to show a chicken standing behind them.
    /// They are a grille of dark iron, set in the wall and as lasting as it, with nothing of a barricade's red and
    /// cream stripes: drawn as a barricade's boards are, a gap he could not break read as one he had been taught to
    /// smash.
    /// </summary>
    public void GapBars(SceneObject bars) => Shared(bars, "GapGrille", GapGrilleShape);

    /// <summary>
    /// Bars across the hole of a barricade, for the hunter: striped like its hurdles, boards to smash with them.
    /// </summary>
    public void BarricadeHoleBars(SceneObject bars) => Shared(bars, "GapBars", GapBarsShape);

    /// <summary>
    /// The tracks through a chickens' gap, for chickens, who may pass, under a low arch with a hen's sign on its crown.
    /// The sign faces south, the way the camera looks from, whichever way the wall runs, and in a wall that runs north
    /// it hangs over the run alone: the camera saw the arch there edge on, a gold pole standing in the way, and the
    /// sign a thin stroke on the wall's line. Set up where the tracks already stand in the level.
    /// </summary>
    public void GapTracks(SceneObject tracks) => Tracks(tracks, "GapArch", () => HenArch(ArchSpring, ArchCrown));

    /// <summary>
    /// The same through a barricade's hole, whose arch springs from the tops of the striped hurdles beside it: under
    /// them, where a gap's arch stands, the hurdles hid its uprights and only its bow showed between their boards, a
    /// rope slung across a shut gate. Over them it stands up as a doorway does, with the hurdles as its sides.
    /// </summary>
    public void BarricadeHoleTracks(SceneObject tracks) =>
        Tracks(tracks, "HoleArch", () => HenArch(HoleArchSpring, HoleArchCrown), HoleArchCrown - ArchCrown);

    private void Tracks(SceneObject tracks, string arch, Func<Shape> archShape, float raised = 0)
    {
        Shared(tracks, "GapTracks", GapTracksShape);
        // In a wall that runs north the sign hangs over the run alone, which the camera, looking down from the south,
        // shows at the hole's far end: raised there too, it lay on the far hurdle, away from the way it names.
        var archStands = Math.Abs(tracks.Right.Z) < 0.5f;
        if (archStands)
            Shared(tracks, arch, archShape);
        var height = ArchSignHeight + (archStands ? raised : 0);
        Shared(tracks, "GapSign", GapSign, Vector3.Up * height).Rotation = Quaternion.Identity;
    }

    /// <summary>
    /// A worn run through a chickens' way, since the camera cannot see into one in a wall that runs north: painted as
    /// the level's doorways are underfoot (<see cref="ThemeLook.Way"/>), so that it reads as ground that goes on through
    /// the wall, as a doorway's does, and not as a pale slab lying over it. Only chickens see it: under the hunter's
    /// bars it showed him a way through where he has none. It goes with the tracks when a barricade's hole does:
    /// painted on the ground, it stayed behind a smashed barricade, a bare light patch in an open doorway.
    /// </summary>
    private Shape GapRun()
    {
        var (width, length) = (LevelOpening.GapWidth - 0.3f, HenTracks.RunLength);
        Shape Coat(Color paint, float grown, float height) =>
            Decal(paint, Figures.Cobble).LaidFlat().Scaled(width + grown, 1, length + grown).Up(height);
        return (Coat(look.WayEdge, GapRunEdge * 2, GapRunHeight) + Coat(look.Way, 0, GapRunHeight + 0.0005f)).Gloss(0);
    }

    /// <summary>
    /// The tracks' paint: the earth's own darker loam on a farm, and on a shop's inlay the cream of its floor markings,
    /// which stand out on it as the loam does on earth.
    /// </summary>
    private Color TrackPaint => look.IsFarm ? Loam : Cream;

    /// <summary>Striped boards from post to post, the top one deep (<see cref="GapTopRailDepth"/>).</summary>
    private Shape GapBarsShape()
    {
        const float RailDepth = GapTopRailDepth;
        var length = LevelOpening.GapWidth + WallModels.PostStandBack * 2;
        var (rail, bar) = look.IsFarm ? (BarnRed, Wood) : (look.Brand, Steel);
        var count = (int)(LevelOpening.GapWidth / GapBarSpacing);
        return Row(count, GapBarSpacing, _ => Block(0.13f, GapBarHeight, 0.13f, bar))
            + Many(
                2,
                i =>
                    SoftBlock(length, 0.3f, i == 0 ? 0.3f : RailDepth, rail, bevel: 0.08f)
                        .Striped(Cream, Vector3.Right, 0.4f, LevelOpening.GapWidth)
                        .Up(0.5f + i * (GapBarHeight - 0.75f))
            );
    }

    /// <summary>
    /// Round iron bars, thicker than a barricade's, between two deep rails of the same iron riveted at each bar.
    /// </summary>
    private static Shape GapGrilleShape()
    {
        const float RailDepth = GapTopRailDepth;
        var length = LevelOpening.GapWidth + WallModels.PostStandBack * 2;
        var (iron, rivet) = (Slate.Darker(0.2f), Slate.Lighter(0.35f));
        var count = (int)(LevelOpening.GapWidth / GapBarSpacing);
        var bars = Row(
            count,
            GapBarSpacing,
            _ => Cylinder(0.09f, GapBarHeight, iron, 8) + Ball(0.13f, rivet, 6).Up(GapBarHeight)
        );
        var rails = Many(
            2,
            i =>
                SoftBlock(length, 0.26f, i == 0 ? 0.3f : RailDepth, iron, bevel: 0.06f)
                    .Up(0.5f + i * (GapBarHeight - 0.75f))
        );
        var rivets = Many(
            2,
            i =>
                Row(count, GapBarSpacing, _ => Ball(0.07f, rivet, 5))
                    .At(0, 0.63f + i * (GapBarHeight - 0.75f), (i == 0 ? 0.3f : RailDepth) / 2)
                    .BothSides()
        );
        return bars + rails + rivets;
    }

    private Shape GapTracksShape()
    {
        var track = Decal(TrackPaint, Figures.HenTrack)
            .LaidFlat()
            .Turned(0, 180, 0)
            .Scaled(HenTracks.Size, 1, HenTracks.Size);
        return Group(HenTracks.Steps.Select(step => track.At(step.Right, GapTrackHeight, step.Ahead))).Gloss(0)
            + GapRun();
    }

    /// <summary>Where a chicken's arch springs from its uprights, and how high its crown stands.</summary>
    private const float ArchSpring = 1.1f;

    private const float ArchCrown = 1.8f;

    private const float ArchFoot = 0.06f;

    /// <summary>
    /// Over a barricade's hole: the top of the board along its hurdles' ridge (<see cref="Hurdle"/>), and as far again
    /// over it as a gap's bow rises over its uprights.
    /// </summary>
    private const float HoleArchSpring = 2.0f;

    private const float HoleArchCrown = HoleArchSpring + (ArchCrown - ArchSpring);

    /// <summary>The middle of the sign, just over the arch's crown.</summary>
    private const float ArchSignHeight = ArchCrown + 0.45f;

    /// <summary>A round cream sign with a hen's head on both faces, rimmed in the colour of the place.</summary>
    private Shape GapSign()
    {
        const float Radius = 0.62f;
        var paint = look.IsFarm ? BarnRed : look.Brand.Darker(0.2f);
        return (
            Cylinder(Radius, 0.12f, Cream, 16).Up(-0.06f).Turned(90, 0, 0)
            + Ring(Radius, 0.14f, paint, 16, 4).Turned(90, 0, 0)
            + HenHead().At(0, 0.06f, 0.07f).BothSides()
        ).Gloss(0.2f);
    }

    /// <summary>How far out of the sign's face each coat of the hen's head lies, over the one before it.</summary>
    private const float HeadCoat = 0.004f;

    /// <summary>
    /// A white hen's head in profile, inked as the characters are: red comb and wattle, a gold beak and a dark eye.
    /// A hen's track on the sign read as an arrow pointing down, as the tracks on the run do. Set a little high on the
    /// sign, since the arch's crown crosses its foot in a wall that runs east.
    /// </summary>
    private static Shape HenHead()
    {
        const float Line = 0.045f;
        var outline = Rubber;
        (float X, float Y) head = (-0.08f, -0.06f);
        const float HeadRadius = 0.26f;
        ReadOnlySpan<(float X, float Y)> comb = [(-0.22f, 0.2f), (-0.09f, 0.25f), (0.04f, 0.2f)];
        const float CombRadius = 0.09f;
        (float X, float Y) wattle = (0.1f, -0.25f);
        const float WattleRadius = 0.065f;
        (float X, float Y)[] beak = [(0.14f, 0.03f), (0.38f, -0.06f), (0.14f, -0.15f)];
        Shape Disc(Color color, (float X, float Y) at, float radius, int coat) =>
            Decal(color, Outlines.Circle(radius, 16)).At(at.X, at.Y, coat * HeadCoat);
        var shape = Disc(outline, head, HeadRadius + Line, 0) + Disc(outline, wattle, WattleRadius + Line, 0);
        foreach (var bump in comb)
            shape += Disc(outline, bump, CombRadius + Line, 0);
        shape += Decal(outline, (0.1f, 0.08f), (0.44f, -0.06f), (0.1f, -0.2f));
        foreach (var bump in comb)
            shape += Disc(Red, bump, CombRadius, 1);
        shape += Disc(Red, wattle, WattleRadius, 1) + Decal(Gold, beak).At(0, 0, HeadCoat);
        shape += Disc(Color.White, head, HeadRadius, 2) + Disc(Rubber, (0.0f, 0.0f), 0.05f, 3);
        return shape;
    }

    /// <summary>
    /// A low arch from post to post, for chickens, with a round sign of a hen's head on its crown: a door her size,
    /// under the hunter's shoulders. The run and its tracks alone lie flat, and beside a barricade's striped hurdles or
    /// in a wall seen from above they read as a mark on the ground and not as a way; an arch stands up in the wall
    /// and says, as a doorway does, that she goes through here.
    /// </summary>
    private static Shape HenArch(float spring, float crown)
    {
        const float Radius = 0.15f;
        // Its uprights stand just outside the way, in the room the posts leave by standing back from it.
        var half = LevelOpening.GapWidth / 2 + Radius;
        // Gold, as the lamps are, so that it stands out on the run's earth or on a shop's lane of its house colour.
        var frame = Gold;
        // Off the ground by a hair, so that nothing of the arch lies among the run's coats of paint.
        var uprights = Row(2, half * 2, _ => Cylinder(Radius, spring - ArchFoot, frame, 8).Up(ArchFoot));
        var bow = Bow(
            new(-half, spring, 0),
            new(0, crown + (crown - spring), 0),
            new(half, spring, 0),
            Radius,
            Radius,
            frame,
            sides: 8,
            steps: 8
        );
        return (uprights + bow).Gloss(0.2f);
    }
}
