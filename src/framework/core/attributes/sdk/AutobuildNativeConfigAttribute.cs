namespace QOR;

/// <summary>Declares the platforms for which an automatic build writes the native configuration.</summary>
public sealed class AutobuildNativeConfigAttribute(PlatformEnum platform) : QORAttribute
{
    public PlatformEnum platform { get; } = platform;
}
