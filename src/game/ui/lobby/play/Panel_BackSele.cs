namespace Plucky.Game;

/// <summary>Says why a custom room's match broke up, and leads back to the lobby.</summary>
public sealed class Panel_BackSele : UIPanel
{
    private Label txt_error => Show.Child<Label>("Error");

    public void ShowPanel(string info)
    {
        txt_error.Text = info;
        PanelOpen(true);
    }

    public void Btn_Back()
    {
        UISelection.Instance.UI_Match.Net_BackToSelection();
        Scenes.Load(SceneNames.EnteringLobby);
    }

    public override void OnOpen() => BringToFront();
}
