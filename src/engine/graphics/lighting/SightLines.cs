namespace Plucky.Engine;

/// <summary>How far an eye on the ground sees in every direction.</summary>
internal sealed class SightLines
{
    private const int RaysPerQuarter = 512;
    private const int RayCount = 4 * RaysPerQuarter;

    private static readonly Vector2[] Directions = [.. Enumerable.Range(0, RayCount).Select(DirectionOf)];

    private readonly float[] reach = new float[RayCount];

    /// <summary>Casts all the rays anew against the blockers on some layers.</summary>
    public void Cast(Vector2 eye, float range, int layerMask)
    {
        reach.AsSpan().Fill(range);
        foreach (var blocker in SightBlocker.Standing)
        {
            if (blocker.Outline.Length > 2 && (layerMask & (1 << blocker.Object.Layer)) != 0)
                Block(blocker, eye, range);
        }
    }

    /// <summary>How much of a small patch the eye sees, from 0 to 1. Three rays across it keep a shadow's edge from stepping.</summary>
    public float ShareSeen(Vector2 offset, float distance, float width)
    {
        const float RaysPerRadian = RayCount / MathF.Tau;
        var middle = float.ConvertToIntegerNative<int>(RayAt(offset));
        var apart = float.ConvertToIntegerNative<int>(RaysPerRadian / 3 * width / (distance + width));
        var sharpness = 1 / width;
        return (Seen(middle - apart) + Seen(middle) + Seen(middle + apart)) / 3;

        float Seen(int ray) => float.ClampNative((reach[ray & (RayCount - 1)] - distance) * sharpness + 1, 0, 1);
    }

    // Rays are spaced evenly round a diamond, not a circle: finding one then takes a division instead of an arc tangent.
    private static float RayAt(Vector2 offset)
    {
        var share = offset.X / (Math.Abs(offset.X) + Math.Abs(offset.Y) + 1e-9f);
        return (offset.Y >= 0 ? 1 - share : 3 + share) * RaysPerQuarter;
    }

    private static Vector2 DirectionOf(int ray)
    {
        var quarters = (ray + 0.5f) / RaysPerQuarter;
        var x = quarters <= 2 ? 1 - quarters : quarters - 3;
        return Vector2.Normalize(new Vector2(x, (1 - Math.Abs(x)) * (quarters <= 2 ? 1 : -1)));
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private void Block(SightBlocker blocker, Vector2 eye, float range)
    {
        var placement = blocker.Object.WorldMatrix;
        Span<Vector2> corners = stackalloc Vector2[blocker.Outline.Length];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < corners.Length; i++)
        {
            var world = Vector3.Transform(blocker.Outline[i].OnGround(), placement);
            corners[i] = world.XZ - eye;
            (min, max) = (Vector2.Min(min, corners[i]), Vector2.Max(max, corners[i]));
        }
        if (Vector2.Clamp(Vector2.Zero, min, max).Length() > range)
            return;

        var area = 0f;
        for (var i = 0; i < corners.Length; i++)
            area += Cross(corners[i], corners[(i + 1) % corners.Length]);
        if (area < 0)
            corners.Reverse();
        for (var i = 0; i < corners.Length; i++)
            BlockByFarSide(corners[i], corners[(i + 1) % corners.Length]);
    }

    // Sight ends where it leaves a wall, not where it enters, so the wall that casts a shadow is not in it.
    private void BlockByFarSide(Vector2 from, Vector2 to)
    {
        var sweep = Cross(from, to);
        if (sweep <= 0)
            return;
        var (start, end) = (RayAt(from), RayAt(to));
        // An edge spans under half a turn, so only a great drop means that it crosses the first ray.
        if (end < start - RaysPerQuarter)
            end += RayCount;
        for (var ray = (int)(start + 0.5f); ray < (int)(end + 0.5f); ray++)
        {
            var distance = sweep / Cross(Directions[ray % RayCount], to - from);
            if (distance > 0 && distance < reach[ray % RayCount])
                reach[ray % RayCount] = distance;
        }
    }
}
