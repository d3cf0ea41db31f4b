namespace QOR;

/// <summary>The remote debug console.</summary>
// PENDING: the console's servers and commands.
public sealed class QORRemoteConsole : SceneSingleton<QORRemoteConsole>
{
    [LoadHook(LoadMoment.BeforeFirstScene)]
    public static void Regist() => _ = instance;
}
