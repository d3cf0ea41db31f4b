namespace QOR;

/// <summary>Reading QR codes from the camera's picture.</summary>
public sealed class QRScanLiteSupplementarySDKInfo()
    : SupplementarySDKInfo(SupplementarySDKEnum.QRScanLiteSupplementarySDKInfo);
