using static Plucky.Content.Carpentry;
using static Plucky.Content.Finishes;
using static Plucky.Content.Shapes;
using static Plucky.Content.YardColours;

namespace Plucky.Content;

/// <summary>The sections and posts of each kind of wall. A section runs along x and looks the same from both sides.</summary>
internal sealed partial class WallModels(ThemeLook look, Dice dice)
{
    public const float SectionLength = 4;

    /// <summary>The tallest posts, and so what a body can sink into.</summary>
    public const float PillarHeight = 2.6f;

    /// <summary>How far a post at an opening stands back from it: half the stoutest cap, so that none narrows the way.</summary>
    public const float PostStandBack = 0.72f;

    public Shape Section(WallKind kind) =>
        kind switch
        {
            WallKind.Fence => Fence(),
            WallKind.Hedge => Hedge(),
            WallKind.Stone => DryStone(),
            WallKind.Planks => Planks(),
            WallKind.Railing => Railing(),
            WallKind.Partition => Partition(),
            WallKind.Brick => Brick(),
            _ => Glass(),
        };

    public Shape Post(WallKind kind, bool isLit)
    {
        var (post, height) = kind switch
        {
            WallKind.Fence => (SoftBlock(0.8f, 1.9f, 0.8f, look.Fence), 1.9f),
            WallKind.Railing => (SoftBlock(0.9f, 1.8f, 0.9f, look.Trim).Banded(Rubber, 1, 1.3f), 1.8f),
            WallKind.Hedge or WallKind.Stone => (Pillar(look.Stone, look.Stone.Lighter()), LampSeat),
            WallKind.Planks => (Pillar(Cream.Darker(0.08f), look.Siding), LampSeat),
            WallKind.Brick => (Pillar(look.Siding, look.Stone.Lighter()), LampSeat),
            _ => (Pillar(Cream, look.Brand), LampSeat),
        };
        return isLit ? post + Lamp().Up(height) : post;
    }

    /// <summary>
    /// Where a pillar's lamp stands, set down into its cap. On top of the cap, the globe of a doorway's pillar just
    /// south of a chicken was drawn a little higher than the see-through window's reach round her, and the window
    /// opened it a little: a stipple of lamp and cap across her face. Set down, it stays whole, as the wall does.
    /// </summary>
    private const float LampSeat = PillarHeight - 0.3f;

    /// <summary>How wide a post is where a chicken could brush against it, below its cap.</summary>
    public static float PostWidth(WallKind kind, bool atHole) =>
        atHole
            ? HolePostWidth
            : kind switch
            {
                WallKind.Fence => 0.8f,
                WallKind.Railing => 0.9f,
                _ => PillarWidth,
            };

    /// <summary>
    /// How far a section's model reaches out of either face of the wall's footprint: a hedge's clumps are 1.5 deep
    /// and grow to 1.62, and the dry stone's top course is 1.15 and its stones vary by 0.06. The copings of the other
    /// kinds stick out by a few hundredths, which nobody sees.
    /// </summary>
    public static float SideReach(WallKind kind) =>
        kind switch
        {
            WallKind.Hedge => WidestSideReach,
            WallKind.Stone => 0.11f,
            _ => 0,
        };

    /// <summary>
    /// How far short of a way through or a free end a section is drawn. A hedge's clumps are 2.5 wide on a 2 spacing,
    /// so that those of two sections run into one another, and bulged a third of a metre past the wall's end into the
    /// bodies going by; and a hedge is deeper than its pillar, so that one ending at the pillar's face cut across it.
    /// Drawn to the pillar's middle, as beside a gap, its clumps end inside the pillar and the pillar's open side stands
    /// whole in front of them. The other kinds end where they are cut.
    /// </summary>
    public static float EndShortOf(WallKind kind) => kind == WallKind.Hedge ? PostStandBack : 0;

    /// <summary>The most that any kind of wall reaches out of its footprint, which is the hedge's.</summary>
    public const float WidestSideReach = 0.32f;

    private const float HolePostWidth = 1.1f;
    private const float PillarWidth = 1.3f;

    /// <summary>
    /// A post beside a chickens' hole stays low, so that the tilted camera sees the way between two of them, even
    /// in a wall that runs north. It is painted in the hole's colour with a cream cap: in the wall's own stone, seen
    /// along a wall that runs north, the two posts and the stepped-down wall between them read as one more stretch of
    /// wall. It bears no stripes, which are a barricade's, to be smashed: striped posts round a gap read as a
    /// barricade's hurdles to a chicken and as boards to break to the hunter.
    /// </summary>
    public Shape HolePost() =>
        Group(
            SoftBlock(HolePostWidth, HoleHeight + 0.3f, HolePostWidth, HoleColour)
                .Banded(HoleColour.Darker(0.25f), -1, 0.35f),
            SoftBlock(1.24f, 0.22f, 1.24f, Cream).Up(HoleHeight + 0.2f)
        );

    private const float HoleHeight = 1.2f;

    private Color HoleColour => look.IsFarm ? BarnRed : look.Brand;

    private static Shape Pillar(Color shaft, Color cap) =>
        Group(
            SoftBlock(PillarWidth, 0.6f, PillarWidth, shaft.Darker(0.15f)),
            Block(1.16f, 2.3f, 1.16f, shaft),
            SoftBlock(1.42f, 0.4f, 1.42f, cap).Up(PillarHeight - 0.4f)
        );

    private Shape Lamp() =>
        Group(
            Cylinder(0.34f, 0.14f, Slate, 8),
            Ball(0.8f, Lamplight, 8).Glow().Up(0.48f),
            look.IsFarm ? Cone(0.27f, 0.26f, BarnRed, 6).Up(0.8f) : Nothing
        );
}
