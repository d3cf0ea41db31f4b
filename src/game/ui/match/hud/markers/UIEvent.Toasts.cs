namespace Plucky.Game;

// A toast is read where the eye expects it, over the middle of the field, which is where the characters are most of
// the time: the line of toasts moves up, down or aside by the least that keeps it off the bodies that the player can
// see and the gear machines and their labels, and off the controls, or where it cannot, off the most of them; one
// hiding from him does not move it.
// The name plates make room for the toasts in turn, as the markers do.
public sealed partial class UIEvent
{
    /// <summary>
    /// How far the line of toasts may move from its own place, in canvas units: a third of the screen's height, which
    /// takes it past the player and the machine she works with its label over it, while it still reads as news over
    /// the field rather than something at its edge.
    /// </summary>
    private const float MostToastShift = 360;

    /// <summary>The line of toasts, and where it stands of its own.</summary>
    private (UiRect Line, Vector2 Home)? toastLine;

    private readonly List<Rect> figures = [];

    /// <summary>The controls, which the toasts keep off once they move.</summary>
    private readonly MarkerLayout toastRoom = new();

    /// <summary>
    /// Canvas units that the toasts keep off the player's own figure and plate: right over his plate, at the middle of
    /// the screen, a team mate's find read as a word from him.
    /// </summary>
    private const float ToastOffPlayer = 36;

    /// <summary>The line of toasts put back at its own place, with what it draws there; none while no toast shows.</summary>
    internal (UiRect Line, Vector2 Home, Rect Shown)? ToastsAtHome()
    {
        if (Panel_Delay.Instance?.Object.Find("Result")?.Get<UiRect>() is not { } line)
            return null;
        if (toastLine is not { } known || known.Line != line)
            toastLine = known = (line, line.AnchoredPosition);
        line.AnchoredPosition = known.Home;
        return line.Object.IsActive && MarkerLayout.DrawnBounds(line.Object) is { } shown
            ? (line, known.Home, shown)
            : null;
    }

    private void KeepToastsOffCharacters()
    {
        if (ToastsAtHome() is not var (line, home, shown))
            return;
        FiguresInSight(figures, withOwn: true);
        if (uiLevel.RelateMC is { } me)
        {
            foreach (var own in (ReadOnlySpan<Rect?>)[OwnFigureOnScreen(me), NamePlateBox(me)])
            {
                if (own is { } box)
                    figures.Add(Grown(box, ToastOffPlayer));
            }
        }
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
        if (ClearOfFigures(shown))
            return;
        // Moved, it goes to the nearest place clear of them, up, down or aside: straight up or down a crowd round the
        // player often leaves no room within reach, while a step aside clears it.
        toastRoom.Clear();
        toastRoom.TakeControlsOf(uiLevel.uiInput.Object);
        toastRoom.TakeControlsOf(uiLevel.uiMain.Object);
        if (uiLevel.uiMain.Object.Find("Show") is { } bar)
            toastRoom.TakeControlsOf(bar);
        if (TutorialUI.Instance?.Object.Find("Goal/Banner") is { } goal)
            toastRoom.TakeControl(goal);
        toastRoom.MarkControls();
        var kept = toastRoom.Count;
        foreach (var figure in figures)
            toastRoom.Take(figure);
        var best = ClearPlace(shown);
        if (best is null && figures.Count > bodies)
        {
            figures.RemoveRange(bodies, figures.Count - bodies);
            toastRoom.KeepFirst(kept + bodies);
            best = ClearOfFigures(shown) ? Vector2.Zero : ClearPlace(shown);
        }
        // With no place that near clear of them all, it goes where it covers the least of them, so that it lies
        // over the edge of a body or a machine rather than across one.
        best ??= toastRoom.FreePlace(shown, MostToastShift);
        if (best is { } move)
            line.AnchoredPosition = home + move;
    }

    /// <summary>
    /// The least shift within reach that takes the toasts clear of the figures and the controls; none where the
    /// nearest place found, always on the screen, still lies over some of them.
    /// </summary>
    private Vector2? ClearPlace(Rect shown) =>
        toastRoom.FreePlace(shown, MostToastShift) is { } shift
        && toastRoom.IsClear(new Rect(shown.X + shift.X, shown.Y + shift.Y, shown.Width, shown.Height))
            ? shift
            : null;

    /// <summary>Whether the toasts, where they stand of their own, stay on the screen and keep off every figure.</summary>
    private bool ClearOfFigures(Rect shown)
    {
        if (shown.Y < 0 || shown.Max.Y > Canvas.Height)
            return false;
        foreach (var figure in figures)
        {
            if (MarkerLayout.Overlap(shown, figure))
                return false;
        }
        return true;
    }
}
