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
        else if (type == FMsgType.GetIDRes)
            Identify(client, payload.Int32());
    }

    /// <summary>The message carries no secret, so it only counts from where that player has signed in.</summary>
    private void Identify(MatchClient client, int pid)
    {
        if (Accounts.NameIfSignedIn(pid, client.Connection.ClientAddress) is not { } name)
        {
            Drop(client);
            return;
        }

        // A broken link can look alive from here long after the player has given it up.
        clients.FindAll(older => older.Pid == pid).ForEach(Drop);
        (client.Pid, client.Name) = (pid, name);
        client.Send(FMsgType.ServerAsk, new PayloadWriter().Int32(pid));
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
