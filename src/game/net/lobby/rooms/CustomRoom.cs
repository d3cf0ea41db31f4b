namespace Plucky.Game;

/// <summary>
/// A room that players gather in before a match. It talks to no server: requests leave through hooks that the match
/// link fills, and the link reports back through the methods whose names begin with "On".
/// </summary>
public sealed partial class CustomRoom
{
    public const int HunterSide = 0;
    public const int ChickenSide = 1;
    public const int ChickenPlaces = 4;
    public const int Places = ChickenPlaces + 1;

    public const string Ok = "ok";

    /// <summary>The verdict on a room that can start once matchmaking has filled it.</summary>
    public const string NeedsSearch = "SearchMatch";

    public readonly int roomID;

    private int sendMSGID;

    private CustomRoom(int roomID) => this.roomID = roomID;

    /// <summary>A room that was created or joined has its members.</summary>
    public static event Action<CustomRoom>? onCreatRoomEvent;

    /// <summary>The room's game begins ("ok"), or why it does not.</summary>
    public static event Action<CustomRoom, string>? onBeginPlayEvent;
    public static event Action<CustomRoomInvitedInfo>? onRevicedInvitedEvent;

    public event Action<CustomRoom>? onDissolvedEvent;
    public event Action<CustomRoom>? onBeginMatchEvent;
    public event Action<CustomRoom, string>? onEndMatchEvent;
    public event Action<CustomRoom, bool>? onMakePublicEvent;
    public event Action<RoomMember, string>? onRevicedMsgEvent;

    public enum SearchState
    {
        Idle,
        Searching,
    }

    /// <summary>The room that the player is in.</summary>
    public static CustomRoom? room { get; private set; }

    public SearchState matchState { get; private set; }

    /// <summary>Whether it is in the public room list.</summary>
    public bool IsPublic { get; private set; }

    /// <summary>False until the server's first online list has named the leader and the members have been added.</summary>
    public bool IsPopulated { get; private set; }

    private FNetworkCtrl? FNetCtrl => field = field.OrNull() ?? Scenes.Find<FNetworkCtrl>();

    public static CustomRoom OnJoinRoomRes(int roomID, IEnumerable<RoomMember> members, bool isPublic)
    {
        var (joined, firstMembers) = (new CustomRoom(roomID), members.ToList());
        room = joined;
        joined.OnMakeRoomPublic(isPublic);
        Scenes.Find<UICustomRoom>()?.WaitCheckPlayerList(online => joined.Populate(firstMembers, leaderID: online[0]));
        return joined;
    }

    public static void OnRevicedInvited(CustomRoomInvitedInfo info) => onRevicedInvitedEvent?.Invoke(info);

    public void OnMakeRoomPublic(bool isPublic)
    {
        if (IsPublic == isPublic)
            return;
        IsPublic = isPublic;
        onMakePublicEvent?.Invoke(this, isPublic);
    }

    /// <summary>A text may come both directly and through the server; its number tells the second copy.</summary>
    public void OnRecivedChatMsg(int memID, string content, int msgID)
    {
        Log.Info($"OnRecivedChatMsg[sender:{memID}, content:{content}, msgID:{msgID}]");
        if (
            onRevicedMsgEvent is not null
            && allPlayers.TryGetValue(memID, out var sender)
            && sender.recivedMsgID.Add(msgID)
        )
            onRevicedMsgEvent(sender, content);
    }

    public void OnBeginMatch()
    {
        matchState = SearchState.Searching;
        onBeginMatchEvent?.Invoke(this);
    }

    public void OnSearchMatchEnd(string result)
    {
        matchState = SearchState.Idle;
        onEndMatchEvent?.Invoke(this, result);
    }

    public void OnGameBegin() => onBeginPlayEvent?.Invoke(this, Ok);

    public void OnGameBegin(string result)
    {
        if (result == Ok)
            Analytics_Orvel.Instance.Analytics_CustomRoom();
        onBeginPlayEvent?.Invoke(this, result);
    }

    public void OnDissolved()
    {
        onDissolvedEvent?.Invoke(this);
        if (ReferenceEquals(room, this))
            room = null;
        Release();
    }

    public void OnDisconect()
    {
        Toast(TextLocaliza.GetLocalizaText("string_RoomDisconect"));
        OnDissolved();
    }

    /// <summary><see cref="Ok"/>, <see cref="NeedsSearch"/>, or the key of the reason why the room cannot start.</summary>
    public string IsGameReady()
    {
        var hunters = allPlayers.Values.Count(member => member.TeamFlag == HunterSide);
        var chickens = allPlayers.Values.Count(member => member.TeamFlag == ChickenSide);
        Log.Info($"LM Count:{hunters}, CK Count:{chickens}");
        return allPlayers.Values.All(member => member.IsLaird || member.IsReady)
            ? VerdictOnSides(hunters, chickens)
            : "string_Room_Unready";
    }

    /// <summary>The verdict of <see cref="IsGameReady"/> once everyone is ready.</summary>
    public static string VerdictOnSides(int hunters, int chickens) =>
        (hunters, chickens) switch
        {
            (> 1, _) => "string_Room_TooManyLM",
            (_, > ChickenPlaces) => "string_Room_TooFewLM",
            (0, _) or (_, 0) => NeedsSearch,
            (_, < ChickenPlaces) => "string_Room_TooFewCK",
            _ => Ok,
        };

    public void Release()
    {
        allPlayers.Clear();
        dicByAccount.Clear();
        (onPlayerJoinEvent, onPlayerExitEvent, onDissolvedEvent) = (null, null, null);
    }

    public string RoomInfo2Str() => $"RoomID:{roomID}, Member:{allPlayers.Count}";

    public string AllPlayers2Str() => string.Concat(allPlayers.Values.Select(member => $"{member}\r\n"));

    public override bool Equals(object? obj) => obj is CustomRoom other && other.roomID == roomID;

    public override int GetHashCode() => roomID;

    private static void Toast(string text) => Panel_Delay.Instance?.ShowDelayResult(text);

    private void Populate(List<RoomMember> members, int leaderID)
    {
        // The room may have ended while the list was awaited.
        if (!ReferenceEquals(room, this))
            return;

        members.ForEach(member => member.IsLaird = member.memID == leaderID);
        members.ForEach(OnPlayerJoin);
        IsPopulated = true;
        onCreatRoomEvent?.Invoke(this);
    }
}
