namespace Plucky.Game;

/// <summary>Says that there is a newer version, and offers its page.</summary>
public sealed class Panel_Version : UIPanel
{
    /// <summary>The game's page in the store.</summary>
    public string DownloadUrl = $"http://{ServerAddress.Current.Host}/download";
    public bool showBtn = true;

    public void PanelShow(string verString)
    {
        Show.Child<Label>("Info").Text = verString;
        PanelOpen(true);
    }

    public void Btn_OpenUrl() => App.OpenUrl(DownloadUrl);

    protected override void OnStart() => Show.Child("Btn_Ok").SetActive(showBtn);
}
