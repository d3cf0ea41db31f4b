namespace QOR;

/// <summary>Hands a descriptor field to the Android side.</summary>
public sealed class QORAndroidSDKData(string? altername = null) : QORSDKDataAttribute(altername);
