namespace Plucky.Engine;

/// <summary>Where a picture is taken from and through which lens. Clip space runs from -1 to 1 on all three axes.</summary>
public readonly struct Viewpoint
{
    private static readonly Matrix4x4 DepthFromMinusOne =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private Viewpoint(Vector3 position, Quaternion rotation, Matrix4x4 lens)
    {
        Position = position;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Lens = lens;
        WorldToClip = Matrix4x4.CreateLookToLeftHanded(position, Forward, Up) * lens * DepthFromMinusOne;
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public Matrix4x4 Lens { get; }
    public Matrix4x4 WorldToClip { get; }

    public static Viewpoint Orthographic(
        Vector3 position,
        Quaternion rotation,
        float halfHeight,
        float aspect,
        float near,
        float far
    ) =>
        new(
            position,
            rotation,
            Matrix4x4.CreateOrthographicLeftHanded(2 * halfHeight * aspect, 2 * halfHeight, near, far)
        );

    public static Viewpoint Perspective(
        Vector3 position,
        Quaternion rotation,
        float degreesHigh,
        float aspect,
        float near,
        float far
    ) =>
        new(
            position,
            rotation,
            Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(degreesHigh), aspect, near, far)
        );

    /// <summary>From (0, 0) at the bottom left to (1, 1), with the distance in front of the viewpoint as z.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var clip = Vector4.Transform(point, WorldToClip);
        var flat = clip.W == 0 ? Vector2.Zero : clip.AsVector2() / clip.W;
        return new Vector3((flat + Vector2.One) / 2, Vector3.Dot(point - Position, Forward));
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var spread = point.Z * Lens.M34 + Lens.M44;
        return Position
            + Forward * point.Z
            + Right * ((point.X * 2 - 1) * spread / Lens.M11)
            + Up * ((point.Y * 2 - 1) * spread / Lens.M22);
    }

    /// <summary>False only if an upright box lies wholly out of view. To test many boxes, keep a <see cref="Frustum"/>.</summary>
    public bool Sees(Vector3 centre, Vector3 halfSize) => new Frustum(WorldToClip).Sees(centre, halfSize);
}
