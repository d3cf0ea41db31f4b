namespace QOR;

/// <summary>Places for a test build to watch ads start and end; empty in the game.</summary>
public static class AdManagerDebugTool
{
    public const string LogPrefix = "QOR.AdManager :";

    public static bool s_Debug;

    public static void Init() { }

    public static void OnAdStart(string adtype) { }

    public static void OnAdFinish(string adtype) { }
}
