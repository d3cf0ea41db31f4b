namespace QOR;

/// <summary>Hands a descriptor field to the iOS side.</summary>
public sealed class QORiOSSDKData(string? altername = null) : QORSDKDataAttribute(altername);
