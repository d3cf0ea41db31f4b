/*
 * Queues room invitations and asks the player about them one by one. The invitation event adds
 * entries to invitedList, OnUpdate takes the oldest when the lobby permits, and the answer flows
 * through AnswerInvitation to OnInvitedJoin. An entry keeps its place at the head until it is
 * refused or its join ends, which holds back those behind it.
 */
namespace Plucky.Game;

// Invitations to other players' rooms, asked one at a time whenever the lobby allows it.
public sealed partial class Panel_CustomRoom
{
    private readonly List<RoomInvitedInfo> invitedList = [];

    /// <summary>Says why a join failed, if the server gave a reason.</summary>
    public static void ShowRefusal(string result)
    {
        // Other results show nothing here, so the caller has to give its own general message.
        if (result is FNetworkCtrl.RoomIsFull or FNetworkCtrl.RoomIsGone)
            Toast(result);
    }

    protected override void OnUpdate()
    {
        if (invitedList is [var oldest, ..] && Lobby.CheakJoinRoomShow())
            ProcessInvitedInfo(oldest);
    }

    private void CustomRoom_onRevicedInvitedEvent(CustomRoomInvitedInfo info)
    {
        // An invitation is dropped, not kept for later, when the player already has a room or the
        // lobby wants none. A second one for the same RID is ignored while the first is still
        // queued.
        if (room is not null)
            Log.Info("room != null");
        else if (!Lobby.CheakNeedAddRoom())
            Log.Info("!UISelection.Instance.CheakNeedAddRoom");
        else if (!invitedList.Exists(waiting => waiting.RID == info.RID))
            invitedList.Add(new RoomInvitedInfo(info));
    }

    private void ProcessInvitedInfo(RoomInvitedInfo info)
    {
        // OnUpdate passes the same head entry repeatedly, so without this flag the question would
        // open again on each update.
        if (info.process)
            return;

        info.process = true;
        var question = string.Format(TextLocaliza.GetLocalizaText("string_Room_InventFormat"), info.RID, info.PName);
        Confirm(question, isOK => AnswerInvitation(info, isOK));
    }

    private void AnswerInvitation(RoomInvitedInfo info, bool isAccepted)
    {
        if (!isAccepted)
            invitedList.Remove(info);
        else if (Lobby.pManager.System.CheakCanRoom())
            CustomRoom.JoinRoomReq((result, _) => OnInvitedJoin(info, result), info);
        else
        {
            // The player cannot join any room now, so the other waiting invitations go too.
            invitedList.Clear();
            Lobby.panelRoomLock.PanelOpen(true);
        }
    }

    private void OnInvitedJoin(RoomInvitedInfo info, string result)
    {
        if (result == CustomRoom.Ok)
        {
            invitedList.Clear();
            return;
        }

        // Removing the failed entry lets the next OnUpdate ask about the following one.
        invitedList.Remove(info);
        Toast(TextLocaliza.GetLocalizaText("string_Room_JoinFail"));
        ShowRefusal(result);
    }

    /// <summary>An invitation that waits for the player's answer.</summary>
    private sealed class RoomInvitedInfo : CustomRoomInvitedInfo
    {
        /// <summary>The player is being asked.</summary>
        public bool process;

        public RoomInvitedInfo(CustomRoomInvitedInfo info) =>
            (FID, PName, RID, IP) = (info.FID, info.PName, info.RID, info.IP);
    }
}
