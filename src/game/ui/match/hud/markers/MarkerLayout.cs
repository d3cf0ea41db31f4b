namespace Plucky.Game;

/// <summary>
/// Keeps markers over the world clear of the HUD's controls and of each other. What is taken first stays put; each
/// marker that yields afterwards moves by the least that puts it in a free place, and then takes that place itself.
/// Nothing here allocates once the list has grown, since it runs every frame.
/// </summary>
public sealed class MarkerLayout
{
    /// <summary>Canvas units kept between a marker and whatever it yields to.</summary>
    private const float MarkerGap = 6;

    /// <summary>Further canvas units kept from a control, whose round edge or ring reaches out of its box.</summary>
    private const float ControlMargin = 8;

    /// <summary>A box bigger than this share of the screen is a backdrop or an edge glow, not a control.</summary>
    private const float LargestControlShare = 0.25f;

    private readonly List<Rect> taken = [];

    /// <summary>How many boxes are taken so far, to go back to with <see cref="KeepFirst"/>.</summary>
    public int Count => taken.Count;

    public void Clear() => taken.Clear();

    /// <summary>Forgets every box taken after the first <paramref name="count"/>.</summary>
    public void KeepFirst(int count) => taken.RemoveRange(count, taken.Count - count);

    public void Take(Rect box) => taken.Add(box);

