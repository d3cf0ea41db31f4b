namespace QOR;

/// <summary>Marks the moment at which the app was entered.</summary>
public static class AppEntry
{
    public static bool s_inited { get; private set; }

    [LoadHook(LoadMoment.BeforeFirstScene)]
    public static void Entry() => s_inited = true;
}
