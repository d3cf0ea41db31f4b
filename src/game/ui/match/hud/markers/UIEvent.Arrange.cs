namespace Plucky.Game;

// Markers over the world yield to the HUD's controls and to each other, so that no label hides a button or another
// label. The controls stay put; among the markers, name plates come before the labels of gears and doors.
public sealed partial class UIEvent
{
    /// <summary>Canvas units kept between a marker and whatever it yields to.</summary>
    private const float MarkerGap = 6;

    /// <summary>A box bigger than this share of the screen is a backdrop or an edge glow, not a control.</summary>
    private const float LargestControlShare = 0.25f;

    /// <summary>A line of a world name plate, in letter sizes.</summary>
    private const float PlateLineHeight = 1.3f;

    private readonly List<Rect> taken = [];

    /// <summary>How many of the boxes taken are the controls' and the name plates', and when they were measured.</summary>
    private (int Count, int Frame, int TreeVersion) standing = (0, -1, -1);

    /// <summary>Called once every marker has its place for the frame.</summary>
    public void ArrangeMarkers() => ArrangeMarkers(measuredThisFrameWillDo: false);

    /// <param name="measuredThisFrameWillDo">
    /// The HUD arranges the markers just before this layer moves its own, and nothing in between moves a control or a
    /// character, so the boxes measured then still hold if the trees have kept their shape.
    /// </param>
    private void ArrangeMarkers(bool measuredThisFrameWillDo)
    {
        if (!IsShow)
            return;
        if (
            measuredThisFrameWillDo
            && standing is var (count, frame, tree)
            && frame == Time.Frame
            && tree == SceneObject.TreeVersion
        )
            taken.RemoveRange(count, taken.Count - count);
        else
            MeasureStanding();

        // A plate or a clip belongs to someone on the move, and reads wrong once it leaves them; a gear stands still.
        foreach (var plate in list_pName)
            Yield(plate.rect);
        foreach (var clip in list_powerClip)
            Yield(clip.rect);
        foreach (var marker in list_gear)
            Yield(marker);
        foreach (var marker in list_door)
            Yield(marker);
    }

    private void MeasureStanding()
    {
        taken.Clear();
        AddControlsOf(uiLevel.uiInput.Object);
        AddControlsOf(uiLevel.uiMain.Object);
        if (uiLevel.uiMain.Object.Find("Show") is { } bar)
            AddControlsOf(bar);
        AddWorldNamePlates();
        standing = (taken.Count, Time.Frame, SceneObject.TreeVersion);
    }

    /// <summary>Moves a marker of another layer, such as a chat bubble, clear of the controls and the labels.</summary>
    public void KeepClear(UiRect marker)
    {
        if (IsShow)
            Yield(marker);
    }

    /// <summary>The name plates that float over the characters in the world, as the boxes that they take on the canvas.</summary>
    private void AddWorldNamePlates()
    {
        var level = uiLevel.levelCon;
        for (var i = 0; i <= level.ckCtrl.Count; i++)
        {
            var character = i < level.ckCtrl.Count ? level.ckCtrl[i] : level.lmCtrl;
            if (character?.pNameShow is not { } plate || !plate.Object.IsActive)
                continue;
            if (plate.Object.Get<WorldText>() is not { Text.Length: > 0 } text)
                continue;
            var at = plate.Object.Position;
            var centre = uiLevel.WolrdToUIPiont(at, Vector2.Zero);
            var perUnit = Vector2.Distance(uiLevel.WolrdToUIPiont(at + Vector3.Right, Vector2.Zero), centre);
            if (perUnit <= 0)
                continue;
            // The level icon sits left of the name, about a line's height across.
            var (halfWidth, height) = (text.Width / 2 * perUnit, text.Size * perUnit * PlateLineHeight);
            taken.Add(new Rect(centre.X - halfWidth - height, centre.Y - height / 2, 2 * halfWidth + height, height));
        }
    }

    private void AddControlsOf(SceneObject layer)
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
                    taken.Add(drawn);
            }
        }
    }

    private void Yield(UiRect marker)
    {
        if (!marker.Object.IsActive || BoundsOf(marker.Object) is not { } shown)
            return;
        var shift = FreePlace(shown);
        MoveBy(marker, shown, shift);
        taken.Add(Moved(shown, shift));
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
        Span<Vector2> furtherWays = stackalloc Vector2[4];
        foreach (var first in taken)
        {
            foreach (var way in WaysOut(shown, first, ways))
            {
                Consider(way);
                var moved = Moved(shown, way);
                foreach (var second in taken)
                {
                    if (Overlap(moved, second))
                        foreach (var further in WaysOut(moved, second, furtherWays))
                            Consider(way + further);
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

    private bool IsFree(Rect box)
    {
        if (box.X < 0 || box.Y < 0 || box.Max.X > Canvas.Width || box.Max.Y > Canvas.Height)
            return false;
        for (var i = 0; i < taken.Count; i++)
        {
            if (Overlap(box, taken[i]))
                return false;
        }
        return true;
    }

    /// <summary>The four straight ways out of the other box, into a span kept off the heap: this runs every frame.</summary>
    private static Span<Vector2> WaysOut(Rect shown, Rect other, Span<Vector2> ways)
    {
        ways[0] = new(0, other.Max.Y + MarkerGap - shown.Y);
        ways[1] = new(0, other.Y - MarkerGap - shown.Max.Y);
        ways[2] = new(other.Max.X + MarkerGap - shown.X, 0);
        ways[3] = new(other.X - MarkerGap - shown.Max.X, 0);
        return ways;
    }

    private static Rect Moved(Rect box, Vector2 shift) => new(box.X + shift.X, box.Y + shift.Y, box.Width, box.Height);

    /// <summary>The box round what a part and its children draw; a clear touch area or an empty group counts for nothing.</summary>
    /// <param name="placement">Where the part lies on the canvas, handed down rather than asked of every ancestor.</param>
    private static Rect? DrawnBounds(SceneObject part, Matrix3x2 placement, Rect? sofar)
    {
        if (
            part.Get<Graphic>() is { Color.A: > 0 } graphic
            && graphic.Object.Require<UiRect>().BoundsAt(placement) is var own
        )
        {
            if (own is { Width: > 0, Height: > 0 })
                sofar = sofar is { } box
                    ? Engine.Rect.FromCorners(Vector2.Min(box.Min, own.Min), Vector2.Max(box.Max, own.Max))
                    : own;
        }
        var children = part.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.IsActive)
                sofar = DrawnBounds(child, UiRect.PlacementBelow(child, placement), sofar);
        }
        return sofar;
    }

    private static bool Overlap(Rect one, Rect other) =>
        one.X < other.Max.X && other.X < one.Max.X && one.Y < other.Max.Y && other.Y < one.Max.Y;
}
