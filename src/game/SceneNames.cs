namespace Plucky.Game;

/// <summary>The scenes, in the order a player meets them.</summary>
public static class SceneNames
{
    public const string FirstRun = "first";
    public const string Login = "loading";
    public const string Tutorial = "BeginerV2";
    public const string LocalStart = "localLoading";
    public const string LocalTutorial = "Beginer";
    public const string EnteringLobby = "loadingSelection";
    public const string Lobby = "selection";
    public const string LoadingLevel = "loadingGame";

    /// <summary>The match levels, by level index.</summary>
    public static IReadOnlyList<string> Levels { get; } =
    ["RXB2_150x150_re", "RXB2_150x150_re_v2", "RXB2_Supermarket", "RXB2_Supermarket_V2"];

    /// <summary>-1 for a scene that is no match level.</summary>
    public static int LevelIndexOf(string scene) => Levels.ToList().IndexOf(scene);
}
