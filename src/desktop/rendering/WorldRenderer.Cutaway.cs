using DrawCall = Plucky.Engine.DrawCall;

namespace Plucky.Desktop;

internal sealed partial class WorldRenderer
{
    // Covers the outline's swelling and its slide clear of the ground, which reach a little beyond the mesh.
    private const float CutawaySlack = 0.5f;

    /// <summary>
    /// Whether any part of a box can lie in the window that a clearing opens. A shader that may leave pixels out has
    /// them all painted before the depth test can reject any, so the many surfaces far from the window are better
    /// drawn by one that leaves nothing out.
    /// </summary>
    internal static bool MayOpen(in Clearing clearing, in Bounds bounds)
    {
        var halfSize = bounds.Size / 2 + new Vector3(CutawaySlack);
        // The box's highest point over each floor: its top, at the corner where the rising floor lies lowest.
        var rise = clearing.SightRise;
        var overSightFloor =
            clearing.AboveSightFloor(bounds.Centre)
            + halfSize.Y
            + Math.Abs(rise.X) * halfSize.X
            + Math.Abs(rise.Y) * halfSize.Y
            + Math.Abs(rise.Z) * halfSize.Z;
        if (bounds.Centre.Y + halfSize.Y <= clearing.Floor || overSightFloor <= 0)
            return false;
        // A ball round the box: no point of it is nearer the window's axis, or farther towards the viewer, than that.
        var reach = halfSize.Length();
        var offset = bounds.Centre - clearing.Centre;
        var nearer = Vector3.Dot(offset, clearing.TowardsViewer);
        var across = (offset - clearing.TowardsViewer * nearer).Length();
        return nearer + reach > 0
            && across - reach < clearing.Radius
            && clearing.Aside(bounds.Centre) - reach < clearing.HalfWidth;
    }

    private bool MayOpen(in DrawCall call) =>
        pass.Clearing is { } clearing
        && call.Material.CutsAway
        && (call.Mesh is null || MayOpen(clearing, call.Placement.Place(call.Mesh.Bounds)));
}
