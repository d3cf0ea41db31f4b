namespace Plucky.Game;

// A toast is read where the eye expects it, over the middle of the field, which is where the characters are most of
// the time: the line of toasts moves up or down by the least that keeps it off the bodies that the player can see and
// the gear machines and their labels, and off the controls, or where it cannot, off the most of them; one hiding
// from him does not move it.
// The name plates make room for the toasts in turn, as the markers do.
public sealed partial class UIEvent
{
    /// <summary>How far the line of toasts may move from its own place, in canvas units.</summary>
    private const float MostToastShift = 260;

    /// <summary>Canvas units kept between a toast and a character.</summary>
    private const float ToastGap = 10;

    /// <summary>The line of toasts, and where it stands of its own.</summary>
    private (UiRect Line, Vector2 Home)? toastLine;

    private readonly List<Rect> figures = [];

    /// <summary>The controls, which the toasts keep off once they move.</summary>
    private readonly MarkerLayout toastRoom = new();

    private void KeepToastsOffCharacters()
    {
        if (Panel_Delay.Instance?.Object.Find("Result")?.Get<UiRect>() is not { } line)
            return;
        if (toastLine is not { } known || known.Line != line)
            toastLine = known = (line, line.AnchoredPosition);
        line.AnchoredPosition = known.Home;
        if (!line.Object.IsActive || MarkerLayout.DrawnBounds(line.Object) is not { } shown)
            return;
        FiguresInSight(figures, withOwn: true);
        // A gear machine, with the glow over one being worked, shows through a toast as it fades and reads as drawn
        // over it, so the toasts keep off the machines too.
        foreach (var info in uiLevel.levelCon.list_gear)
        {
            if (info.gear is { } gear && MachineOnScreen(gear.Object) is { } machine)
                figures.Add(machine);
        }
        // The labels of the gears and doors stay by their things under a toast, so the toasts keep off them too
        // where they can; but off the bodies and the machines first.
        var bodies = figures.Count;
        foreach (var labels in (ReadOnlySpan<List<UiRect>>)[list_gear, list_door])
        {
            foreach (var label in labels)
            {
                if (label.Object.IsActive && HudLayer.BoundsOf(label.Object) is { } box)
                    figures.Add(box);
            }
        }
        if (ClearOfFigures(shown, 0))
            return;
        toastRoom.Clear();
        toastRoom.TakeControlsOf(uiLevel.uiInput.Object);
        toastRoom.TakeControlsOf(uiLevel.uiMain.Object);
        var best = NearestClear(shown);
        if (best is null && figures.Count > bodies)
        {
            figures.RemoveRange(bodies, figures.Count - bodies);
            best = ClearOfFigures(shown, 0) ? 0 : NearestClear(shown);
        }
        // With no place that near clear of them all, it goes where it covers the least of them, so that it lies
        // over the edge of a body or a machine rather than across one.
        best ??= LeastCovering(shown);
        if (best is { } move)
            line.AnchoredPosition = known.Home + new Vector2(0, move);
    }

    /// <summary>The least shift that takes the toasts just past the edge of a figure and clear of them all.</summary>
    private float? NearestClear(Rect shown)
    {
        var best = (float?)null;
        foreach (var figure in figures)
        {
            foreach (
                var shift in (ReadOnlySpan<float>)[figure.Max.Y + ToastGap - shown.Y, figure.Y - ToastGap - shown.Max.Y]
            )
            {
                if (
                    MathF.Abs(shift) <= MostToastShift
                    && (best is not { } known || MathF.Abs(shift) < MathF.Abs(known))
                    && ClearOfFigures(shown, shift)
                )
                    best = shift;
            }
        }
        return best;
    }

    /// <summary>
    /// The shift, among those that take the toasts just past the edge of a figure, that leaves the least of the
    /// figures under them; none where its own place covers no more.
    /// </summary>
    private float? LeastCovering(Rect shown)
    {
        var (best, least) = ((float?)null, CoveredFigures(shown, 0));
        foreach (var figure in figures)
        {
            foreach (
                var shift in (ReadOnlySpan<float>)[figure.Max.Y + ToastGap - shown.Y, figure.Y - ToastGap - shown.Max.Y]
            )
            {
                var moved = new Rect(shown.X, shown.Y + shift, shown.Width, shown.Height);
                if (
                    MathF.Abs(shift) > MostToastShift
                    || moved.Y < 0
                    || moved.Max.Y > Canvas.Height
                    || !toastRoom.IsClear(moved)
                )
                    continue;
                var covered = CoveredFigures(shown, shift);
                if (covered < least || covered == least && best is { } known && MathF.Abs(shift) < MathF.Abs(known))
                    (best, least) = (shift, covered);
            }
        }
        return best;
    }

    private float CoveredFigures(Rect shown, float shift)
    {
        var moved = new Rect(shown.X, shown.Y + shift, shown.Width, shown.Height);
        var covered = 0f;
        foreach (var figure in figures)
            covered += MarkerLayout.CoveredArea(moved, figure);
        return covered;
    }

    /// <summary>
    /// Whether the toasts, moved up the screen by a shift, keep off every character and stay on the screen; moved at
    /// all, off the controls too.
    /// </summary>
    private bool ClearOfFigures(Rect shown, float shift)
    {
        var moved = new Rect(shown.X, shown.Y + shift, shown.Width, shown.Height);
        if (moved.Y < 0 || moved.Max.Y > Canvas.Height || shift != 0 && !toastRoom.IsClear(moved))
            return false;
        foreach (var figure in figures)
        {
            if (MarkerLayout.Overlap(moved, figure))
                return false;
        }
        return true;
    }
}
