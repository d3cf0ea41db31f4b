/*
 * Sends player searches, recommendation queries and friend requests to the account server's
 * client, and turns the text replies into FriendInfo lists. Replies to searches and
 * recommendations share one path: Report picks a status, runs the matching reader only on a usable
 * reply, and passes the result to the callback through Later. The readers check against
 * userFriends, the cached list that LoadUserFriendList fills, but nothing here adds to that list
 * or removes from it.
 */
namespace Plucky.Game;

// Finding other players and asking them to be friends.
public sealed partial class PD_FriendInfo
{
    private const int MaxSearchResults = 9;
    private const int FirstSampleAccount = 1000;

    public delegate void SearchdPlayerCB(List<FriendInfo> players, string status);

    /// <summary>A friend request by player id was answered, whatever the answer.</summary>
    public event Action<FriendInfo>? sendFriendReqEvent;

    public void FriendRequest(int pID, Action<string>? cb)
    {
        Log.Info($"AddFrdReq:{pID}");
        Ask(
            (client, answer) => client.FriendRequest(pID, answer),
            result =>
            {
                Log.Info($"AddFrdReq:{pID}, {result}");
                cb?.Invoke(result);
                // Listeners get a FriendInfo with nothing but the account set here. The overload
                // by name has no id to give and does not raise the event.
                sendFriendReqEvent?.Invoke(new FriendInfo { account = $"{pID}" });
            }
        );
    }

    public void FriendRequest(string pName, Action<string>? cb) =>
        Ask(
            (client, answer) => client.FriendRequestByName(pName, answer),
            result =>
            {
                Log.Info($"AddFrdReq:{pName}, {result}");
                cb?.Invoke(result);
            }
        );

    public void SearchUser(string userName, SearchdPlayerCB? cb) =>
        Ask(
            (client, answer) => client.SearchPlayer(userName, answer),
            reply =>
            {
                Log.Info($"SearchPlayer \r\n{reply}");
                Report(reply, ReadSearchResults, cb);
            }
        );

    public void GetRecommandFrd(SearchdPlayerCB? cb)
    {
        if (dbClient is { } client)
            client.RecommandFirends(reply => Report(reply, ReadRecommendations, cb));
        else
            Later(() => cb?.Invoke([.. Enumerable.Range(0, SampleCount).Select(SampleStranger)], DBClient.Ok));
    }

    private void Report(string reply, Func<string, List<FriendInfo>> read, SearchdPlayerCB? cb)
    {
        // A reply that is neither empty nor a time-out counts as Ok even when none of its lines
        // parse, so a callback can receive Ok with an empty list.
        var status =
            reply.Length == 0 ? NothingFound
            : IsTimeOut(reply) ? DBClient.TimedOut
            : DBClient.Ok;
        var players = status == DBClient.Ok ? read(reply) : [];
        Later(() => cb?.Invoke(players, status));
    }

    private List<FriendInfo> ReadSearchResults(string reply)
    {
        var found = TextLines.ParseEach(reply.Split("\r\n"), line => new FriendInfo(line));
        // Filtering comes before Take, so the player's own entry does not use up one of the nine
        // places.
        var players = found.Where(IsSomeoneElse).Take(MaxSearchResults).ToList();
        // Players who are already friends stay in the results and keep the state the parser gave
        // them; the recommendations below leave them out instead.
        foreach (var player in players.Where(player => !userFriends.Contains(player)))
            player.friendState = FriendInfo.Stranger;
        return players;
    }

    private List<FriendInfo> ReadRecommendations(string reply)
    {
        var lines = TextLines.UpToFirstEmpty(reply).ToList();
        lines.ForEach(line => Log.Info(line));
        return TextLines
            .ParseEach(lines, FriendInfo.FromRecommendation)
            .FindAll(player => IsSomeoneElse(player) && !userFriends.Contains(player));
    }

    private static bool IsSomeoneElse(FriendInfo player) =>
        player.playerID != PlayerData.Manager.Instance.GetPlayerPid();

    /// <summary>
    /// For i = 3 this gives account "1003", name "Player03" and gender 1.
    /// </summary>
    private static FriendInfo SampleStranger(int i) =>
        new()
        {
            account = $"{FirstSampleAccount + i}",
            name = $"Player{i:00}",
            online = true,
            gender = i % 2,
            friendState = FriendInfo.Stranger,
        };
}
