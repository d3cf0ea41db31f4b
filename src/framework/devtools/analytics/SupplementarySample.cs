namespace QOR;

/// <summary>The picture and QR sample: picks a picture from the gallery and decodes its QR code, or scans the camera.</summary>
public sealed class SupplementarySample : Component
{
    private const int ScanSize = 512;

    public Label? qrscantext;
    public Image? rawimage;

    private Rect screenRect;
    private Quaternion baseRotation = Quaternion.Identity;

    private static SupplementaryManager Services => SupplementaryManager.instance;

    public void OpenPicLibrary() => Services.BrowseImage(OnPicked);

    public void StartQRScan()
    {
        Services.StartQRLiteScan(
            (_, text) =>
            {
                if (qrscantext.Exists())
                    qrscantext.Text = text;
            },
            ScanSize,
            ScanSize
        );
        screenRect = new Rect(0, 0, Screen.Width, Screen.Height);
        if (!rawimage.Exists())
            return;
        var camera = Services.camTexture;
        rawimage.Sprite = camera == null ? null : Sprite.From(camera, "camera");
        if (rawimage.Material != null)
            rawimage.Material.Texture = camera;
        baseRotation = rawimage.Object.LocalRotation;
    }

    protected override void OnStart() => Services.Init(null, null);

    /// <summary>Turns the picture against the camera's own turn, so that it stays upright.</summary>
    protected override void OnUpdate()
    {
        if (Services.camTexture is not CameraTexture camera || !rawimage.Exists())
            return;
        rawimage.Object.LocalRotation =
            baseRotation * Quaternion.AroundAxis(Vector3.Forward, -camera.VideoRotationAngle);
    }

    private void OnPicked(string result, string message, Picture? texture, string orientation)
    {
        if (result != "OK")
        {
            EngineLog.Info("Error:" + message);
            return;
        }
        EngineLog.Info("File path:" + message);
        if (rawimage.Exists())
            rawimage.Sprite = texture == null ? null : Sprite.From(texture, "picked");
        if (qrscantext.Exists())
            qrscantext.Text = Services.DecodeQR(LoadPicture(message));
    }

    /// <summary>The picture in the file, or a single pixel when it is none that can be read.</summary>
    private static Picture LoadPicture(string path)
    {
        try
        {
            return Picture.FromPng(File.ReadAllBytes(path)) ?? new Picture(1, 1);
        }
        catch (IOException)
        {
            return new Picture(1, 1);
        }
    }
}
