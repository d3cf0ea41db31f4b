namespace Plucky.Game;

/// <summary>Says that there is a newer version, and offers its page.</summary>
public sealed class Panel_Version : UIPanel
{
    /// <summary>The game's page in the store; by default the one that the game's own web service shows.</summary>
    public string DownloadUrl = new UriBuilder(
        Uri.UriSchemeHttp,
        ServerAddress.Current.Host,
        ServerAddress.Current.WebPort,
        "download"
    )
        .Uri
        .AbsoluteUri;
    public bool showBtn = true;

    public void PanelShow(string verString)
    {
        Show.Child<Label>("Info").Text = verString;
        PanelOpen(true);
    }

    public void Btn_OpenUrl() => App.OpenUrl(DownloadUrl);

    protected override void OnStart() => Show.Child("Btn_Ok").SetActive(showBtn);
}
