/*
 * Walks through the room list, an almost empty room and a full one, saving a picture at each
 * state. What a server would send is passed straight to the handlers of the list and the room,
 * while the player's own acts are mostly taps. Each picture builds on the state that the one
 * before it left, so the steps within a shot can't be reordered freely.
 */
namespace Plucky.Dev;

/// <summary>The room list, a room and its chat.</summary>
internal static class RoomShots
{
    private const int RoomNumber = 48213;
    private const float ToastSeconds = 3;

    /// <summary>
    /// Enter takes a member's name by id, so there must be at least as many names as
    /// CustomRoom.Places.
    /// </summary>
    private static readonly string[] Names =
    [
        "Nugget",
        "Drumstick",
        "小黄",
        "TwelveLetter",
        "SirPeck",
        "咕咕鸡",
        "Eggatha",
    ];

    /// <summary>
    /// Read afresh at each use, so that no instance from before the lobby was entered is kept.
    /// </summary>
    private static UISelection Lobby => UISelection.Instance;

    [Shot]
    public static void List(Studio studio)
    {
        studio.Box.EnterLobby();
        Lobby.panelRoomList.PanelOpen(true);
        // The search that opening the list starts covers it with the delay panel; the empty list
        // can be seen only once that has closed.
        studio.Box.RunUntil(() => !Panel_Delay.Instance!.IsOpen);
        Save(studio, "empty");

        // What a stopped search leaves: two toasts at once over the list.
        Panel_Delay.Instance!.ShowDelayResult($"{Names[0]}退出了房间。");
        studio.Box.RunFor(0.3f);
        Panel_Delay.Instance.ShowDelayResult("沒有公开房间!!");
        // Half a second in place of the three that Save waits, so that both toasts are still up.
        studio.SaveSettled("toasts", 0.5f);

        // Seven rows, numbered 48213 to 48219. The remainders vary the other fields: (i + 1) % 2
        // runs 1, 0, 1 and i % 5 returns to 0 at the sixth row.
        Lobby.panelRoomList.OnSetRoomList([
            .. Names.Select((name, i) => new FCustomRoomInfo(RoomNumber + i, i, (i + 1) % 2, i % 5, name, "")),
        ]);
        Save(studio, "full");

        Lobby.panelRoomList.PanelOpen(false);
        CustomRoom.OnRevicedInvited(new CustomRoomInvitedInfo { PName = Names[1], RID = RoomNumber });
        Save(studio, "invitation");
    }

    [Shot]
    public static void Empty(Studio studio)
    {
        studio.Box.EnterLobby();
        var room = Enter(studio, members: 1, self: 0);
        Save(studio, "room");
        studio.Box.Tap("Btn_History");
        Save(studio, "history");
        studio.Box.Tap("History/Btn_Close");
        // Just tapped, while the caret shows: it blinks before the hint, not on its first letter.
        studio.Box.Tap("Chat/Input");
        studio.Save("typing");
        // A line sent: it shows above with the others, and the field is empty again with its hint.
        studio.Box.Type("Chat/Input", "hello farm");
        studio.Box.Tap("Btn_Send");
        Save(studio, "sent");
        room.OnBeginMatch();
        Save(studio, "searching");
    }

    [Shot]
    public static void Full(Studio studio)
    {
        studio.Box.EnterLobby(visit => visit.Servers.AddNeighbours(visit.Pid, friends: 7));
        var room = Enter(studio, CustomRoom.Places, self: 0);
        room.OnMakeRoomPublic(true);
        room.OnRecivedChatMsg(1, "Who wants to be the hunter tonight?", msgID: 1);
        room.SendChatMsginfo("Me! Hide well.");
        const string ChineseChat = "我准备好了，快开始吧！这一局我们一定能把五个机关全部打开，然后一起逃出去。";
        studio.Allow(ChineseChat);
        room.OnRecivedChatMsg(2, ChineseChat, msgID: 1);
        room.OnRecivedChatMsg(3, "Last round was bullshit, I was two steps from the door!", msgID: 1);
        ShowFriendsOnline();
        Save(studio, "leader");
        studio.Box.Tap("Btn_History");
        Save(studio, "history");

        // The same members again, now seen by member 2 and not by member 0. Enter leaves only
        // member 3 unready, which the ready call below then changes.
        room = Enter(studio, CustomRoom.Places, self: 2);
        room.OnPlayerChangedTeam(0, CustomRoom.ChickenSide);
        room.OnPlayerReady(3, true);
        Save(studio, "member");
    }

    /// <summary>Makes the room as the match link would, with members who need no server.</summary>
    private static CustomRoom Enter(Studio studio, int members, int self)
    {
        // The side is the id capped at ChickenSide, so member 0 gets 0 and every id from
        // ChickenSide up shares that side.
        var room = CustomRoom.OnJoinRoomRes(
            RoomNumber,
            Enumerable
                .Range(0, members)
                .Select(id => new CustomRoom.RoomMember("", id)
                {
                    name = Names[id],
                    avataID = id * 5,
                    TeamFlag = Math.Min(id, CustomRoom.ChickenSide),
                    IsReady = id != 3,
                    IsSelf = id == self,
                }),
            isPublic: false
        );
        Scenes.Find<FNetworkCtrl>()!.CustomOnlinePlayerID.Add(0);
        studio.Box.RunFor(0.5f);
        return room;
    }

    private static void ShowFriendsOnline()
    {
        // The rows are indexed up to 3 below, so at least four must exist; the seven friends added
        // before the lobby opens are there for this.
        var rows = Scenes.FindAll<UI_RoomQuestItem>().Take(4).ToList();
        rows.ForEach(row => row.SetOnline(true));
        rows[3].SetAskState(UI_RoomQuestItem.AskState.NotInvited);
        rows[2].SetAskState(UI_RoomQuestItem.AskState.Invited);
    }

    /// <summary>
    /// The wait lets toasts raised by earlier steps go before the picture is taken.
    /// </summary>
    private static void Save(Studio studio, string name) => studio.SaveSettled(name, ToastSeconds);
}
