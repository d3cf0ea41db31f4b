using QOR;

namespace Plucky.StandIns;

/// <summary>The activity that a scanned QR code opens. A test posts the link that the camera app would hand over.</summary>
public sealed class QRLaunchClass : JavaObject
{
    public const string JavaClass = "com.qor.supplementry.QRLaunchActivity";

    /// <summary>Whether the game has asked for launch links.</summary>
    public bool Prepared { get; private set; }

    public void InitQRLaunch() => Prepared = true;

    /// <summary>Hands the link to the game on its next frame, as the Java side calls into it.</summary>
    public void Launch(string link) =>
        MainThread.Post(() =>
            Scenes.Send(typeof(QORQRcodeHandler).FullName!, nameof(QORQRcodeHandler.UrlHandler), link)
        );
}
