namespace Plucky.Game;

/// <summary>The notice of being kicked or cut off.</summary>
// PENDING: everything it shows.
public sealed class Panel_ToLate : UIPanel
{
    public void PanelShow(int type) { }
}
