namespace QOR;

/// <summary>The QR launch sample: shows the last text that a scanned code launched the app with.</summary>
public sealed class qrlaunchTest : Component
{
    public string info = "null";

    protected override void OnStart()
    {
        QORQRcodeHandler.instance.onReceiveQRcodeString += OnReceive;
        QORQRcodeHandler.instance.Init();
    }

    protected override void OnUpdate() => Overlay.Label(info);

    protected override void OnDestroy()
    {
        if (QORQRcodeHandler.instance.Exists())
            QORQRcodeHandler.instance.onReceiveQRcodeString -= OnReceive;
    }

    private void OnReceive(string text) => info = text;
}
