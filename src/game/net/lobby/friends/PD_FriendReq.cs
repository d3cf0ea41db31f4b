/*
 * Stores the open friend requests by account and tells listeners about each change. Requests come
 * in two ways, from the page that LoadFrdReqList fetches and from lines the client pushes, and
 * both go through Store. Accepting or rejecting asks the server first, and Settle removes the
 * entry only when the answer is Ok. That removal raises storeUpdateEvent with the outcome, which
 * is how PD_FriendInfo learns of a new friend.
 */
namespace Plucky.Game;

/// <summary>The friend requests that wait for the player's answer.</summary>
public sealed class PD_FriendReq : FriendStore
{
    private const int PageSize = 100;

    private static PD_FriendReq? instance;

    private readonly Dictionary<string, FrdReqInfo> frdReqDic = [];
    private bool isLoaded;

    /// <summary>Added, replaced by a newer copy, accepted, rejected.</summary>
    public enum StoreUpdateType
    {
        新增 = 0,
        修改 = 1,
        通过申请 = 2,
        拒绝申请 = 3,
    }

    /// <summary>The server has confirmed that a request was accepted; carries the new friend's account.</summary>
    public static event Action<object>? OnApplyFrdReqEvent;

    public event Action<FrdReqInfo, StoreUpdateType>? storeUpdateEvent;

    /// <summary>The number of requests now, and the change.</summary>
    public event Action<int, int>? frdReqCountModifyEvent;

    public static PD_FriendReq Instance =>
        instance.Exists() ? instance : instance = new SceneObject(nameof(PD_FriendReq)).Add<PD_FriendReq>();

    protected override int AnswersPerFrame => 1;

    public override void Restart()
    {
        base.Restart();
        isLoaded = false;
        // Pushed requests reach this store only through the client hooked here, so a changed
        // dbClient needs another Restart.
        dbClient?.OnNewFriendRequest = Dbclinet_OnNewFriendRequest;
    }

    public void LoadFrdReqList(Action<Dictionary<string, FrdReqInfo>, string>? cb)
    {
        if (isLoaded)
            Report(DBClient.Ok);
        else if (dbClient is { } client)
            client.MyFriendRequestList(0, PageSize, reply => Report(Load(reply)));
        else
            Report(Load(string.Concat(Enumerable.Range(0, SampleCount).Select(i => $"{i},Req_{i},{i % 2},0\r\n"))));

        // Callers get the store's own dictionary, not a copy, so later additions and removals show
        // up in it.
        void Report(string status) => Later(() => cb?.Invoke(frdReqDic, status));
    }

    public void ApplyFrdReq(string pID, Action<string>? cb = null) =>
        Ask(
            (client, answer) => client.AcceptFriReq(int.Parse(pID), answer),
            result =>
            {
                Log.Info($"ApplyFrdReq:{result}");
                // Raised before Settle, so the request is still in frdReqDic while these listeners
                // run.
                if (result == DBClient.Ok)
                    OnApplyFrdReqEvent?.Invoke(pID);
                Settle(pID, StoreUpdateType.通过申请, result, cb);
            }
        );

    public void RejectFrdReq(string pID, Action<string>? cb = null) =>
        Ask(
            (client, answer) => client.DeleteFri(int.Parse(pID), answer),
            result =>
            {
                Log.Info($"RejectFrdReq:{result}");
                Settle(pID, StoreUpdateType.拒绝申请, result, cb);
            }
        );

    /// <summary>
    /// On any result but Ok the request stays in the store and can be answered again. The removal
    /// and its events come before the callback is queued.
    /// </summary>
    private void Settle(string pID, StoreUpdateType outcome, string result, Action<string>? cb)
    {
        if (result == DBClient.Ok)
            RemoveDicStore(pID, outcome);
        if (cb is not null)
            Later(() => cb(result));
    }

    private string Load(string reply)
    {
        Log.Info(reply);
        // A time-out leaves isLoaded false, so the next LoadFrdReqList asks again. An empty reply
        // also returns NothingFound but counts as loaded, and is not asked for again until
        // Restart.
        if (IsTimeOut(reply))
            return NothingFound;

        Store(reply.Split("\r\n"));
        isLoaded = true;
        return reply.Length == 0 ? NothingFound : DBClient.Ok;
    }

    private void Dbclinet_OnNewFriendRequest(List<string> pushed)
    {
        // FindAll builds a new list, so the lines survive the clearing below even if the client
        // passed its own list.
        var lines = pushed.FindAll(line => line.Length > 0);
        dbClient?.ClearNewFriendRequestList();
        lines.ForEach(line => Log.Info($"NewFrdReq:{line}"));
        Store(lines);
    }

    private void Store(IEnumerable<string> lines)
    {
        foreach (var request in TextLines.ParseEach(lines, line => new FrdReqInfo(line)))
            UpdateDicStore(request.account, request);
    }

    private void UpdateDicStore(string key, FrdReqInfo request)
    {
        // Must be read before the assignment, which makes the key present in either case. With two
        // requests stored, a new account raises 新增 and then the count event with (3, +1); a second
        // line for that account raises only 修改.
        var isNew = !frdReqDic.ContainsKey(key);
        frdReqDic[key] = request;
        storeUpdateEvent?.Invoke(request, isNew ? StoreUpdateType.新增 : StoreUpdateType.修改);
        if (isNew)
            frdReqCountModifyEvent?.Invoke(frdReqDic.Count, +1);
    }

    private void RemoveDicStore(string key, StoreUpdateType outcome)
    {
        // An account that is not stored raises nothing, so settling the same request twice does
        // not count it down twice.
        if (!frdReqDic.Remove(key, out var request))
            return;

        storeUpdateEvent?.Invoke(request, outcome);
        frdReqCountModifyEvent?.Invoke(frdReqDic.Count, -1);
    }

    /// <summary>A player who asks to be a friend.</summary>
    public sealed class FrdReqInfo : PD_FriendInfo.FriendInfo
    {
        public string greeting = "";

        /// <summary>Reads "account,name,gender,avatar".</summary>
        public FrdReqInfo(string line)
        {
            // "7,Ann,1,3" gives gender 1 and avataID 3. A field that is not a number throws a
            // FormatException, which ParseEach catches, so only that line is lost.
            var fields = ReadIdentity(line, required: 4);
            (gender, avataID) = (int.Parse(fields[2]), int.Parse(fields[3]));
        }
    }
}
