namespace Plucky.Game;

/// <summary>The supply boxes.</summary>
// PENDING: everything but what the lobby calls.
public sealed class Panel_GetBox : UIPanel
{
    public enum ShowType
    {
        normal,
        ad,
    }

    public void PanelShow(ShowType type) { }
}
