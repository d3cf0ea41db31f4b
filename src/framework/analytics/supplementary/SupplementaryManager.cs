using System.Collections;

namespace QOR;

/// <summary>
/// The device services beside the game: locale, rating, QR codes, pictures, clipboard, web view, dialog boxes, the
/// store's forum and local notifications. Each is a descriptor that the configuration switches on. Here only the locale,
/// the start answers and the local notifications do anything; the rest keep their shape for the platforms that have them.
/// </summary>
public sealed partial class SupplementaryManager
    : BaseManager<SupplementaryManager, SupplementarySDKInfo, SupplementarySDKEnum>
{
    public enum QORImageType
    {
        JPG = 0,
        PNG = 1,
    }

#pragma warning disable CS0169, CS0649 // Filled only where the device has a camera and a gallery.
    private Action<string, string, Picture?, string>? _imagePickerCallback;
    private Action<string, string>? _callback;
    private SceneObject? arcamera;
    private int cimageW;
    private int cimageH;
#pragma warning restore CS0169, CS0649

#pragma warning disable CS0067 // No camera here reports its picture's size, but callers may subscribe.
    public event Action<int, int>? onCameraImageSizeChanged;
#pragma warning restore CS0067

    /// <summary>The camera picture of the QR scanner, which this platform never fills.</summary>
    public Texture? camTexture => QORQRScanLite.instance.camTexture;

    public new void Init(Hashtable? args, Action<SupplementarySDKInfo?, ResultEnum, Hashtable?>? callback) =>
        base.Init(args, callback);

    public bool IsSupportWebView() => false;
}
