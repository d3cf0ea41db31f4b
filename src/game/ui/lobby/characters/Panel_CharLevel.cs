namespace Plucky.Game;

/// <summary>The characters' growth.</summary>
// PENDING: everything but what the lobby calls.
public sealed class Panel_CharLevel : UIPanel
{
    public void PanelShow() { }
}
