namespace Plucky.Game;

/// <summary>Where the player is: signing in, in the lobby, in a match, or at its end.</summary>
public enum SceneType
{
    start,
    selection,
    levelStart,
    levelEnd,
}
