/*
 * Lets players find each other, ask for friendship, and accept or end it. A request is stored as
 * asker and asked; Accept turns it into a friendship, and Delete removes either. Lists are sent as
 * text with one player per line, where a friend's line also shows whether that player is online.
 * Counts and pages are drawn from the same lists, so they agree with each other.
 */
using static Plucky.Game.DBMsgType;

namespace Plucky.StandIns;

/// <summary>Finding players, asking them, and the friend list.</summary>
internal static class FriendRequests
{
    // The client reads one page of each list and no more.
    private const int MaxFriends = 99;
    private const int MaxWaitingRequests = 100;
    private const int MaxFound = 10;

    public static void AddTo(Routes routes)
    {
        routes.Text(
            SearchPlayersReq,
            r => Lines(r.Store.Players.Search(r.Payload.Text(), MaxFound), player => FriendLine(r, player))
        );
        routes.Text(RecommandFriendsReq, r => Lines(r.Store.Players.StrangersTo(r.Me.Pid, MaxFound), StrangerLine));

        routes.Text(FriendRequestReq, r => Ask(r, r.Store.Players.Find(r.Payload.Int32())));
        // Answers with FriendRequestRes, the reply code of asking by id, so it cannot use the Text
        // shorthand that pairs a request with its own reply.
        routes.Add(
            FriendRequestByNameReq,
            r => r.Reply(FriendRequestRes, Ask(r, r.Store.Players.FindByName(r.Payload.Text())))
        );
        routes.Number(GetFriendRequestCountReq, r => Askers(r).Count);
        routes.Text(GetFriendRequestListReq, r => Lines(Page(r, Askers(r)), StrangerLine));
        routes.Text(AcceptFriendRequestReq, Accept);
        routes.Text(DeleteFriRequestReq, Delete);

        routes.Number(FriListCountReq, r => Friends(r).Count);
        routes.Text(FriListReq, r => Lines(Page(r, Friends(r)), player => FriendLine(r, player)));
        routes.Bytes(
            FriendOnlineListReq,
            r =>
                new PayloadWriter().Each(
                    Friends(r).Where(friend => r.Presence.Of(friend.Pid) is not null),
                    (to, friend) => to.Int32(friend.Pid)
                )
        );
    }

    private static string Ask(Request r, Player? other)
    {
        if (other is null || other.Pid == r.Me.Pid)
            return Answers.NotFound;
        if (r.Store.Friends.AreFriends(r.Me.Pid, other.Pid))
            return Answers.Already;
        // The limit applies to the player who is asked: with 100 requests waiting, the next is
        // refused.
        if (r.Store.Friends.AskersOf(other.Pid).Count >= MaxWaitingRequests)
            return Answers.Full;

        // The other player is notified only when AddRequest reports a new request; otherwise the
        // asker still gets Ok.
        if (r.Store.Friends.AddRequest(r.Me.Pid, other.Pid))
            r.Push(other.Pid, NewFriendRequestPushRes, StrangerLine(r.Me));
        return Answers.Ok;
    }

    private static string Accept(Request r)
    {
        var asker = r.Payload.Int32();
        var friends = r.Store.Friends;
        // Both sides need room, as the friendship counts for both: 98 friends may become 99, and
        // 99 is full. Testing this first leaves the request in place for a later try.
        if (Friends(r).Count >= MaxFriends || friends.FriendsOf(asker).Count >= MaxFriends)
            return Answers.Full;
        // Two players may have asked each other; the second to accept still has the request on the screen.
        if (!friends.RemoveRequest(asker, r.Me.Pid) && !friends.AreFriends(asker, r.Me.Pid))
            return Answers.NotFound;

        // Drops a request in the opposite direction too, so none is left waiting between two
        // friends.
        friends.RemoveRequest(r.Me.Pid, asker);
        friends.Join(r.Me.Pid, asker);
        return Answers.Ok;
    }

    /// <summary>Rejects that player's request, or ends the friendship for both.</summary>
    private static string Delete(Request r)
    {
        var other = r.Payload.Int32();
        // The asker comes first, so this removes the other player's request and not one sent to
        // them. Both steps run whatever they find, and the answer is Ok even if there was nothing
        // to remove.
        r.Store.Friends.RemoveRequest(other, r.Me.Pid);
        r.Store.Friends.Part(r.Me.Pid, other);
        return Answers.Ok;
    }

    private static List<Player> Friends(Request r) => r.Store.Friends.FriendsOf(r.Me.Pid);

    private static List<Player> Askers(Request r) => r.Store.Friends.AskersOf(r.Me.Pid);

    /// <summary>
    /// The first number read is how many to skip, the second how many to take: 20 and 10 give the
    /// 21st to the 30th player.
    /// </summary>
    private static IEnumerable<Player> Page(Request r, List<Player> players) =>
        players.Skip(r.Payload.Int32()).Take(r.Payload.Int32());

    private static string Lines(IEnumerable<Player> players, Func<Player, string> line) =>
        string.Concat(players.Select(player => $"{line(player)}\r\n"));

    private static string StrangerLine(Player player) =>
        $"{player.Pid},{player.PublicName},{player.Gender},{player.Portrait}";

    private static string FriendLine(Request r, Player player)
    {
        // An online friend is listed with this server's address, not their own, so the field tells
        // only whether they are online.
        var address = r.Presence.Of(player.Pid) is null ? PD_FriendInfo.FriendInfo.NoAddress : $"{r.ServerAddress}";
        return $"{player.Pid},{player.PublicName},{player.Gender},{address},{player.Portrait}";
    }
}
