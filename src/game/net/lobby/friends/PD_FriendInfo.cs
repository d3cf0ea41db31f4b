/*
 * Keeps one cached friend list and raises events as friends appear in it or drop out.
 * LoadUserFriendList answers from the cache or asks the client; the reply goes to OnFriendList,
 * which replaces the list and then answers the waiting callbacks together. Between loads the list
 * also changes when PD_FriendReq reports an accepted request and when the server confirms a
 * deletion. The routine that Restart starts compares the server's count with the cached one, and a
 * difference clears isLoaded, so that the next LoadUserFriendList asks the server again.
 */
namespace Plucky.Game;

/// <summary>The player's friends: the cached list, and who came and went.</summary>
public sealed partial class PD_FriendInfo : FriendStore
{
    private const float CountCheckSeconds = 5f;
    private const string SampleAddress = "192.168.0.2";

    private static PD_FriendInfo? instance;

    private FriendListWrap userFriends = new();
    private LoadedFriendCB? loadedFrdListCB;
    private bool isLoadingFrdList;
    private DBClient? loadingFrom;

    public delegate void LoadedFriendCB(List<FriendInfo> friends, string status);

    public event Action<FriendInfo>? addFriendEvent;
    public event Action<FriendInfo>? delFriendEvent;
    public event Action<int>? friendCountModifyEvent;

    public static PD_FriendInfo Instance =>
        instance.Exists() ? instance : instance = new SceneObject(nameof(PD_FriendInfo)).Add<PD_FriendInfo>();

    public FriendListWrap UserFrdList => userFriends;

    protected override int AnswersPerFrame => int.MaxValue;

    public override void Restart()
    {
        base.Restart();
        userFriends = new FriendListWrap();
        // The old routine must stop before the new one starts, or two count checks would run side
        // by side.
        StopAllRoutines();
        StartRoutine(CheckFriendCount());
    }

    public void LoadUserFriendList(int idx, int length, LoadedFriendCB? cb, bool forceLoad = false)
    {
        if (userFriends.isLoaded && !forceLoad)
        {
            cb?.Invoke(userFriends.frdList, DBClient.Ok);
            return;
        }

        // Callers that arrive while a request is running join its answer; their own idx and length
        // are then not used.
        loadedFrdListCB += cb;
        // A request dies unanswered with its client, and must not block those made through the next one.
        if (isLoadingFrdList && loadingFrom == dbClient)
            return;

        (isLoadingFrdList, loadingFrom) = (true, dbClient);
        if (loadingFrom is not null)
            loadingFrom.FriendList(idx, length, OnFriendList);
        else
            OnFriendList(SampleFriends());
    }

    public void DeleteFriend(string account, Action<string>? cb = null) =>
        Ask(
            (client, answer) => client.DeleteFri(int.Parse(account), answer),
            result =>
            {
                // The event is raised only if the friend was in the cache. The removal comes
                // before the callback is queued, so the callback already sees the shorter list.
                if (result == DBClient.Ok && userFriends.RemoveFriend(account) is { } friend)
                    delFriendEvent?.Invoke(friend);
                Later(() => cb?.Invoke(result));
            }
        );

    protected override void OnCreate()
    {
        PD_FriendReq.Instance.storeUpdateEvent += OnRequestChanged;
        base.OnCreate();
    }

    private void OnFriendList(string reply)
    {
        // A time-out leaves the cached list and isLoaded as they were. An empty reply is taken as
        // a list with no friends.
        if (reply != DBClient.TimedOut)
            ReplaceFriends(TextLines.ParseEach(TextLines.UpToFirstEmpty(reply), line => new FriendInfo(line)));

        Later(() =>
        {
            // The fields are reset before the callbacks run, so a callback that forces another
            // load starts a new request, and its own callback is not wiped afterwards.
            var waiting = loadedFrdListCB;
            (isLoadingFrdList, loadedFrdListCB) = (false, null);
            waiting?.Invoke(userFriends.frdList, reply);
        });
    }

    /// <summary>
    /// Raises the events for the differences first, then takes over the new list whole, so friends
    /// who stay are also replaced by their freshly parsed entries. Contains and Except decide who
    /// counts as the same friend. The frdList object itself is kept and refilled, because callbacks
    /// have been handed that very list.
    /// </summary>
    private void ReplaceFriends(List<FriendInfo> friends)
    {
        foreach (var friend in friends.Where(friend => !userFriends.Contains(friend)))
        {
            userFriends.AddFrd(friend);
            addFriendEvent?.Invoke(friend);
        }
        // Those who are gone are still in frdList while their listeners run; the list is cleared
        // only afterwards.
        foreach (var gone in userFriends.frdList.Except(friends).ToList())
            delFriendEvent?.Invoke(gone);

        userFriends.frdList.Clear();
        userFriends.frdList.AddRange(friends);
        userFriends.isLoaded = true;
    }

    private void OnRequestChanged(PD_FriendReq.FrdReqInfo request, PD_FriendReq.StoreUpdateType change)
    {
        if (change != PD_FriendReq.StoreUpdateType.通过申请)
            return;

        // Adding the friend here spares a full reload and keeps the cached count in step with the
        // server's for the next check.
        var friend = new FriendInfo(request);
        userFriends.AddFrd(friend);
        addFriendEvent?.Invoke(friend);
    }

    /// <summary>Notices friendships that the other side has made or ended.</summary>
    private Routine CheckFriendCount()
    {
        while (true)
        {
            yield return Wait.Seconds(CountCheckSeconds);
            // After a mismatch has cleared isLoaded, no more counts are asked for until a load
            // succeeds.
            if (userFriends.isLoaded)
                dbClient?.GetFriCount(OnFriendCount);
        }
    }

    private void OnFriendCount(int count)
    {
        if (count == userFriends.frdList.Count)
            return;

        Log.Info("好友数量改变");
        // Only marks the list as stale: the old entries stay readable, and it is up to a listener
        // or a later caller to load again.
        userFriends.isLoaded = false;
        friendCountModifyEvent?.Invoke(count);
    }

    private static string SampleFriends()
    {
        var text = string.Concat(Enumerable.Range(0, SampleCount).Select(i => $"{i},Frd_{i},{i % 2},{Address()}\r\n"));
        Log.Info(text);
        return text;

        static string Address() => Rng.Range(0, 100) < 50 ? FriendInfo.NoAddress : SampleAddress;
    }
}
