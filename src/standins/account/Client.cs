namespace Plucky.StandIns;

/// <summary>One connection to the account server, and the account that it has signed in to.</summary>
internal sealed class Client(FrameConnection connection, ServerLimits limits)
{
    public FrameConnection Connection => connection;

    public int? Pid { get; set; }

    /// <summary>The account text that it signed in with, which the database keeps only as a digest.</summary>
    public string Account { get; set; } = "";

    /// <summary>Requests that came before the sign-in and are answered after it; the latest of each kind.</summary>
    public Dictionary<DBMsgType, Frame> Postponed { get; } = [];

    /// <summary>New accounts that this connection may still make.</summary>
    public int NewAccountsLeft { get; set; } = limits.NewAccountsPerConnection;

    /// <summary>Reports for the log that this connection may still send.</summary>
    public int ReportsLeft { get; set; } = limits.ReportsPerConnection;

    public void Send(DBMsgType type, byte[] payload) => connection.Send((int)type, payload);
}
