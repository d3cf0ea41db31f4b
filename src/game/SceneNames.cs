namespace Plucky.Game;

/// <summary>The scenes outside the match levels, in the order a player meets them.</summary>
public static class SceneNames
{
    public const string FirstRun = "first";
    public const string Login = "loading";
    public const string Tutorial = "BeginerV2";
    public const string EnteringLobby = "loadingSelection";
    public const string Lobby = "selection";
    public const string LoadingLevel = "loadingGame";
}
