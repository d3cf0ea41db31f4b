/*
 * Walks canvases from the front and children from last to first, so the first hit is the
 * frontmost. Search hands a Surface down the tree, which gathers each object's matrix and clip;
 * VisibleArea uses the same surfaces to measure one rectangle.
 */
namespace Plucky.Engine;

/// <summary>Finds what a pointer would land on.</summary>
public static class HitTest
{
    /// <summary>The frontmost object whose graphic takes pointers at a canvas point.</summary>
    public static SceneObject? At(Vector2 point)
    {
        var canvases = Canvas.BackToFront();
        for (var i = canvases.Length - 1; i >= 0; i--)
        {
            var root = canvases[i].Object;
            // Starts above the root because Search enters the root itself; Surface.Of would apply
            // its transform twice.
            if (Search(root, Surface.Above(root), point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The part of an object's rectangle that masks and the screen's edges leave; null when none shows.</summary>
    public static Rect? VisibleArea(SceneObject node)
    {
        if (!node.IsShown || node.Get<UiRect>() is not { } rect || node.GetInParents<Canvas>() is not { Enabled: true })
            return null;

        var surface = Surface.Of(node);
        // The clipped box never turns negative: a rectangle wholly outside gets zero width or
        // height, hence null below.
        var area = surface.ClippedTo(rect.Area).Clip.Bounds;
        return surface.IsCollapsed || surface.Tint.A <= 0 || area.Width <= 0 || area.Height <= 0 ? null : area;
    }

    private static SceneObject? Search(SceneObject node, Surface parent, Vector2 point)
    {
        var surface = parent.Enter(node);
        if (surface.IsCollapsed || node.Get<CanvasGroup>() is { Enabled: true, TakesPointer: false })
            return null;

        var inside = surface.MaskedBy(node);
        if (inside.Clip.Bounds.Contains(point))
        {
            var children = node.Children;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                if (Canvas.IsDrawnWithParent(children[i]) && Search(children[i], inside, point) is { } hit)
                    return hit;
            }
        }

        // Reached only when no child was hit. Testing in local space keeps a turned object to its
        // true rectangle rather than its upright box.
        return
            node.Get<Graphic>() is { Enabled: true, TakesPointer: true } graphic
            && surface.TryToLocal(point, out var local)
            && graphic.Rect.Area.Contains(local)
            ? node
            : null;
    }
}
