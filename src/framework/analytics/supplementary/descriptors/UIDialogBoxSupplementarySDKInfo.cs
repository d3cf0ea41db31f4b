namespace QOR;

/// <summary>Message and menu boxes drawn on the game's own canvas.</summary>
public sealed class UIDialogBoxSupplementarySDKInfo()
    : SupplementarySDKInfo(SupplementarySDKEnum.UIDialogBoxSupplementarySDKInfo);
