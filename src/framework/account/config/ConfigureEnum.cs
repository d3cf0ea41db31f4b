namespace QOR;

/// <summary>The kinds of remote configuration; the portal knows them by these names.</summary>
public enum ConfigureEnum
{
    GameConfig,
    FrameworkConfig,
    AdMediationConfig,
}
