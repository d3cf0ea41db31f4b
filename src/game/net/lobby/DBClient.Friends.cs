using static Plucky.Game.DBMsgType;

namespace Plucky.Game;

// Friends, friend requests, and the notices of new requests that the server pushes.
public sealed partial class DBClient
{
    private const long OnlineListWaitMs = 3000;
    private const long NoticeCheckMs = 1000;

    private readonly StoredSlot<string> searchPlayer = StoredText(SearchPlayersReq, SearchPlayersRes);
    private readonly StoredSlot<string> recommendedFriends = StoredText(RecommandFriendsReq, RecommandFriendsRes);
    private readonly StoredSlot<string> friendRequest = StoredText(FriendRequestReq, FriendRequestRes);
    private readonly StoredSlot<int> myFriReqCount = StoredNumber(
        GetFriendRequestCountReq,
        GetFriendRequestCountRes,
        timedOut: 0
    );
    private readonly StoredSlot<string> myFriReqList = StoredText(GetFriendRequestListReq, GetFriendRequestListRes);
    private readonly StoredSlot<string> acceptFriend = StoredText(AcceptFriendRequestReq, AcceptFriendRequestRes);
    private readonly StoredSlot<string> deleteFriend = StoredText(DeleteFriRequestReq, DeleteFriRequestRes);
    private readonly StoredSlot<int> friCount = StoredNumber(FriListCountReq, FriListCountRes, timedOut: 0);
    private readonly StoredSlot<string> friList = StoredText(FriListReq, FriListRes);
    private readonly HeldSlot<List<int>> lastCheckFriolList = new(
        FriendOnlineListReq,
        FriendOnlineListRes,
        (reply, _) => reply.Entries(intSize, id => id.Int32())
    )
    {
        Held = [],
        WaitMs = OnlineListWaitMs,
    };

    private readonly List<string> newFriendRequestList = [];
    private long lastCheckFriReqTime;

    /// <summary>Is offered the pushed request lines until it calls <see cref="ClearNewFriendRequestList"/>.</summary>
    public Action<List<string>>? OnNewFriendRequest { get; set; }

    public void SearchPlayer(string playerName, Action<string> callback) =>
        Ask(searchPlayer, Payload.Text(playerName), callback);

    public void RecommandFirends(Action<string> callback)
    {
        Log.Info("RecommandFriendsReq");
        Ask(
            recommendedFriends,
            Nudge,
            players =>
            {
                Log.Info(players);
                callback(players);
            }
        );
    }

    public void FriendRequest(int frid, Action<string> callback) => Ask(friendRequest, Payload.Int32(frid), callback);

    public void FriendRequestByName(string name, Action<string> callback) =>
        Ask(friendRequest, Payload.Text(name), callback, sendAs: FriendRequestByNameReq);

    public void MyFriendRequestCount(Action<int> callback) => Ask(myFriReqCount, Nudge, callback);

    public void MyFriendRequestList(int index, int count, Action<string> callback) =>
        Ask(myFriReqList, Payload.Int32(index).Int32(count), callback);

    public void AcceptFriReq(int frid, Action<string> callback) => Ask(acceptFriend, Payload.Int32(frid), callback);

    /// <summary>Ends a friendship, or rejects that player's request.</summary>
    public void DeleteFri(int frid, Action<string> callback) => Ask(deleteFriend, Payload.Int32(frid), callback);

    public void GetFriCount(Action<int> callback) => Ask(friCount, Nudge, callback);

    public void FriendList(int index, int count, Action<string> callback) =>
        Ask(friList, Payload.Int32(index).Int32(count), callback);

    /// <param name="callback">Gets the ids of the friends who are online; after a time-out, those last heard of.</param>
    public void CheckFriOL(Action<List<int>> callback) => Ask(lastCheckFriolList, Nudge, callback);

    public void ClearNewFriendRequestList()
    {
        lock (newFriendRequestList)
            newFriendRequestList.Clear();
    }

    private void DeliverFriendRequests(long now)
    {
        if (now - lastCheckFriReqTime < NoticeCheckMs)
            return;

        lastCheckFriReqTime = now;
        lock (newFriendRequestList)
        {
            if (newFriendRequestList.Count > 0)
                OnNewFriendRequest?.Invoke(newFriendRequestList);
        }
    }
}
