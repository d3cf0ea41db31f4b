namespace Plucky.Game;

/// <summary>The choice between watching and leaving.</summary>
// PENDING: everything it shows.
public sealed class Panel_ToWatch : UIPanel
{
    public void PanelShow(G_LevelEvent.EventType type) { }
}
