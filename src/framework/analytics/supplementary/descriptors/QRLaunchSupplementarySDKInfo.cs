namespace QOR;

/// <summary>Starting the app from a scanned QR code.</summary>
public sealed class QRLaunchSupplementarySDKInfo()
    : SupplementarySDKInfo(SupplementarySDKEnum.QRLaunchSupplementarySDKInfo)
{
    /// <summary>Where a launch link starts; what follows it is the link's own text.</summary>
    public string launchURL = "";
}
