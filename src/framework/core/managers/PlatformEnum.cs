namespace QOR;

/// <summary>The platforms for which SDKs are configured.</summary>
[Flags]
public enum PlatformEnum
{
    Invalid = 0,
    iOS = 1,
    Android = 2,
    Windows = 4,
    MacOSX = 8,
}
