namespace QOR;

/// <summary>The login module's web view and link sample: opens a page, encodes its address and decodes a wake-up link.</summary>
public sealed class SupplementaryMSDKScene : Component
{
    public Label? TextWebViewCallback;
    public Label? TextEncodeUrl;
    public Label? TextDecodeUrl;
    public InputField? InputFieldUrl;

    private string encodeUrl = "";
    private string decodeUrl = "";

    private string Url => InputFieldUrl.Exists() ? InputFieldUrl.Text : "";

    public void OnBtnOpenUrl()
    {
        if (Url != "")
            MSDKSupplementary.instance.OpenURL(Url);
    }

    public void OnBtnGetEncodeURL()
    {
        if (Url == "")
            return;
        encodeUrl = MSDKSupplementary.instance.GetEncodeURL(Url);
        Show(TextEncodeUrl, "Get Encode Url: " + encodeUrl);
    }

    /// <summary>The decoded login is a credential: the sample says whether there was one, never what it is.</summary>
    public void OnBtnDecodeURL()
    {
        if (encodeUrl == "")
            return;
        MSDKSupplementary.instance.GetDecodeLoginStatus(
            encodeUrl,
            (success, result) =>
            {
                decodeUrl = result;
                Show(
                    TextDecodeUrl,
                    "Get Decode Status: " + (success ? "success!" : "fail!") + " Result: " + Secret.Mask(decodeUrl)
                );
            },
            false
        );
    }

    protected override void OnStart()
    {
        SupplementaryManager.instance.Init(null, null);
        MSDKSupplementary.instance.webviewCallback += OnWebView;
    }

    protected override void OnDestroy() => MSDKSupplementary.instance.webviewCallback -= OnWebView;

    private void OnWebView(QORMSDKWebViewState state, string? extra) =>
        Show(TextWebViewCallback, "WebView Callback: evt: " + state + ", extra: " + extra);

    private static void Show(Label? label, string text)
    {
        if (label.Exists())
            label.Text = text;
    }
}
