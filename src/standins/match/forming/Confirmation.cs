/*
 * Holds a line-up between the queue and the choice of characters. Begin moves in the players who
 * queued alone and accepts on behalf of room members, whom it does not move here. Tick then either
 * proceeds to Selection or calls the match off, and both set IsOver so that the server removes the
 * stage.
 */
namespace Plucky.StandIns;

/// <summary>A found match, waiting for each of its players to accept it. A room's members have done so by getting ready.</summary>
internal sealed class Confirmation(MatchServer server, LineUp lineUp, List<Room> rooms) : IMatchStage
{
    private const long PatienceMs = 30_000;

    private readonly long since = Time.Milliseconds;
    private readonly HashSet<MatchClient> accepted = [];

    public bool IsOver { get; private set; }

    public static void Begin(MatchServer server, List<QueueEntry> entries)
    {
        var lineUp = new LineUp(server.Accounts.OpenMatch(), [.. entries.SelectMany(entry => entry.Entrants)]);
        var stage = server.Open(
            new Confirmation(server, lineUp, [.. entries.Select(entry => entry.Room).OfType<Room>()])
        );
        foreach (var entrant in lineUp.Entrants.Where(entrant => !entrant.IsFromRoom))
            entrant.Client.MoveTo(stage);

        lineUp.Tell(
            stage,
            FMsgType.ClientConfirmRes,
            new PayloadWriter()
                .Int32(lineUp.RoomId)
                .Int32(lineUp.Entrants.Count)
                .Each(lineUp.Entrants, (to, entrant) => entrant.Listing.Write(to.Int32(entrant.Pid)))
        );
        // Comes after the listing, so clients know the players before they hear who has accepted.
        // With a lone hunter and a room of four, four of five acceptances are in at once.
        foreach (var entrant in lineUp.Entrants.Where(entrant => entrant.IsFromRoom))
            stage.Accept(entrant.Client);
    }

    public bool Handle(MatchClient client, FMsgType type, PayloadReader payload)
    {
        if (type != FMsgType.IAmConfirm)
            return false;
        Accept(client);
        return true;
    }

    /// <summary>
    /// Keeps the count below the line-up's size, so a match that has lost a player cannot proceed.
    /// </summary>
    public void Leave(MatchClient client) => accepted.Remove(client);

    public void Tick()
    {
        if (accepted.Count == lineUp.Entrants.Count && rooms.TrueForAll(room => room.IsSearching))
            Proceed();
        // Even when someone has left, the others get their time: a client punishes a player who has not accepted.
        else if (lineUp.ClientsIn(this).All(accepted.Contains) || Time.Milliseconds - since >= PatienceMs)
            CallOff();
    }

    private void Accept(MatchClient client)
    {
        if (accepted.Add(client))
            lineUp.Tell(this, FMsgType.IAmConfirmRes, new PayloadWriter().Int32(client.Pid));
    }

    private void Proceed()
    {
        IsOver = true;
        // Sent before Selection.Begin moves the clients on, since Tell reaches just those still in
        // this stage.
        lineUp.Tell(this, FMsgType.AllConfirmRes);
        rooms.ForEach(room => room.HandOver(lineUp));
        Selection.Begin(server, lineUp);
    }

    private void CallOff()
    {
        IsOver = true;
        lineUp.Dismiss(this, FMsgType.ConfirmTimeOut);
        // Requeued rooms get a new QueueEntry, so their wait starts from zero.
        rooms.FindAll(room => room.IsSearching).ForEach(server.Matchmaker.Enqueue);
    }
}
