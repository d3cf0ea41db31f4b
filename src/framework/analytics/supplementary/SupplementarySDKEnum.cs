/*
 * Names the keys by which SupplementaryManager looks up a service's descriptor. Its start hooks
 * carry these names after "Init_", so a rename here has to be matched there.
 */
namespace QOR;

/// <summary>The supplementary device services, each named like its descriptor class.</summary>
public enum SupplementarySDKEnum
{
    /// <summary>
    /// Being zero, this is also what an unassigned variable or field of this type holds.
    /// </summary>
    DummySupplementarySDKInfo = 0,
    QRLaunchSupplementarySDKInfo = 1,
    QRScanSupplementarySDKInfo = 2,
    RatingSupplementarySDKInfo = 3,
    LocaleInfoSupplementarySDKInfo = 4,
    LocalNotificationSupplementarySDKInfo = 5,
    ImagePickerSupplementarySDKInfo = 6,
    FacebookAdvertisingSupplementarySDKInfo = 7,
    QRScanLiteSupplementarySDKInfo = 8,
    UIDialogBoxSupplementarySDKInfo = 9,
    SaveImageSupplementarySDKInfo = 10,
    TapjoySupplementarySDKInfo = 11,
    AdjustSupplementarySDKInfo = 12,
    PasteboardSupplementarySDKInfo = 13,
    WebViewSupplementarySDKInfo = 14,
    TapTapForumSupplementarySDKInfo = 15,
    MSDKSupplementarySDKInfo = 16,
}
