namespace QOR;

/// <summary>The locale sample: shows the device's locale as it was when the scene started.</summary>
public sealed class LocaleInfoTest : Component
{
    private const float ButtonWidth = 300f;
    private const float ButtonHeight = 100f;

    public LocaleInfoData? data;

    protected override void OnStart()
    {
        SupplementaryManager.instance.Init(null, null);
        data = LocaleInfo.instance.GetLocaleData();
    }

    protected override void OnUpdate()
    {
        Overlay.Label("sysLanguage:" + App.Language);
        data ??= new LocaleInfoData();
        Overlay.Label("Country:" + data.Country);
        Overlay.Label("DisplayName:" + data.DisplayName);
        Overlay.Label("Language:" + data.Language);
        Overlay.Label("Identifier:" + data.Identifier);
        // Refreshes the framework's copy only; the labels keep what the scene started with.
        if (Overlay.Button("GetLocale", ButtonWidth, ButtonHeight))
            LocaleInfo.instance.GetLocaleData();
    }
}
