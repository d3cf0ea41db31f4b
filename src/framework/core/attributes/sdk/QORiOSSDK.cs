namespace QOR;

/// <summary>Names the iOS class that serves a descriptor.</summary>
public sealed class QORiOSSDK(string packagename) : QORSDKAttribute(packagename, true, RuntimePlatform.IPhone);
