namespace QOR;

/// <summary>Loads the native configuration before the first scene.</summary>
[QORObfuscationSkipRename]
public sealed class FrameworkBootstrap : Component
{
    [QORObfuscationSkipRename]
    [LoadHook(LoadMoment.BeforeFirstScene)]
    public static void Bootstrap() => QORFramework.InitLoad();
}
