namespace Plucky.Game;

/// <summary>The public rooms as last fetched. Every request has a time-out, and one result is handed on in each frame.</summary>
public sealed class PD_PubRoomList : Component
{
    public const string NoRooms = "none";

    private const float ListPatienceSeconds = 10;
    private const float SearchPatienceSeconds = 12;
    private const float QuickMatchPatienceSeconds = 10;

    private static PD_PubRoomList? instance;

    private readonly Queue<Action> actList = [];

    /// <summary>The searches that wait, by room number.</summary>
    private readonly Dictionary<int, List<Action<FCustomRoomInfo?, string>>> searchCBMap = [];
    private List<FCustomRoomInfo> pubroomList = [];

    public static PD_PubRoomList Instance =>
        instance.Exists() ? instance : instance = new SceneObject(nameof(PD_PubRoomList)).Add<PD_PubRoomList>();

    private FNetworkCtrl FnetworkCtrl =>
        field =
            field.OrNull()
            ?? Scenes.Find<FNetworkCtrl>()
            ?? throw new InvalidOperationException("Why can't find FNetworkCtrl");

    public void ViewCusRoomList(Action<List<FCustomRoomInfo>, string> cb)
    {
        var isLoaded = false;
        FnetworkCtrl.ViewCusRoomList(rooms => Finish([.. rooms], rooms.Length > 0 ? CustomRoom.Ok : NoRooms));
        DelayAct(() => Finish([], DBClient.TimedOut), ListPatienceSeconds);

        void Finish(List<FCustomRoomInfo> rooms, string result)
        {
            if (isLoaded)
                return;

            Log.Info($"ViewCusRoomList:{result} {rooms.Count}");
            (isLoaded, pubroomList) = (true, rooms);
            actList.Enqueue(() => cb(rooms, result));
        }
    }

    /// <param name="forceCheck">Asks the server even when the room is in the list.</param>
    public void SearchPubRoom(int roomID, int playerID, Action<FCustomRoomInfo?, string> cb, bool forceCheck = false)
    {
        if (!forceCheck && pubroomList.Find(room => room.RoomID == roomID) is { } listed)
        {
            cb(listed, CustomRoom.Ok);
            return;
        }

        if (!searchCBMap.TryGetValue(roomID, out var waiting))
            searchCBMap[roomID] = waiting = [];
        waiting.Add(cb);
        FnetworkCtrl.SearchCusRoom(roomID, playerID, room => Finish(room, room is null ? NoRooms : CustomRoom.Ok));
        DelayAct(() => Finish(null, DBClient.TimedOut), SearchPatienceSeconds);

        void Finish(FCustomRoomInfo? room, string result)
        {
            // The time-out of a search that was answered must not end a later one for the same number.
            if (searchCBMap.GetValueOrDefault(roomID) != waiting)
                return;

            searchCBMap.Remove(roomID);
            actList.Enqueue(() => waiting.ForEach(each => each(room, result)));
        }
    }

    /// <summary>Joins any public room. An answer that comes after the time-out is still passed on.</summary>
    public void PubRoomQuickMatch(Action<string> cb)
    {
        var isReported = false;
        CustomRoom.JoinRoomReq((result, _) => Finish(result), new() { RID = CustomRoomInvitedInfo.AnyPublicRoom });
        DelayAct(() => Finish(DBClient.TimedOut), QuickMatchPatienceSeconds);

        void Finish(string result)
        {
            if (!isReported || result != DBClient.TimedOut)
                actList.Enqueue(() => cb(result));
            isReported = true;
        }
    }

    public List<FCustomRoomInfo> FilterRoomInfo(RoomFilter filter) =>
        pubroomList.FindAll(room =>
            filter switch
            {
                RoomFilter.pursue => room.OrvelQty == 0,
                RoomFilter.chicken => room.ChkQty < CustomRoom.ChickenPlaces,
                _ => true,
            }
        );

    public void DelayAct(Action act, float delay) => CallLater(act, delay);

    protected override void OnUpdate()
    {
        if (actList.TryDequeue(out var act))
            act();
    }
}
