namespace Plucky.StandIns;

/// <summary>One hunter and one to four chickens, and the room in which they are going to play.</summary>
/// <param name="RoomId">From <see cref="AccountServer.OpenMatch"/>, under which the result is filed.</param>
internal sealed record LineUp(int RoomId, IReadOnlyList<Entrant> Entrants)
{
    public const int MostChickens = 4;

    public Entrant Of(MatchClient client) => Entrants.First(entrant => entrant.Client == client);

    public IEnumerable<MatchClient> ClientsIn(IMatchStage stage) =>
        Entrants.Select(entrant => entrant.Client).Where(client => client.Stage == stage);

    public void MoveTo(IMatchStage stage)
    {
        foreach (var entrant in Entrants)
            entrant.Client.MoveTo(stage);
    }

    /// <summary>Sends to those who are still in a stage.</summary>
    public void Tell(IMatchStage stage, FMsgType type, byte[]? payload = null)
    {
        foreach (var client in ClientsIn(stage))
            client.Send(type, payload);
    }

    /// <summary>Says goodbye to those who are still in a stage, and lets them go.</summary>
    public void Dismiss(IMatchStage stage, FMsgType farewell)
    {
        foreach (var client in ClientsIn(stage).ToArray())
        {
            client.Send(farewell);
            client.MoveTo(null);
        }
    }
}
