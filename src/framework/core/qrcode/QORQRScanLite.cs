namespace QOR;

/// <summary>Reads QR codes from the camera's picture inside the app. This platform has no camera to read from.</summary>
public sealed class QORQRScanLite : SceneSingleton<QORQRScanLite>
{
#pragma warning disable CS0169, CS0649 // Filled only where the device has a camera.
    private Thread? qrThread;
    private List<uint>? colors;
    private int W;
    private int H;
    private Action<string, string>? _liteCallback;
    private bool isQuit;
#pragma warning restore CS0169, CS0649

    /// <summary>The camera's picture; none here.</summary>
    public Texture? camTexture { get; private set; }

    public void StartQRLiteScan(Action<string, string>? callback, int w, int h) { }

    public void StopQRLiteScan(bool destroy) { }

    public void UpdateQRScanLite() { }

    public string DecodeQR(Texture? texture) => "";

    public void DecodeQR() { }

    protected override void OnUpdate() => UpdateQRScanLite();
}
