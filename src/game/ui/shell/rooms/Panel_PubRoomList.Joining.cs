/*
 * Gets the player from the list into a room by quick match, by creating one or by joining a listed
 * one. Each request is answered in a callback: Ok leads to HandOver, which closes the list, and
 * any other result ends the wait with a message. Creation also runs a timer, for an answer that
 * does not come.
 */
using static Plucky.Game.PopWindow_Comfire;

namespace Plucky.Game;

// The three ways into a room. On success the room's own panel takes over.
public sealed partial class Panel_PubRoomList
{
    private const float CreationGuardSeconds = 16;
    private const string ServerAway = "string_server_disconect";

    public void Btn_QuickMatch()
    {
        StopWaiting();
        Rooms.PubRoomQuickMatch(result =>
        {
            if (result == CustomRoom.Ok)
                HandOver();
            else
                StopWaiting(TextLocaliza.GetLocalizaText("string_pubroom_err03"));
        });
    }

    public void Btn_CreatCustomRoom()
    {
        RestartRoutine(GuardCreation());
        // Removing first keeps repeated taps from subscribing twice.
        Panel_CustomRoom.OnPresentPanelEvent -= ComeBackAfterRoom;
        Panel_CustomRoom.OnPresentPanelEvent += ComeBackAfterRoom;
        CustomRoom.JoinRoomReq(
            (result, _) =>
            {
                if (result == CustomRoom.Ok)
                    HandOver();
                else
                    StopWaiting("创建房间失败!");
            },
            CustomRoom.newRoom
        );
    }

    public void Btn_JoinRoom(PubRoomUI room)
    {
        var listed = room.roomInfo;
        CustomRoom.JoinRoomReq(
            (result, _) =>
            {
                if (result == CustomRoom.Ok)
                {
                    HandOver();
                    return;
                }

                StopWaiting("加入房间失败!!");
                Panel_CustomRoom.ShowRefusal(result);
                SearchRoom("");
            },
            new CustomRoomInvitedInfo
            {
                RID = listed.RoomID,
                FID = listed.PlayerID,
                IP = listed.ServerIpAddress,
                PName = listed.PlayerName,
            }
        );
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed panel.
    /// </summary>
    protected override void OnDestroy() => Panel_CustomRoom.OnPresentPanelEvent -= ComeBackAfterRoom;

    private void HandOver()
    {
        // Left running, the guard would report a lost server 16 seconds after creation began, with
        // the player already in the room.
        StopRoutine(nameof(GuardCreation));
        PanelOpen(false);
    }

    /// <summary>
    /// SetMatchOkShow clears this again when a match forms.
    /// </summary>
    private void ComeBackAfterRoom(Panel_CustomRoom roomPanel) => Panel_CustomRoom.lastPanel = this;

    private Routine GuardCreation()
    {
        yield return Wait.Seconds(CreationGuardSeconds);
        StopWaiting(TextLocaliza.GetLocalizaText(ServerAway));
        // The window cannot be cancelled, and its answer drops the match and reloads the lobby.
        var notice = new PopWindowSet(
            ServerAway,
            _ => UIMatch.Instance?.Net_BackToSelection(),
            windowsFlag: WindowFlag.NoCancel
        );
        GetWindow().BeginPresent(notice, Object.Root);
    }
}
