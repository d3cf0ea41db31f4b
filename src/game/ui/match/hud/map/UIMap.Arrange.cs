namespace Plucky.Game;

// On the map the markers yield as they do over the world: to the controls and the clock, and then to each other,
// the players' first, since those are what a glance at the map is for, and the traps and bombs last.
public sealed partial class UIMap
{
    private readonly MarkerLayout layout = new();

    /// <summary>The frame whose traps and bombs have been placed and moved clear, so that they are left there.</summary>
    private int arrangedFrame = -1;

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
        // Placed here, before they yield, whichever of the layers comes first in the frame.
        PlaceTraps();
        RefreshBombs();
        arrangedFrame = Time.Frame;
        foreach (var trap in list_trap.Values)
            layout.Yield(trap.rect);
        // A bomb yields by its token: its glow may reach under a neighbour, where it hides nothing.
        foreach (var bomb in dic_Boom.Values)
        {
            if (bomb.rect.Object.IsActive && HudLayer.BoundsOf(bomb.icon) is { } token)
                MoveBy(bomb.rect, token, layout.Settle(token));
        }
    }
}
