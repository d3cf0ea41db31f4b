namespace Plucky.Game;

/// <summary>The mail.</summary>
// PENDING: everything but what the lobby calls.
public sealed class Panel_Mail : UIPanel
{
    public void PanelShow() { }
}
