namespace Plucky.Game;

// Who is in the room, who leads it, and the members' flags.
public sealed partial class CustomRoom
{
    private readonly OrderedDictionary<int, RoomMember> allPlayers = [];
    private readonly Dictionary<string, RoomMember> dicByAccount = [];

    public event Action<RoomMember>? onPlayerJoinEvent;

    /// <summary>Another member has left, or any member was kicked.</summary>
    public event Action<RoomMember>? onPlayerExitEvent;

    /// <summary>By member id, in the order in which they came.</summary>
    public IReadOnlyDictionary<int, RoomMember> AllPlayers => allPlayers;

    /// <summary>By name. Of two members with one name it holds the earlier.</summary>
    public IReadOnlyDictionary<string, RoomMember> DicByAccount => dicByAccount;

    /// <summary>The local player's member.</summary>
    public RoomMember? myData { get; private set; }

    public void OnPlayerJoin(RoomMember player)
    {
        var isNew = allPlayers.TryAdd(player.memID, player);
        Log.Info($"玩家加入：{player.memID} {player.name} {(isNew ? "ok" : "faild")}");
        if (!isNew)
            return;

        dicByAccount.TryAdd(player.name, player);
        player.room = this;
        if (player.IsLaird)
            ConfirmLeader(player);
        else
            player.isLairdEvent += ConfirmNewLeader;
        if (player.IsSelf)
            myData = player;
        onPlayerJoinEvent?.Invoke(player);
        player.isSelfEvent += TrackSelf;
    }

    /// <param name="tipContent">What the player is told; empty for "NAME has left".</param>
    public void OnPlayerExit(int memID, string tipContent)
    {
        if (Remove(memID) is not { } leaver)
            return;

        Log.Info($"玩家退出：{memID} {leaver.name} faild");
        if (memID == myData?.memID)
            OnDissolved();
        else
        {
            if (leaver.IsLaird)
                NextLeader()?.IsLaird = true;
            onPlayerExitEvent?.Invoke(leaver);
        }

        matchState = SearchState.Idle;
        Toast(tipContent == "" ? $"{leaver.name}退出了房间。" : tipContent);
    }

    public void OnMemberBeKick(int memID)
    {
        if (Remove(memID) is not { } kicked)
            return;

        if (kicked.IsSelf)
            Toast(TextLocaliza.GetLocalizaText("string_Room_Bekick"));
        onPlayerExitEvent?.Invoke(kicked);
    }

    public void OnPlayerChangedTeam(int memID, int teamFlag) =>
        FindToChange("修改队伍", memID, teamFlag)?.TeamFlag = teamFlag;

    public void OnPlayerReady(int memID, bool isReady) => FindToChange("准备状态", memID, isReady)?.IsReady = isReady;

    public void OnSetLaird(int memID)
    {
        if (allPlayers.GetValueOrDefault(memID) is not { IsLaird: false } leader)
            return;

        foreach (var member in allPlayers.Values)
            member.IsLaird = false;
        leader.IsLaird = true;
    }

    private RoomMember? FindToChange(string change, int memID, object value)
    {
        var member = allPlayers.GetValueOrDefault(memID);
        Log.Info(member is null ? $"{change}：未找到玩家 {memID} {value}" : $"{change}：{member.name} {value}");
        return member;
    }

    private RoomMember? Remove(int memID)
    {
        if (!allPlayers.Remove(memID, out var member))
            return null;

        dicByAccount.Remove(member.name);
        if (allPlayers.Values.FirstOrDefault(other => other.name == member.name) is { } namesake)
            dicByAccount[member.name] = namesake;
        return member;
    }

    /// <summary>Every client has the same online list, and so picks the same member.</summary>
    private RoomMember? NextLeader() =>
        FNetCtrl
            ?.CustomOnlinePlayerID.Select(id => allPlayers.GetValueOrDefault(id))
            .FirstOrDefault(member => member is not null)
        ?? allPlayers.Values.MinBy(member => member.memID);

    /// <summary>The leader has no ready button, so every client confirms it.</summary>
    private void ConfirmLeader(RoomMember leader) =>
        SetReady(true, result => Log.Info($"Leader ready:{result}"), leader);

    private void ConfirmNewLeader(RoomMember member)
    {
        if (member is { IsLaird: true, IsReady: false })
            ConfirmLeader(member);
    }

    private void TrackSelf(RoomMember member)
    {
        if (member.IsSelf)
            myData = member;
        else if (member.Equals(myData))
            myData = null;
    }
}
