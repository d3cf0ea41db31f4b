namespace Plucky.Game;

// On the map the markers yield as they do over the world: to the controls and the clock, and then to each other,
// the players' first, since those are what a glance at the map is for.
public sealed partial class UIMap
{
    private readonly MarkerLayout layout = new();

    /// <summary>Called once the players, gears and doors have their places for the frame.</summary>
    public void ArrangeMarkers()
    {
        if (!IsShow)
            return;
        layout.Clear();
        UIEvent.TakeControls(layout, uiLevel);
        layout.TakeControl(txt_time.Object);

        if (rect_lm is not null)
            layout.Yield(rect_lm);
        foreach (var ck in list_ck)
            layout.Yield(ck.Rect);
        foreach (var marker in list_gear)
            layout.Yield(marker);
        foreach (var marker in list_door)
            layout.Yield(marker);
    }
}
