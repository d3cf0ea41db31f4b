namespace Plucky.StandIns;

/// <summary>A found match, waiting for each of its players to accept it.</summary>
internal sealed class Confirmation(MatchServer server, LineUp lineUp) : IMatchStage
{
    private const long PatienceMs = 30_000;

    private readonly long since = Time.Milliseconds;
    private readonly HashSet<MatchClient> accepted = [];

    public bool IsOver => !lineUp.ClientsIn(this).Any();

    public static void Begin(MatchServer server, LineUp lineUp)
    {
        var stage = server.Open(new Confirmation(server, lineUp));
        lineUp.MoveTo(stage);
        lineUp.Tell(
            stage,
            FMsgType.ClientConfirmRes,
            new PayloadWriter()
                .Int32(lineUp.RoomId)
                .Int32(lineUp.Entrants.Count)
                .Each(lineUp.Entrants, (to, entrant) => entrant.Listing.Write(to.Int32(entrant.Pid)))
        );
    }

    public bool Handle(MatchClient client, FMsgType type, PayloadReader payload)
    {
        if (type != FMsgType.IAmConfirm)
            return false;
        if (accepted.Add(client))
            lineUp.Tell(this, FMsgType.IAmConfirmRes, new PayloadWriter().Int32(client.Pid));
        return true;
    }

    public void Leave(MatchClient client) => accepted.Remove(client);

    public void Tick()
    {
        if (accepted.Count == lineUp.Entrants.Count)
        {
            lineUp.Tell(this, FMsgType.AllConfirmRes);
            Selection.Begin(server, lineUp);
        }
        // Even when someone has left, the others get their time: a client punishes a player who has not accepted.
        else if (lineUp.ClientsIn(this).All(accepted.Contains) || Time.Milliseconds - since >= PatienceMs)
            lineUp.Dismiss(this, FMsgType.ConfirmTimeOut);
    }
}
