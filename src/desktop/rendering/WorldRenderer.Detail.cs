using Mesh = Plucky.Engine.Mesh;

namespace Plucky.Desktop;

internal sealed partial class WorldRenderer
{
    /// <summary>The mesh itself, or its coarsest copy that looks the same at the size it is drawn.</summary>
    private Mesh Detailed(Mesh mesh, in Matrix4x4 placement)
    {
        var isOrthographic = view.Lens.M34 == 0;
        if (!isOrthographic)
            return mesh;
        var scale = MathF.Max(
            placement.X.AsVector3().Length(),
            MathF.Max(placement.Y.AsVector3().Length(), placement.Z.AsVector3().Length())
        );
        var pixelsPerUnit = view.Lens.M22 * pass.Target.Area.Height / 2;
        return mesh.Detailed(pixelsPerUnit * scale);
    }
}
