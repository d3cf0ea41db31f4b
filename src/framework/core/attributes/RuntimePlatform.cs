namespace QOR;

/// <summary>The platform codes that the build tooling writes into the native configuration.</summary>
public enum RuntimePlatform
{
    IPhone = 8,
    Android = 11,
}
