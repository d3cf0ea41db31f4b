namespace Plucky.Game;

// A lesson's hint to open the map hangs under the map button, over the corner of the field, where a gear machine, its
// label or someone's name may lie: standing there as a fixed control, it hid the machine, and the label moved off
// it. It moves down the screen's side or in under the button by the least that keeps it off them, and off the
// figures in sight and the controls, and stays by the button; the labels and plates then yield to it as to a control.
public sealed partial class UIEvent
{
    /// <summary>
    /// How far the map hint may move from its own place, in its own heights: past a machine standing under it, while
    /// it still reads as the map button's.
    /// </summary>
    private const float MostMapHintShift = 4;

    /// <summary>The lesson's map hint, and where it stands of its own.</summary>
    private (UiRect Hint, Vector2 Home)? mapHint;

    /// <summary>The controls and what the map hint keeps off in the field, as it is placed.</summary>
    private readonly MarkerLayout mapHintRoom = new();

    private void KeepMapHintOffTheField()
    {
        if (TutorialUI.Instance?.MapRemind is not { } remind)
            return;
        var hint = remind.parentRect;
        if (mapHint is not { } known || known.Hint != hint)
            mapHint = known = (hint, hint.AnchoredPosition);
        hint.AnchoredPosition = known.Home;
        if (!remind.IsShown || MarkerLayout.DrawnBounds(hint.Object) is not { } shown)
            return;
        mapHintRoom.Clear();
        TakeControls(mapHintRoom, uiLevel, withMapHint: false);
        if (uiLevel.uiMain.Object.Find("Show") is { } bar)
            mapHintRoom.TakeControlsOf(bar);
        mapHintRoom.MarkControls();
        foreach (var info in uiLevel.levelCon.list_gear)
        {
            if (info.gear is { } gear && MachineOnScreen(gear.Object) is { } machine)
                mapHintRoom.Take(machine);
        }
        foreach (var labels in (ReadOnlySpan<List<UiRect>>)[list_gear, list_door])
        {
            foreach (var label in labels)
            {
                if (label.Object.IsActive && HudLayer.BoundsOf(label.Object) is { } box)
                    mapHintRoom.Take(box);
            }
        }
        var level = uiLevel.levelCon;
        for (var i = 0; i <= level.ckCtrl.Count; i++)
        {
            if ((i < level.ckCtrl.Count ? level.ckCtrl[i] : level.lmCtrl) is { } character)
            {
                if (NamePlateBox(character) is { } plate)
                    mapHintRoom.Take(plate);
            }
        }
        FiguresInSight(figures, withOwn: true);
        foreach (var figure in figures)
            mapHintRoom.Take(figure);
        // With no clear place that near, it takes the one there that covers least, never under a control.
        if (mapHintRoom.FreePlace(shown, shown.Height * MostMapHintShift) is { } move)
            hint.AnchoredPosition = known.Home + move;
    }
}
