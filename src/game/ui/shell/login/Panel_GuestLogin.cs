namespace Plucky.Game;

/// <summary>Asks whether to play as a guest.</summary>
public sealed class Panel_GuestLogin : UIPanel
{
    public void Btn_Login()
    {
        UIStart.Instance?.CheakDeviceState();
        PanelOpen(false);
    }
}
