namespace Plucky.Game;

/// <summary>The end of a match.</summary>
// PENDING: everything it shows.
public sealed class Panel_End : UIPanel
{
    public void ShowEnd(G_LevelControl.OverType overType, LevelEnd.ClientEndInfo endInfo) { }
}
