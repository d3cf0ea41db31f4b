namespace Plucky.StandIns;

/// <summary>One connection to the match server, and the player behind it.</summary>
internal sealed class MatchClient(FrameConnection connection)
{
    /// <summary>A client drops the link after three seconds of silence.</summary>
    private const long SignOfLifeMs = 1000;

    /// <summary>It sends every two seconds, except while a slow computer builds a level.</summary>
    private const long LongestSilenceMs = 20_000;

    /// <summary>
    /// A link that has been heard this lately is its player's, whoever else claims the id: the client sends every two
    /// seconds, and one that has lost its link retries every five.
    /// </summary>
    private const long TakeOverAfterSilenceMs = 5000;

    private long lastSent = Time.Milliseconds;
    private long lastHeard = Time.Milliseconds;

    public FrameConnection Connection => connection;

    /// <summary>The account's id, which is also the player's net id; 0 until the client has told it.</summary>
    public int Pid { get; set; }

    public string Name { get; set; } = "";

    public IMatchStage? Stage { get; private set; }

    public bool IsIdentified => Pid > 0;

    public bool IsClosed => connection.Closed.IsCompleted;

    public bool IsTalking => Time.Milliseconds - lastHeard < TakeOverAfterSilenceMs;

    public bool HasFallenSilent => Time.Milliseconds - lastHeard > LongestSilenceMs;

    public void Send(FMsgType type, byte[]? payload = null)
    {
        lastSent = Time.Milliseconds;
        connection.Send((int)type, payload ?? []);
    }

    /// <summary>Leaves the present stage, which is told so, for another one or for none.</summary>
    public void MoveTo(IMatchStage? next)
    {
        (var left, Stage) = (Stage, next);
        left?.Leave(this);
    }

    public void NoteHeard() => lastHeard = Time.Milliseconds;

    public void KeepAlive()
    {
        if (Time.Milliseconds - lastSent >= SignOfLifeMs)
            Send(FMsgType.KeepALiveRes);
    }
}
