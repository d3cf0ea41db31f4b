namespace Plucky.Engine;

/// <summary>
/// A piece of interface that stands in the world. It is drawn over the main camera's picture and under the canvases,
/// always facing the viewer so that it stays sharp; of the object's transform it takes the position and the scale.
/// </summary>
public abstract class WorldMark : Component
{
    private static readonly List<WorldMark> Showing = [];

    /// <summary>How far above its object it is drawn, up the screen, in world units.</summary>
    public float Lift { get; set; }

    /// <summary>How many of the mark's own units make one unit of the world.</summary>
    private protected abstract float UnitsPerWorldUnit { get; }

    internal static void PaintAll(DrawList list)
    {
        if (Showing.Count == 0 || Camera.Main is not { } camera)
            return;

        foreach (var mark in Showing)
        {
            if (!camera.Sees(mark.Object.Layer) || Concealment.Hides(mark.Object))
                continue;
            if (mark.Project(camera) is { IsCollapsed: false } surface)
                mark.Paint(list, surface);
        }
    }

    protected override void OnEnable() => Showing.Add(this);

    protected override void OnDisable() => Showing.Remove(this);

    private protected abstract void Paint(DrawList list, in Surface surface);

    private Surface? Project(Camera camera)
    {
        const float Margin = 400f;

        var onScreen = camera.WorldToScreen(Object.Position);
        var point = Canvas.FromScreen(onScreen.XY);
        if (point.X is < -Margin or > Canvas.Width + Margin || point.Y is < -Margin or > Canvas.Height + Margin)
            return null;
        if (!camera.Orthographic && onScreen.Z <= 0)
            return null;

        var above = Canvas.FromScreen(camera.WorldToScreen(Object.Position + camera.Object.Up).XY);
        var unit = (above.Y - point.Y) / UnitsPerWorldUnit;
        var scale = Object.WorldScale * unit;
        return Surface.Root with
        {
            Matrix = new Matrix3x2(scale.X, 0, 0, scale.Y, point.X, point.Y + (above.Y - point.Y) * Lift),
        };
    }
}
