namespace Plucky.Engine;

/// <summary>The six planes that bound what a viewpoint sees, worked out once for all the boxes that are tested against them.</summary>
public readonly struct Frustum
{
    private readonly Vector4 left;
    private readonly Vector4 right;
    private readonly Vector4 bottom;
    private readonly Vector4 top;
    private readonly Vector4 near;
    private readonly Vector4 far;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var planes = Matrix4x4.Transpose(worldToClip);
        (left, right) = (planes.W + planes.X, planes.W - planes.X);
        (bottom, top) = (planes.W + planes.Y, planes.W - planes.Y);
        (near, far) = (planes.W + planes.Z, planes.W - planes.Z);
    }

    /// <summary>False only if an upright box lies wholly out of view.</summary>
    public bool Sees(Vector3 centre, Vector3 halfSize) =>
        Reaches(left, centre, halfSize)
        && Reaches(right, centre, halfSize)
        && Reaches(bottom, centre, halfSize)
        && Reaches(top, centre, halfSize)
        && Reaches(near, centre, halfSize)
        && Reaches(far, centre, halfSize);

    private static bool Reaches(Vector4 plane, Vector3 centre, Vector3 halfSize) =>
        Vector3.Dot(plane.AsVector3(), centre) + plane.W + Vector3.Dot(Vector3.Abs(plane.AsVector3()), halfSize) >= 0;
}
