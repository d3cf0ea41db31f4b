namespace Plucky.Content;

/// <summary>A door in the outer wall, and the little yard beyond it where a chicken is free.</summary>
/// <param name="Door">The piece of wall that opens. It faces outwards.</param>
public sealed record LevelExit(Footprint Door, LevelRoom Room)
{
    public const float DoorWidth = 8f;
    private const float YardWidth = 12f;
    private const float YardDepth = 12f;

    /// <summary>Far enough beyond the door that nobody escapes by leaning on it.</summary>
    private const float EscapeLine = 4f;

    /// <summary>How far from the door's middle each of the gate's posts stands, just clear of its leaf.</summary>
    public const float PostOffset = DoorWidth / 2 + 0.6f;

    /// <summary>As stout as a post's cap.</summary>
    public const float PostWidth = 1.85f;

    /// <summary>How tall a post stands under its cap's top.</summary>
    public const float PostHeight = 3;

    /// <summary>How high a post reaches with the lamp on its cap.</summary>
    public const float PostFigureHeight = PostHeight + 0.8f;

    /// <summary>How high a leaf reaches, the bar along its top.</summary>
    public const float LeafFigureHeight = 2.55f;

    /// <summary>The squares of the chequered strip beyond the door, each row of them across the way.</summary>
    public const int FinishSquares = 10;

    public const float FinishSquare = 1.1f;

    /// <summary>How far beyond the door the middle of the strip's first row lies.</summary>
    public const float FinishAhead = 4.5f;

    /// <summary>The chequered strip painted across the yard, two rows of squares deep.</summary>
    public Footprint FinishLine =>
        Door.Inset(0, FinishAhead + FinishSquare / 2, FinishSquares * FinishSquare, FinishSquare * 2);

    /// <summary>How far each of the gate's two leaves swings out into the yard, from shut, once it stands open.</summary>
    public const float LeafOpenAngle = 102;

    /// <summary>How deep a leaf is at its broadest, the bar along its top.</summary>
    public const float LeafDepth = 0.75f;

    /// <summary>
    /// The ground each leaf covers once it stands open: hung at the door's edge, it lies out along the yard's side,
    /// where a body walking beside the fence would pass through it. Nobody stands in the yard before it opens.
    /// </summary>
    public IEnumerable<Footprint> OpenLeaves =>
        new[] { -1, 1 }.Select(side =>
        {
            var hinge = new Vector2(side * DoorWidth / 2, 0);
            var swung = (LeafOpenAngle - 90) / 180;
            var tip = hinge + new Vector2(side * float.SinPi(swung), float.CosPi(swung)) * DoorWidth / 2;
            return Footprint.Strip(Door.At(hinge.X, hinge.Y), Door.At(tip.X, tip.Y), LeafDepth);
        });

    /// <summary>The gate's two posts, which stand out of the wall on either side and are walked round.</summary>
    public IEnumerable<Footprint> Posts =>
        new[] { -1, 1 }.Select(side => Door.Inset(side * PostOffset, 0, PostWidth, PostWidth));

    /// <summary>From the middle of the outer wall to the middle of the yard's fence.</summary>
    public Footprint Yard => new(Door.At(0, YardDepth / 2), new(YardWidth, YardDepth), Door.Yaw);

    /// <summary>A chicken that gets in here has escaped.</summary>
    public Footprint Zone =>
        new(Door.At(0, (YardDepth + EscapeLine) / 2), new(YardWidth, YardDepth - EscapeLine), Door.Yaw);
}
