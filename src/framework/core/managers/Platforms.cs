namespace QOR;

/// <summary>The usual sets of platforms on which an SDK may run.</summary>
public static class Platforms
{
    public const PlatformEnum Mobile = PlatformEnum.iOS | PlatformEnum.Android;
    public const PlatformEnum All = Mobile | PlatformEnum.Windows | PlatformEnum.MacOSX;
}
