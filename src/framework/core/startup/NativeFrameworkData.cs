namespace QOR;

/// <summary>The native configuration: settings for the Java side, and the SDK classes it should hold.</summary>
[QORObfuscationSkip]
public sealed class NativeFrameworkData
{
    public Dictionary<string, string>? config;
    public List<NativeSDKEntry>? sdk;
}
