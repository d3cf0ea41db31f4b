namespace QOR;

/// <summary>Scanning QR codes with the camera into a render texture.</summary>
public sealed class QRScanSupplementarySDKInfo()
    : SupplementarySDKInfo(SupplementarySDKEnum.QRScanSupplementarySDKInfo);
