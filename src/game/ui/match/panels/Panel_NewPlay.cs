namespace Plucky.Game;

/// <summary>The how-to-play pages.</summary>
// PENDING: everything it shows.
public sealed class Panel_NewPlay : UIPanel
{
    public void PanelShow(int gType) { }
}
