namespace Plucky.StandIns;

/// <summary>The queue. It makes a full match at once, and a smaller one before anyone's wait for people runs out.</summary>
internal sealed class Matchmaker(MatchServer server) : IMatchStage
{
    /// <summary>How much of the clients' wait is spent hoping for a full match.</summary>
    private const float ShareOfWait = 2 / 3f;

    /// <summary>Stands in for the wait of clients that never give up.</summary>
    private const int UsualWaitSeconds = 30;

    private readonly List<(Entrant Entrant, long Since)> waiting = [];

    public bool IsOver => false;

    private float GatheringMs =>
        ShareOfWait
        * 1000
        * (server.Accounts.Settings.SecondsUntilBots is >= 0 and var seconds ? seconds : UsualWaitSeconds);

    public void Enqueue(Entrant entrant)
    {
        entrant.Client.MoveTo(this);
        waiting.Add((entrant, Time.Milliseconds));
        entrant.Client.Send(FMsgType.ClientMatchRes);
    }

    public bool Handle(MatchClient client, FMsgType type, PayloadReader payload) => false;

    public void Leave(MatchClient client) => waiting.RemoveAll(entry => entry.Entrant.Client == client);

    public void Tick()
    {
        var hunters = waiting.Where(entry => entry.Entrant.Side == CharGroupType.lm).Take(1).ToList();
        var chickens = waiting
            .Where(entry => entry.Entrant.Side == CharGroupType.ck)
            .Take(LineUp.MostChickens)
            .ToList();
        if (hunters is not [var hunter] || chickens is not [var first, ..])
            return;
        if (
            chickens.Count < LineUp.MostChickens
            && Time.Milliseconds - Math.Min(hunter.Since, first.Since) < GatheringMs
        )
            return;

        Entrant[] entrants = [hunter.Entrant, .. chickens.Select(entry => entry.Entrant)];
        Confirmation.Begin(server, new LineUp(server.Accounts.OpenMatch(), entrants));
    }
}
