namespace Plucky.Content;

/// <summary>The ground that something covers: a rectangle, or the oval inside it. Points are (x, z).</summary>
/// <param name="Size">Along the thing's own right axis, then its forward axis.</param>
/// <param name="Yaw">Degrees clockwise from above; at 0 it faces north (+z).</param>
public readonly record struct Footprint(Vector2 Center, Vector2 Size, float Yaw = 0, bool IsRound = false)
{
    private const int OvalCorners = 8;

    public Vector3 Position => Center.OnGround();
    public Quaternion Rotation => Quaternion.FromEuler(0, Yaw, 0);
    public Vector2 Right => new(Forward.Y, -Forward.X);
    public Vector2 Forward => new(float.SinPi(Yaw / 180), float.CosPi(Yaw / 180));

    /// <summary>The corner of the smallest x and z, for a footprint that is not turned.</summary>
    public Vector2 Min => Center - Size / 2;
    public Vector2 Max => Center + Size / 2;

    public static Footprint Between(Vector2 min, Vector2 max) => new((min + max) / 2, max - min);

    public static Footprint Disc(Vector2 center, float radius) => new(center, new(radius * 2), IsRound: true);

    /// <summary>A strip whose right axis runs from one point to the other.</summary>
    public static Footprint Strip(Vector2 from, Vector2 to, float width) =>
        new((from + to) / 2, new(Vector2.Distance(from, to), width), float.Atan2Pi(from.Y - to.Y, to.X - from.X) * 180);

    /// <summary>The point so far to the right of the centre and so far ahead of it.</summary>
    public Vector2 At(float right, float ahead) => Center + Right * right + Forward * ahead;

    public Footprint Moved(Vector2 offset) => this with { Center = Center + offset };

    /// <summary>The corners, anticlockwise.</summary>
    public Vector2[] Outline()
    {
        var (center, right, ahead) = (Center, Right * Size.X / 2, Forward * Size.Y / 2);
        if (!IsRound)
            return [center - right - ahead, center + right - ahead, center + right + ahead, center - right + ahead];

        var shares = OvalShares(right, ahead);
        var corners = new Vector2[OvalCorners];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = center + shares[i].Right + shares[i].Ahead;
        return corners;
    }

    /// <summary>How far each corner of an oval's outline lies along the right and forward half sizes.</summary>
    internal static (Vector2 Right, Vector2 Ahead)[] OvalShares(Vector2 right, Vector2 ahead)
    {
        var shares = new (Vector2, Vector2)[OvalCorners];
        for (var i = 0; i < shares.Length; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / OvalCorners);
            shares[i] = (right * cos, ahead * sin);
        }
        return shares;
    }

    /// <summary>
    /// A footprint that holds this one whole in its <see cref="Outline"/>: an oval's outline is an octagon that cuts
    /// across it, which would let what keeps off the outline sink into a big round thing, so the octagon is grown
    /// until its sides touch the oval.
    /// </summary>
    public Footprint Around => IsRound ? this with { Size = Size / float.CosPi(1f / OvalCorners) } : this;

    public bool Contains(Vector2 point)
    {
        var share = new Vector2(Vector2.Dot(point - Center, Right), Vector2.Dot(point - Center, Forward)) / (Size / 2);
        return IsRound ? share.Length() <= 1 : Math.Abs(share.X) <= 1 && Math.Abs(share.Y) <= 1;
    }
}
