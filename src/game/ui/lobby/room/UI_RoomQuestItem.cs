/*
 * Shows whether a friend can be invited, has been invited or is already in the room. SetAskState
 * holds the state and switches the button and marks, and the other methods go through it when the
 * room, the online flag or an invitation changes.
 */
namespace Plucky.Game;

/// <summary>A friend who can be invited to the room. Its button and its marks show only while the friend is online.</summary>
public sealed class UI_RoomQuestItem : UI_UserInfoItem
{
    private const float InviteAgainSeconds = 10;

    public SceneObject? askBtnGO;
    public SceneObject? askedGO;
    public SceneObject? inRoomGO;

    private CustomRoom room = null!;

    public enum AskState
    {
        NotInvited,
        Invited,
        InRoom,
    }

    public AskState askState { get; private set; }

    public static void SetRoomQuestContent(UI_RoomQuestItem item, PD_FriendInfo.FriendInfo friend, CustomRoom room)
    {
        // The friend's content goes in before SetRoom, which reads name and the online flag.
        item.RefreshState(friend);
        item.SetRoom(room);
    }

    public void SetRoom(CustomRoom room)
    {
        this.room = room;
        SetAskState(room.DicByAccount.ContainsKey(name) ? AskState.InRoom : AskState.NotInvited);
    }

    public void SetAskState(AskState state)
    {
        askState = state;
        askBtnGO?.SetActive(isOnline && state == AskState.NotInvited);
        askedGO?.SetActive(isOnline && state == AskState.Invited);
        inRoomGO?.SetActive(isOnline && state == AskState.InRoom);
    }

    public override void SetOnline(bool isOnline)
    {
        base.SetOnline(isOnline);
        // The visible mark depends on isOnline as well, so the unchanged state is applied again.
        SetAskState(askState);
    }

    public void RefreshState(PD_FriendInfo.FriendInfo friend) => OnSetContent(friend);

    public void Btn_Invtied()
    {
        CustomRoom.SendInvited(room, playerID, frdIP);
        SetAskState(AskState.Invited);
        RestartRoutine(OfferAgain());
    }

    private Routine OfferAgain()
    {
        yield return Wait.Seconds(InviteAgainSeconds);
        // SetRoom may have found the friend in the room during the wait, and that state must not
        // be overwritten.
        if (askState == AskState.Invited)
            SetAskState(AskState.NotInvited);
    }
}
