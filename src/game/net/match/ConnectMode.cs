namespace Plucky.Game;

/// <summary>What the client asks for when the match server greets a new connection. The numbers are stored.</summary>
public enum ConnectMode
{
    NewGame = 0,

    /// <summary>Back into the running game, after the link broke.</summary>
    Reconnect = 1,

    /// <summary>Back into the last game, from the lobby.</summary>
    Resume = 2,
    ListRooms = 3,
}
