namespace Plucky.Game;

/// <summary>The tables that a match reads as it starts and that the lobby may not have read.</summary>
public static class MatchTables
{
    /// <summary>
    /// Parses them now, on any thread: behind a level's loading screen this takes their parsing off the frame that
    /// starts the match, where it held up the first picture.
    /// </summary>
    public static void ReadAhead()
    {
        _ = InGameConfig.Config;
        _ = DataEffect.Instance;
        _ = DataUI.Instance;
    }
}
