namespace Plucky.Game;

/// <summary>What the match link needs to find its way back into a game, kept across restarts.</summary>
public static class ConnectionInfo
{
    public const int NoRoom = -1;

    // The ways into a game.
    public const int NoEntrance = -1;
    public const int ThroughMatching = 0;
    public const int ThroughRoom = 1;

    private const string ServerKey = "gameserver";
    private const string PortKey = "gameport";
    private const string RoomKey = "lastgameroom";
    private const string ModeKey = "gamereconnect";
    private const string EntranceKey = "netentrance";

    public static string LastGamerServer
    {
        get => Preferences.GetString(ServerKey, ServerAddress.Loopback);
        set => Preferences.SetString(ServerKey, value);
    }

    public static int LastGamerPort
    {
        get => Preferences.GetInt(PortKey, -1);
        set => Preferences.SetInt(PortKey, value);
    }

    /// <summary>From 1 up, there may be a game to resume.</summary>
    public static int LastGameRoomID
    {
        get => Preferences.GetInt(RoomKey);
        set => Preferences.SetInt(RoomKey, value);
    }

    public static ConnectMode IsReconnected
    {
        get => (ConnectMode)Preferences.GetInt(ModeKey);
        set => Preferences.SetInt(ModeKey, (int)value);
    }

    public static int NetGameEntrance
    {
        get => Preferences.GetInt(EntranceKey, NoEntrance);
        set => Preferences.SetInt(EntranceKey, value);
    }

    /// <summary>Forgets the last game.</summary>
    /// <param name="callfrom">Who asks, for whoever reads the call in a debugger.</param>
    public static void Init(string callfrom)
    {
        LastGameRoomID = NoRoom;
        IsReconnected = ConnectMode.NewGame;
        LastGamerServer = ServerAddress.Loopback;
        NetGameEntrance = NoEntrance;
    }
}
