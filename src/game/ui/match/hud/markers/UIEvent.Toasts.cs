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

    /// <summary>Whether the line of toasts stands moved aside from its own place this frame.</summary>
    private bool toastLineMoved;

    private void KeepToastsOffCharacters()
    {
        toastLineMoved = false;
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
        // where they can; but off the bodies and the machines first. Once the toasts have moved aside, the labels keep
        // off them in turn as they make way for the player and the pointers.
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
            labelsInSight.Clear();
            for (var i = bodies; i < figures.Count; i++)
                labelsInSight.Add(figures[i]);
            figures.RemoveRange(bodies, figures.Count - bodies);
            toastRoom.KeepFirst(kept + bodies);
            best = LeastOverLabels(shown);
        }
        // With no place that near clear of them all, it goes where it covers the least of them, so that it lies
        // over the edge of a body or a machine rather than across one.
        best ??= toastRoom.FreePlace(shown, MostToastShift);
        if (best is { } move && move != Vector2.Zero)
        {
            line.AnchoredPosition = home + move;
            toastLineMoved = true;
        }
    }

    /// <summary>The labels in sight, set apart from the bodies where no place within reach clears both.</summary>
    private readonly List<Rect> labelsInSight = [];

    private readonly List<float> labelShiftsUp = [];
    private readonly List<float> labelShiftsAside = [];

    /// <summary>Canvas units between the toasts and the edge of what they move off.</summary>
    private const float ToastClearance = 6;

    /// <summary>
    /// Where no place within reach clears the labels too, the shift within reach that keeps the toasts clear of the
    /// bodies, the machines and the controls and hides least of the labels, and of those the nearest, a step aside
    /// counting more than one up or down; none where every place within reach lies over a body or a control. Dropping
    /// the labels altogether, the nearest place clear of the bodies lay across a label a step up would have uncovered.
    /// </summary>
    private Vector2? LeastOverLabels(Rect shown)
    {
        labelShiftsUp.Clear();
        labelShiftsAside.Clear();
        labelShiftsUp.Add(0);
        labelShiftsAside.Add(0);
        labelShiftsUp.Add(-shown.Y);
        labelShiftsUp.Add(Canvas.Height - shown.Max.Y);
        for (var i = 0; i < toastRoom.Count + labelsInSight.Count; i++)
        {
            var box = i < toastRoom.Count ? toastRoom.TakenAt(i) : labelsInSight[i - toastRoom.Count];
            labelShiftsUp.Add(box.Max.Y + ToastClearance - shown.Y);
            labelShiftsUp.Add(box.Y - ToastClearance - shown.Max.Y);
            labelShiftsAside.Add(box.Max.X + ToastClearance - shown.X);
            labelShiftsAside.Add(box.X - ToastClearance - shown.Max.X);
        }
        var best = (Vector2?)null;
        var (leastHidden, leastCost) = (float.PositiveInfinity, float.PositiveInfinity);
        foreach (var x in labelShiftsAside)
        {
            foreach (var y in labelShiftsUp)
            {
                var cost = x * x * AsideWorth * AsideWorth + y * y;
                if (x * x + y * y > MostToastShift * MostToastShift || (leastHidden == 0 && cost >= leastCost))
                    continue;
                var moved = new Rect(shown.X + x, shown.Y + y, shown.Width, shown.Height);
                // Its own place stands as it did, clear of the bodies, wherever the controls' margins reach.
                var clear =
                    x == 0 && y == 0
                        ? ClearOfFigures(shown)
                        : MarkerLayout.IsOnScreen(moved) && toastRoom.IsClear(moved);
                if (!clear)
                    continue;
                var hidden = 0f;
                foreach (var label in labelsInSight)
                    hidden += MarkerLayout.CoveredArea(moved, label);
                if (hidden < leastHidden || (hidden == leastHidden && cost < leastCost))
                    (best, leastHidden, leastCost) = (new Vector2(x, y), hidden, cost);
            }
        }
        return best;
    }

    /// <summary>How much farther a step aside counts than one up or down, as the line of toasts stands over the middle.</summary>
    private const float AsideWorth = 1.5f;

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
