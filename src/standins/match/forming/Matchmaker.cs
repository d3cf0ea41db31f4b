namespace Plucky.StandIns;

/// <summary>The queue. It makes a full match at once, and a smaller one before anyone's wait for people runs out.</summary>
internal sealed class Matchmaker(MatchServer server) : IMatchStage
{
    /// <summary>How much of the clients' wait is spent hoping for a full match.</summary>
    private const float ShareOfWait = 2 / 3f;

    /// <summary>Stands in for the wait of clients that never give up.</summary>
    private const int UsualWaitSeconds = 30;

    private readonly List<QueueEntry> waiting = [];

    public bool IsOver => false;

    private float GatheringMs =>
        ShareOfWait
        * 1000
        * (server.Accounts.Settings.SecondsUntilBots is >= 0 and var seconds ? seconds : UsualWaitSeconds);

    public void Enqueue(Entrant entrant)
    {
        entrant.Client.MoveTo(this);
        waiting.Add(new QueueEntry([entrant]));
        entrant.Client.Send(FMsgType.ClientMatchRes);
    }

    public void Enqueue(Room room) =>
        waiting.Add(new QueueEntry([.. room.Guests.Select(guest => guest.ToEntrant())], room));

    public bool Handle(MatchClient client, FMsgType type, PayloadReader payload) => false;

    public void Leave(MatchClient client) => waiting.RemoveAll(entry => entry.Entrants[0].Client == client);

    public void Tick()
    {
        waiting.RemoveAll(entry => entry.IsWithdrawn);
        var chickens = ChickensThatFit(out var placesLeft);
        if (waiting.Find(entry => entry.Side == CharGroupType.lm) is not { } hunter || chickens is not [var first, ..])
            return;
        if (placesLeft > 0 && Time.Milliseconds - Math.Min(hunter.Since, first.Since) < GatheringMs)
            return;

        List<QueueEntry> matched = [hunter, .. chickens];
        waiting.RemoveAll(matched.Contains);
        Confirmation.Begin(server, matched);
    }

    private List<QueueEntry> ChickensThatFit(out int placesLeft)
    {
        List<QueueEntry> chickens = [];
        placesLeft = LineUp.MostChickens;
        foreach (var entry in waiting)
        {
            if (entry.Side != CharGroupType.ck || entry.Entrants.Count > placesLeft)
                continue;
            chickens.Add(entry);
            placesLeft -= entry.Entrants.Count;
        }
        return chickens;
    }
}
