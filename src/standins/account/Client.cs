namespace Plucky.StandIns;

/// <summary>One connection to the account server, and the account that it has signed in to.</summary>
internal sealed class Client(FrameConnection connection)
{
    public FrameConnection Connection => connection;

    public int? Pid { get; set; }

    /// <summary>Requests that came before the sign-in and are answered after it; the latest of each kind.</summary>
    public Dictionary<DBMsgType, Frame> Postponed { get; } = [];

    public void Send(DBMsgType type, byte[] payload) => connection.Send((int)type, payload);
}
