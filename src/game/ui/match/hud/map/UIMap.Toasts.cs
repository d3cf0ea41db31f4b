namespace Plucky.Game;

// Over the open map a toast keeps off the markers as it keeps off the characters over the world: standing at its
// own place it had covered a gear's title, whose place the toast was telling of.
public sealed partial class UIMap
{
    /// <summary>The controls and the markers where they stand, which the toasts keep off while the map is open.</summary>
    private readonly MarkerLayout toastRoom = new();

    /// <summary>How far the toasts may move off their own place over the map, in canvas units: a third of the screen.</summary>
    private const float MostToastShift = 360;

    /// <summary>
    /// Moves the line of toasts to the nearest place within reach that covers no marker nor control, or failing that
    /// the least of them, before the markers yield: they then stand where their things are.
    /// </summary>
    private void KeepToastsOffMarkers()
    {
        if (uiLevel.uiEvent.ToastsAtHome() is not var (line, home, shown))
            return;
        toastRoom.Clear();
        toastRoom.TakeControlsOf(uiLevel.uiInput.Object, eachApart: "ConRight");
        toastRoom.TakeControlsOf(uiLevel.uiMain.Object);
        toastRoom.TakeControl(txt_time.Object);
        toastRoom.MarkControls();
        var any = false;
        foreach (var marker in MarkersShown())
        {
            if (HudLayer.BoundsOf(marker.Object) is { } box)
            {
                toastRoom.Take(box);
                any |= MarkerLayout.Overlap(shown, box);
            }
        }
        if (!any && MarkerLayout.IsOnScreen(shown))
            return;
        if (toastRoom.FreePlace(shown, MostToastShift) is { } move)
            line.AnchoredPosition = home + move;
    }

    private IEnumerable<UiRect> MarkersShown()
    {
        var all = list_gear.Concat(list_door).Concat(list_obsRepair).Concat(list_ck.Select(ck => ck.Rect));
        if (rect_lm is not null)
            all = all.Append(rect_lm);
        all = all.Concat(list_trap.Values.Select(trap => trap.rect)).Concat(dic_Boom.Values.Select(bomb => bomb.rect));
        return all.Where(marker => marker.Object.IsActive);
    }
}
