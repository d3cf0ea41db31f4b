namespace QOR;

/// <summary>Names the Java class that serves a descriptor.</summary>
public sealed class QORAndroidSDK(string packageName, bool instancing = true)
    : QORSDKAttribute(packageName, instancing, RuntimePlatform.Android);
