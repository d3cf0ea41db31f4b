namespace Plucky.Game;

/// <summary>The base of pop-up panels.</summary>
public class UIPanel : Component
{
    // PENDING: showing and hiding the panel.
    public void PanelOpen(bool open) { }

    public void Btn_PanelClose() => PanelOpen(false);
}
