using DrawCall = Plucky.Engine.DrawCall;

namespace Plucky.Desktop;

internal sealed partial class WorldRenderer
{
    // The grass shader leans a blade by its material's bend, and lets it sway a little further by itself.
    private const string GrassShader = "grass";
    private const string GrassBend = "_MoveDir";
    private const float GrassSway = 0.1f;

    /// <summary>
    /// Whether a call needs the sight mask. Where all of it lies in full sight the mask changes nothing, and reading it
    /// is most of what a plain surface costs for each of its pixels.
    /// </summary>
    private bool ReadsSight(in DrawCall call)
    {
        if (pass.Sight is not { } sight || call.Material.IgnoresSight)
            return false;
        if (call.Mesh is null)
            return true;
        var bounds = call.Placement.Place(call.Mesh.Bounds);
        // As far as the shader can move a corner: the outline's swelling and slide clear of the ground, and the grass's lean.
        var reach = bounds.Size.XZ / 2 + new Vector2(CutawaySlack);
        if (call.Material.Shader == GrassShader)
            reach += new Vector2(call.Material.GetVector(GrassBend).AsVector3().Length() + GrassSway);
        return !sight.IsClearOver(bounds.Centre.XZ - reach, bounds.Centre.XZ + reach);
    }
}
