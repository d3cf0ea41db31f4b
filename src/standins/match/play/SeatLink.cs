namespace Plucky.StandIns;

/// <summary>
/// The way to a match's player, over whatever connection it has at the moment. A client can do nothing with news until
/// its level stands, so until then the news is kept for it, in order.
/// </summary>
internal sealed class SeatLink(MatchClient client)
{
    private List<(FMsgType Type, byte[] Payload)>? backlog = [];

    /// <summary>Null while the player is away.</summary>
    public MatchClient? Client { get; private set; } = client;

    public uint? AwaySince { get; private set; }

    /// <summary>Whether the client is coming back, and so asks for the map before it wants anything else.</summary>
    public bool IsReturning { get; private set; }

    /// <summary>For what the player must not miss.</summary>
    public void Tell(FMsgType type, byte[] payload)
    {
        if (backlog is not null)
            backlog.Add((type, payload));
        else
            Client?.Send(type, payload);
    }

    /// <summary>For what is soon said again, such as a position.</summary>
    public void Mention(FMsgType type, byte[] payload)
    {
        if (backlog is null)
            Client?.Send(type, payload);
    }

    public void CatchUp()
    {
        (var missed, backlog, IsReturning) = (backlog, null, false);
        missed?.ForEach(news => Tell(news.Type, news.Payload));
    }

    public void Lose(uint now) => (Client, AwaySince, backlog, IsReturning) = (null, now, null, false);

    public void Regain(MatchClient returned) => (Client, AwaySince, backlog, IsReturning) = (returned, null, [], true);
}
