namespace Plucky.Game;

/// <summary>Where a match came from: matchmaking or a custom room.</summary>
public enum GameRoomType
{
    match,
    room,
}
