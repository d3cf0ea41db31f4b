namespace Plucky.Content;

/// <summary>Roughly where in a room something goes, as shares of its width from the west and its depth from the south.</summary>
internal readonly record struct Spot(float X, float Z)
{
    private const float Low = 0.25f;
    private const float Half = 0.5f;
    private const float High = 0.75f;

    public static readonly Spot Middle = new(Half, Half);
    public static readonly Spot North = new(Half, High);
    public static readonly Spot NorthEast = new(High, High);
    public static readonly Spot East = new(High, Half);
    public static readonly Spot SouthEast = new(High, Low);
    public static readonly Spot South = new(Half, Low);
    public static readonly Spot SouthWest = new(Low, Low);
    public static readonly Spot West = new(Low, Half);
    public static readonly Spot NorthWest = new(Low, High);

    public Vector2 In(Footprint area) => area.Min + area.Size * new Vector2(X, Z);
}
