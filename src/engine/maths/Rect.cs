namespace Plucky.Engine;

/// <summary>An upright rectangle, given by its lowest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => Min + Size;
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Min + Size / 2;

    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    /// <summary>Whether the other box lies wholly within this one; a shared edge counts as within.</summary>
    public bool Holds(Rect inner) => X <= inner.X && Y <= inner.Y && inner.Max.X <= Max.X && inner.Max.Y <= Max.Y;

    /// <summary>How much of the other boxes this one covers, added up.</summary>
    public float CoveredOf(ReadOnlySpan<Rect> others)
    {
        var covered = 0f;
        foreach (var other in others)
        {
            var size = Vector2.Min(Max, other.Max) - Vector2.Max(Min, other.Min);
            if (size.X > 0 && size.Y > 0)
                covered += size.X * size.Y;
        }
        return covered;
    }
}
