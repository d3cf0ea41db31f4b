using Mesh = Plucky.Engine.Mesh;

namespace Plucky.Desktop;

internal sealed partial class WorldRenderer
{
    /// <summary>The mesh itself, or its coarser copy where that looks the same at the size it is drawn.</summary>
    private Mesh Detailed(Mesh mesh, in Matrix4x4 placement)
    {
        var isOrthographic = view.Lens.M34 == 0;
        if (mesh.Coarser is not { } coarser || !isOrthographic)
            return mesh;
        var size = mesh.Bounds.Size;
        var longest = MathF.Max(
            placement.X.AsVector3().Length() * size.X,
            MathF.Max(placement.Y.AsVector3().Length() * size.Y, placement.Z.AsVector3().Length() * size.Z)
        );
        var pixelsPerUnit = view.Lens.M22 * pass.Target.Area.Height / 2;
        return longest * pixelsPerUnit <= Mesh.MostCoarsePixels ? coarser : mesh;
    }
}
