namespace Plucky.Engine;

/// <summary>What drawing needs to know of a matrix that places a mesh.</summary>
public static class Placements
{
    /// <summary>Whether the matrix turns meshes inside out.</summary>
    public static bool Mirrors(in this Matrix4x4 placement) =>
        Vector3.Dot(Vector3.Cross(placement.X.AsVector3(), placement.Y.AsVector3()), placement.Z.AsVector3()) < 0;

    /// <summary>The matrix that keeps normals upright under uneven scale. It does not keep their length.</summary>
    public static Matrix4x4 ForNormals(in this Matrix4x4 placement)
    {
        var (x, y, z) = (placement.X.AsVector3(), placement.Y.AsVector3(), placement.Z.AsVector3());
        var sign = placement.Mirrors() ? -1 : 1;
        return Matrix4x4.Create(
            new Vector4(Vector3.Cross(y, z) * sign, 0),
            new Vector4(Vector3.Cross(z, x) * sign, 0),
            new Vector4(Vector3.Cross(x, y) * sign, 0),
            Vector4.UnitW
        );
    }

    /// <summary>The smallest upright box around a placed one.</summary>
    public static Bounds Place(in this Matrix4x4 placement, Bounds local)
    {
        var size =
            Vector4.Abs(placement.X) * local.Size.X
            + Vector4.Abs(placement.Y) * local.Size.Y
            + Vector4.Abs(placement.Z) * local.Size.Z;
        return new Bounds(Vector3.Transform(local.Centre, placement), size.AsVector3());
    }
}
