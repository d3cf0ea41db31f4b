namespace Plucky.Game;

/// <summary>Confirms logging out of a channel, and goes back to the login screen.</summary>
public sealed class Panel_PDLoginDelete : Component
{
    private SceneObject obj_panel => Object.Child("Show/LoginDelete");

    public void PanelOpen() => obj_panel.SetActive(true);

    public void Btn_PanelClose() => obj_panel.SetActive(false);

    public void Btn_Delete()
    {
        Panel_Delay.Instance?.PanelShow();
        OrvelLoginManager.Instance.LoginOut(OnLoggedOut);
    }

    private void OnLoggedOut(bool isOk)
    {
        if (!isOk)
        {
            Panel_Delay.Instance?.ShowDelayResult("网络异常!");
            return;
        }

        PlayerData.LastData.Instance.qorLogin.error = "noLogin";

        // Or the next start would sign straight back in.
        Preferences.SetInt("WXLOGIN", 0);
        UISelection.Instance.panelNetRelink.Btn_Relink();
    }
}
