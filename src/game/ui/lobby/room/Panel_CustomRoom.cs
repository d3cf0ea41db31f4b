/*
 * Ties the panel's life to the CustomRoom model. Static CustomRoom events, subscribed in OnCreate,
 * announce a new room, the start of play and invitations. A new room goes through SetData, which
 * clears the former one, builds the rows and subscribes to the room's own events. The shared room
 * field is null when nothing is shown, and many handlers test it to ignore calls that do not
 * concern the current room.
 */
namespace Plucky.Game;

/// <summary>The room that the player is in. It shows the room's model, and turns taps into the model's requests.</summary>
public sealed partial class Panel_CustomRoom : UIPanel
{
    /// <summary>Opens again when this panel closes.</summary>
    public static UIPanel? lastPanel;

    public UIRoomGuests roomGuestsUI = null!;
    public ChatPanelInRoom? chatPInRoom;

    /// <summary>Shown while the room searches for more players.</summary>
    public SceneObject? matchWindow;
    public Label roomNameText = null!;

    /// <summary>Null while no room is shown.</summary>
    private CustomRoom? room;

    // Until the match link has started, a search only shows its window.
    static Panel_CustomRoom()
    {
        // The ??= keeps a handler that was already set, so these defaults fill only empty slots.
        CustomRoom.searchMatcheReqAct ??= room => room.OnBeginMatch();
        CustomRoom.cancelMatchReqAct ??= (room, sender) => room.OnSearchMatchEnd($"{sender.name}中止了匹配！");
    }

    /// <summary>The panel has come up with a room that was just created or joined.</summary>
    public static event Action<Panel_CustomRoom>? OnPresentPanelEvent;

    private static UISelection Lobby => UISelection.Instance;

    /// <summary>
    /// False, not null, when there is no room or no own member data yet.
    /// </summary>
    private bool IsLeader => room?.myData?.IsLaird == true;

    public override void OnOpen()
    {
        Lobby.ModuleChance(null, showCoin: false);
        BringToFront();
        // This also ends a running LockPublicButtons wait, which would have freed the buttons, so
        // they are unlocked by hand next.
        StopAllRoutines();
        UnlockPublicButtons();
    }

    public override void OnClose()
    {
        (var previous, lastPanel) = (lastPanel, null);
        // lastPanel was emptied before this call, so one close reopens the earlier panel only
        // once.
        previous.OrNull()?.PanelOpen(true);
    }

    /// <summary>
    /// Shows the given room in place of any other. Reset has to come first, or rows of the former
    /// room would stay and a member with the same memID would be skipped.
    /// </summary>
    public void SetData(CustomRoom room)
    {
        Reset();
        // Set before the rows are built, because their handlers read it through IsLeader and
        // IsGameReady.
        this.room = room;
        foreach (var member in room.AllPlayers.Values)
            Room_onPlayerJoinEvent(member);
        // With no leader among the members the name is null and the title starts with the spaces.
        var leaderName = room.AllPlayers.Values.LastOrDefault(member => member.IsLaird)?.name;
        roomNameText.Text = $"{leaderName}    <size=32>房间编号:{room.roomID}</size>";

        room.onPlayerJoinEvent += Room_onPlayerJoinEvent;
        room.onPlayerExitEvent += Room_onPlayerExitEvent;
        room.onDissolvedEvent += Room_onDissolvedEvent;
        room.onBeginMatchEvent += Room_onBeginMatchEvent;
        room.onEndMatchEvent += Room_onEndMatchEvent;
        room.onRevicedMsgEvent += Room_onRevicedMsgEvent;
        room.onMakePublicEvent += Room_onMakePublicEvent;
        IsGameReady();
        // Shows the current listing state at once, as the event fires only on later changes. It
        // passes the handler's room check because the field is already set.
        Room_onMakePublicEvent(room, room.IsPublic);
    }

    /// <summary>
    /// Destroys the rows and forgets the room. It leaves the panel open, so a caller that wants it
    /// closed does that separately.
    /// </summary>
    public void Reset()
    {
        foreach (var row in memberUIDic.Values)
            row.Object.DestroyNow();
        memberUIDic.Clear();
        room = null;
        matchWindow?.SetActive(false);
    }

    protected override void OnCreate()
    {
        lastPanel = null;
        CustomRoom.onCreatRoomEvent += CustomRoom_onCreatRoomEvent;
        CustomRoom.onBeginPlayEvent += CustomRoom_onBeginPlayEvent;
        CustomRoom.onRevicedInvitedEvent += CustomRoom_onRevicedInvitedEvent;
        beginBtn.Clicked.AddListener(Btn_BeginGame);
        searchMatchBtn?.Clicked.AddListener(Btn_SearchMatch);
        chatPInRoom?.Object.SetActive(InGameConfig.Config.ChatInRoomEnable);
        chatPInRoom?.sendChatMSGEvent += ChatPInRoom_sendChatMSGEvent;
    }

    protected override void OnDestroy()
    {
        // These events are static and outlive the panel, so a handler left on them would keep the
        // destroyed panel referenced and still be called.
        CustomRoom.onCreatRoomEvent -= CustomRoom_onCreatRoomEvent;
        CustomRoom.onBeginPlayEvent -= CustomRoom_onBeginPlayEvent;
        CustomRoom.onRevicedInvitedEvent -= CustomRoom_onRevicedInvitedEvent;
    }

    private static void Toast(string text) => Panel_Delay.Instance?.ShowDelayResult(text);

    private void Confirm(string question, Action<bool> answer) =>
        PopWindow_Comfire.GetWindow().BeginPresent(new PopWindow_Comfire.PopWindowSet(question, answer), Object.Root);

    private void CustomRoom_onCreatRoomEvent(CustomRoom room)
    {
        // Waiting invitations are pointless once a room exists. The other panels are closed before
        // this one opens, and the data is set before opening so that OnOpen can tell whether the
        // player leads this room.
        invitedList.Clear();
        Lobby.CloseAllPanel();
        SetData(room);
        PanelOpen(true);
        roomGuestsUI.SetRoom(room);
        chatPInRoom?.Reset();
        OnPresentPanelEvent?.Invoke(this);
    }

    private void CustomRoom_onBeginPlayEvent(CustomRoom room, string result)
    {
        if (!room.Equals(this.room))
            return;

        if (result == CustomRoom.Ok)
        {
            // Cleared before closing, so that OnClose does not bring back the earlier panel as
            // play begins. On failure the panel stays open and the result is shown.
            lastPanel = null;
            PanelOpen(false);
        }
        else
            Toast(result);
    }

    private void Room_onDissolvedEvent(CustomRoom room)
    {
        // Reset runs before closing, so the panel holds no room by the time the lobby's main view
        // returns.
        Reset();
        PanelOpen(false);
        Lobby.ModuleChance(Lobby.UI_PlayerMain, showCoin: true);
    }

    private void Room_onBeginMatchEvent(CustomRoom room) => matchWindow?.SetActive(true);

    private void Room_onEndMatchEvent(CustomRoom room, string error)
    {
        matchWindow?.SetActive(false);
        Toast($"Room_onEndMatchEvent:{error}");
    }

    private void ChatPInRoom_sendChatMSGEvent(string text) => room?.SendChatMsginfo(text);

    private void Room_onRevicedMsgEvent(CustomRoom.RoomMember member, string text) =>
        chatPInRoom?.RevicedNewMSG(
            new ChatMSGInfo(member.memID, member.name, text, member.avataID, gender: 0, member.IsSelf)
        );
}
