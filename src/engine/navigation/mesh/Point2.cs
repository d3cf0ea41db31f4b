namespace Plucky.Engine;

/// <summary>A point or direction on the ground. Doubles, because cut edges must still meet 100 units from the origin.</summary>
internal readonly record struct Point2(double X, double Z)
{
    public double LengthSquared => X * X + Z * Z;
    public double Length => Math.Sqrt(LengthSquared);
    public Point2 Unit => this * (1 / Length);

    /// <summary>A quarter turn clockwise: outwards, for an edge of an anticlockwise outline.</summary>
    public Point2 Outward => new(Z, -X);

    public static Point2 Of(Vector3 point) => new(point.X, point.Z);

    public static Point2 Of(Vector2 point) => new(point.X, point.Y);

    public static Point2 operator +(Point2 a, Point2 b) => new(a.X + b.X, a.Z + b.Z);

    public static Point2 operator -(Point2 a, Point2 b) => new(a.X - b.X, a.Z - b.Z);

    public static Point2 operator *(Point2 a, double factor) => new(a.X * factor, a.Z * factor);

    public double Dot(Point2 other) => X * other.X + Z * other.Z;

    /// <summary>Positive when <paramref name="other"/> points to the left of this.</summary>
    public double Cross(Point2 other) => X * other.Z - Z * other.X;

    public double DistanceTo(Point2 other) => (other - this).Length;

    public Point2 ClosestOnSegment(Point2 a, Point2 b)
    {
        var along = b - a;
        var lengthSquared = along.LengthSquared;
        return lengthSquared == 0 ? a : a + along * Math.Clamp((this - a).Dot(along) / lengthSquared, 0, 1);
    }

    public Vector3 ToVector3() => new((float)X, 0, (float)Z);

    public override string ToString() => $"({X}, {Z})";
}
