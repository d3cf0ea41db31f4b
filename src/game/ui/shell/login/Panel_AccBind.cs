namespace Plucky.Game;

/// <summary>Says that the channel's account could not be bound to this device's, and offers to sign in to it instead.</summary>
public sealed class Panel_AccBind : UIPanel
{
    public void Btn_Login()
    {
        UIStart.Instance?.Haiwai_ThreeLogin();
        PanelOpen(false);
    }
}
