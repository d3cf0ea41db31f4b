/*
 * Keeps the calls for pictures, QR codes and dialogs available so that callers need no platform
 * check. The QR lite calls and DecodeQR are passed on to the shared QORQRScanLite instance; the
 * rest return at once and drop their callbacks.
 */
namespace QOR;

// The services that this platform does not have. They take their full arguments and do nothing.
public sealed partial class SupplementaryManager
{
    public void BrowseImage(Action<string, string, Picture?, string>? callback) { }

    public void StartQRLiteScan(Action<string, string>? callback, int w, int h) =>
        QORQRScanLite.instance.StartQRLiteScan(callback, w, h);

    public void StopQRLiteScan(bool destroy) => QORQRScanLite.instance.StopQRLiteScan(destroy);

    public string DecodeQR(Texture? texture) => QORQRScanLite.instance.DecodeQR(texture);

    public void StartQRScan(Action<string, string>? callback, RenderTexture? rtexture) { }

    public void FlashLightEnable(bool enable) { }

    public void StopQRScan(bool destroy) { }

    /// <summary>
    /// Neither callback is invoked, so a caller gets no success and no failure either.
    /// </summary>
    public void SaveImageToGallery(
        Picture? tex2D,
        string? filename,
        QORImageType imgType,
        string? surfix,
        Action<string>? successcallback,
        Action<string>? failedcallback
    ) { }

    public void onSuccessCallback(string? message) { }

    public void onErrorCallback(string? message) { }

    /// <summary>
    /// Returns without invoking onFinished, so code that continues only in that callback does not
    /// run.
    /// </summary>
    public void ShowMessageBox(
        string? message,
        string? title,
        Action<DialogResult>? onFinished,
        MessageBoxButtons buttons
    ) { }

    public void ShowMenuBox(string[]? options, Action[]? actions, string? title) { }

    public void AdjustStart() { }
}
