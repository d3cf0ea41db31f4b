namespace Plucky.Game;

/// <summary>Where the link stands with a custom room.</summary>
public enum CustomState
{
    Disbanded = -2,
    None = -1,
    InRoom = 0,
    Started = 2,
}
