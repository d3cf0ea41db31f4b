namespace Plucky.StandIns;

// What a client may ask whatever it is in the middle of. Its stage has had the first say.
public sealed partial class MatchServer
{
    private readonly Dictionary<FMsgType, Action<MatchClient, PayloadReader>> routes = [];

    private void AddRoutes()
    {
        routes[FMsgType.ClientMatchReq] = (client, payload) =>
            Matchmaker.Enqueue(new Entrant(client, MatchRequest.Read(payload)));
        routes[FMsgType.QuitMatchReq] = (client, _) => Quit(client);
        routes[FMsgType.ReconnectReq] = (client, payload) => Return(client, payload.Int32(), fromLobby: false);
        routes[FMsgType.SelectionReconnectReq] = (client, payload) => Return(client, payload.Int32(), fromLobby: true);
    }

    private void Route(MatchClient client, FMsgType type, PayloadReader payload)
    {
        if (type == FMsgType.KeepALiveReq)
            client.Send(FMsgType.KeepALiveRes, payload.Rest());
        else if (client.IsIdentified)
            routes.GetValueOrDefault(type)?.Invoke(client, payload);
    }

    /// <summary>
    /// The message carries no secret, so it only counts from where that player is signed in to the account server now,
    /// and it never takes the player's place from a link that is still talking. The account is looked up outside the
    /// turn, so that the database never holds up the other clients.
    /// </summary>
    private async Task Identify(MatchClient client, byte[] payload)
    {
        int pid;
        try
        {
            pid = new PayloadReader(payload).Int32();
        }
        catch (InvalidDataException)
        {
            return;
        }
        var name = pid > 0 ? await Accounts.NameIfOnlineFrom(pid, client.Connection.ClientAddress) : null;

        lock (turn)
        {
            if (client.IsClosed || client.IsIdentified)
                return;
            client.NoteHeard();
            var older = clients.Find(other => other != client && other.Pid == pid);
            if (name is null || older is { IsClosed: false, IsTalking: true })
            {
                Drop(client);
                return;
            }

            // A broken link can look alive from here long after the player has given it up.
            if (older is not null)
                Drop(older);
            (client.Pid, client.Name) = (pid, name);
            client.Send(FMsgType.ServerAsk, new PayloadWriter().Int32(pid));
        }
    }

    private static void Quit(MatchClient client)
    {
        client.MoveTo(null);
        client.Send(FMsgType.QuitMatchRes);
    }

    private void Return(MatchClient client, int roomId, bool fromLobby)
    {
        var game = stages.OfType<MatchGame>().FirstOrDefault(game => game.RoomId == roomId);
        if (game?.Readmit(client, fromLobby) != true)
            client.Send(FMsgType.GameRoomClosed);
    }
}