    /// <summary>Takes what each shown part of a layer draws, but for its "Show" group, whose markers yield themselves.</summary>
    public void TakeControlsOf(SceneObject layer)
    {
        var largest = Canvas.Width * Canvas.Height * LargestControlShare;
        var placement = UiRect.PlacementOf(layer);
        var parts = layer.Children;
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            if (!part.IsActive || part.Name == "Show")
                continue;
            if (DrawnBounds(part, UiRect.PlacementBelow(part, placement), null) is { } drawn)
            {
                if (drawn.Width * drawn.Height < largest)
                    taken.Add(Grown(drawn, ControlMargin));
            }
        }
    }

    /// <summary>Takes what one control draws, when it is shown at all.</summary>
    public void TakeControl(SceneObject control)
    {
        if (control.IsActive && control.LocalScale.X != 0 && DrawnBounds(control) is { } drawn)
            taken.Add(Grown(drawn, ControlMargin));
    }

    public void Yield(UiRect marker)
    {
        if (!marker.Object.IsActive || HudLayer.BoundsOf(marker.Object) is not { } shown)
            return;
        HudLayer.MoveBy(marker, shown, Settle(shown));
    }

    /// <summary>
    /// Finds the least shift that puts a box in a free place, takes the box there and says how far it moved; for
    /// what is not a marker of the canvas, such as a name plate in the world, which its owner moves itself.
    /// </summary>
    public Vector2 Settle(Rect shown)
    {
        var shift = FreePlace(shown);
        taken.Add(Moved(shown, shift));
        return shift;
    }

    /// <summary>
    /// The smallest shift that puts the box clear of everything taken and on the screen: straight out of one box, or
    /// out of it and then out of the one that that lands on. With no such place it stays where it is.
    /// </summary>
    private Vector2 FreePlace(Rect shown)
    {
        if (IsFree(shown))
            return Vector2.Zero;
        var best = (Vector2?)null;
        Span<Vector2> ways = stackalloc Vector2[4];
        Span<Vector2> further = stackalloc Vector2[4];
        for (var i = 0; i < taken.Count; i++)
        {
            WaysOut(shown, taken[i], ways);
            foreach (var way in ways)
            {
                Consider(way);
                var moved = Moved(shown, way);
                for (var j = 0; j < taken.Count; j++)
                {
                    if (!Overlap(moved, taken[j]))
                        continue;
                    WaysOut(moved, taken[j], further);
                    foreach (var more in further)
                        Consider(way + more);
                }
            }
        }
        return best ?? Vector2.Zero;

        void Consider(Vector2 way)
        {
            if ((best is null || way.LengthSquared() < best.Value.LengthSquared()) && IsFree(Moved(shown, way)))
                best = way;
        }
    }

    private bool IsFree(Rect box) =>
        box.X >= 0 && box.Y >= 0 && box.Max.X <= Canvas.Width && box.Max.Y <= Canvas.Height && IsClear(box);

    /// <summary>How much of the box, as an area, lies over the boxes taken.</summary>
    public float Covered(Rect box)
    {
        var covered = 0f;
        for (var i = 0; i < taken.Count; i++)
            covered += CoveredArea(box, taken[i]);
        return covered;
    }

    /// <summary>The area that two boxes share.</summary>
    public static float CoveredArea(Rect one, Rect other) =>
        MathF.Max(0, MathF.Min(one.Max.X, other.Max.X) - MathF.Max(one.X, other.X))
        * MathF.Max(0, MathF.Min(one.Max.Y, other.Max.Y) - MathF.Max(one.Y, other.Y));

    /// <summary>Whether the box overlaps nothing taken, wherever it lies.</summary>
    public bool IsClear(Rect box)
    {
        for (var i = 0; i < taken.Count; i++)
        {
            if (Overlap(box, taken[i]))
                return false;
        }
        return true;
    }

    private static void WaysOut(Rect shown, Rect other, Span<Vector2> ways)
    {
        ways[0] = new(0, other.Max.Y + MarkerGap - shown.Y);
        ways[1] = new(0, other.Y - MarkerGap - shown.Max.Y);
        ways[2] = new(other.Max.X + MarkerGap - shown.X, 0);
        ways[3] = new(other.X - MarkerGap - shown.Max.X, 0);
    }

    private static Rect Grown(Rect box, float by) =>
        new(box.X - by, box.Y - by, box.Width + 2 * by, box.Height + 2 * by);

    private static Rect Moved(Rect box, Vector2 shift) => new(box.X + shift.X, box.Y + shift.Y, box.Width, box.Height);

    /// <summary>
    /// The box round what a part and its shown children draw, cut to the masks that they are drawn through; a clear
    /// touch area or an empty group counts for nothing.
    /// </summary>
    public static Rect? DrawnBounds(SceneObject part)
    {
        var window = (Rect?)null;
        var open = true;
        for (var above = part.Parent; open && above is not null; above = above.Parent)
        {
            if (above.Get<Mask>() is not null)
                (window, open) = Narrowed(window, above.Require<UiRect>().Bounds);
        }
        return open ? DrawnBounds(part, UiRect.PlacementOf(part), null, window) : null;
    }

    private static Rect? DrawnBounds(SceneObject part, Matrix3x2 placement, Rect? sofar) =>
        DrawnBounds(part, placement, sofar, window: null);

    /// <param name="placement">Where the part lies on the canvas, handed down rather than asked of every ancestor.</param>
    /// <param name="window">What the masks above the part leave of the canvas; none for all of it.</param>
    private static Rect? DrawnBounds(SceneObject part, Matrix3x2 placement, Rect? sofar, Rect? window)
    {
        if (
            part.Get<Graphic>() is { Color.A: > 0 } graphic
            && graphic.Object.Require<UiRect>().BoundsAt(placement) is { Width: > 0, Height: > 0 } own
            && (window is not { } cut ? own : Within(own, cut)) is { } shown
        )
            sofar = sofar is { } box
                ? Engine.Rect.FromCorners(Vector2.Min(box.Min, shown.Min), Vector2.Max(box.Max, shown.Max))
                : shown;
        if (part.Get<Mask>() is not null)
        {
            var (narrowed, open) = Narrowed(window, part.Require<UiRect>().BoundsAt(placement));
            if (!open)
                return sofar;
            window = narrowed;
        }
        var children = part.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.IsActive)
                sofar = DrawnBounds(child, UiRect.PlacementBelow(child, placement), sofar, window);
        }
        return sofar;
    }

    /// <summary>A window cut to a mask, and whether anything of it is left.</summary>
    private static (Rect? Window, bool Open) Narrowed(Rect? window, Rect mask) =>
        window is not { } wider ? (mask, true)
        : Within(mask, wider) is { } left ? (left, true)
        : (null, false);

    /// <summary>The part of a box inside a window, or nothing if none is.</summary>
    private static Rect? Within(Rect box, Rect window)
    {
        var min = Vector2.Max(box.Min, window.Min);
        var max = Vector2.Min(box.Max, window.Max);
        return min.X < max.X && min.Y < max.Y ? Engine.Rect.FromCorners(min, max) : null;
    }

    public static bool Overlap(Rect one, Rect other) =>
        one.X < other.Max.X && other.X < one.Max.X && one.Y < other.Max.Y && other.Y < one.Max.Y;
}
