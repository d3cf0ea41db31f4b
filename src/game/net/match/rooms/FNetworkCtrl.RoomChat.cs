/*
 * Carries chat between room members over a peer channel, with the server as the fallback. The
 * channel's callbacks only fill the pending lists; ThroughNat and HandleSmsList empty them in the
 * room's step and apply them to the members. Texts from both ways meet in smsList, so the room
 * receives them alike.
 */
using System.Net;

namespace Plucky.Game;

// A room's texts go straight to each member whose endpoint is known, and otherwise through the server.
public sealed partial class FNetworkCtrl
{
    private const long KeepInTouchMs = 500;

    // The channel calls back on its own threads, and the room belongs to the main one.
    private readonly PendingList<SMSInfo> smsList = new();
    private readonly PendingList<(int MemID, IPEndPoint EndPoint)> foundEndPoints = new();
    private readonly PendingList<(int Number, byte[] Body)> failedTexts = new();
    private long lastThroughTime;

    private static CustomRoomMsgClient Peers => CustomRoomMsgClient.Instance;

    private static IEnumerable<CustomRoom.RoomMember> OthersIn(CustomRoom room) =>
        room.AllPlayers.Values.Where(member => !member.IsSelf);

    /// <summary>
    /// The callbacks are set before Start, so that nothing arrives while they are missing.
    /// </summary>
    private void OpenPeerChannel()
    {
        Peers.OnUpdateEndPoint = (memID, endPoint) => foundEndPoints.Add((memID, endPoint));
        Peers.OnReceivedMsg = smsList.Add;
        Peers.OnTransferSent = (number, body) => failedTexts.Add((number, body));
        Peers.InitSocket(myself.NetId, serverPort);
        Peers.Start();
    }

    /// <summary>Both ends keep sending to each other, which holds a way open through their routers.</summary>
    private void ThroughNat(CustomRoom room)
    {
        foreach (var (memID, endPoint) in foundEndPoints.Take())
        {
            // An endpoint may come in after its member has left, and is then dropped.
            if (!room.AllPlayers.TryGetValue(memID, out var member))
                continue;
            member.RemoteEndPoint = endPoint;
            Peers.KnowPeer(memID, endPoint);
        }

        // Found endpoints are applied on each call, but the sending below runs at most once in 500
        // ms.
        var now = Clock.iclock64();
        if (now - lastThroughTime < KeepInTouchMs)
            return;

        lastThroughTime = now;
        foreach (var member in OthersIn(room))
        {
            // A member without an endpoint is asked about again in each round until the server's
            // answer or the channel supplies one.
            if (member.RemoteEndPoint is { } endPoint)
                Peers.SendToEndPoint(UDPMsgType.PlayerKeepInTouchReq, Signal, endPoint);
            else
                SendData(FMsgType.SpecialPlayerEndPointReq, new PayloadWriter().Int32(member.memID));
        }
    }

    private void SendChatText(CustomRoom room, int senderID, string text)
    {
        foreach (var member in OthersIn(room))
        {
            var body = SMSInfo.Body(senderID, member.memID, text);
            // A known endpoint is not enough: NotThrough, set after one failed text, sends the
            // member's later texts through the server.
            if (member is { RemoteEndPoint: { } endPoint, NotThrough: false })
                Peers.SendToEndPoint(UDPMsgType.SendMsgReq, body, endPoint);
            else
                Relay(UDPDataStruct.NextID(), body);
        }
    }

    private void Relay(int number, byte[] body) =>
        SendData(FMsgType.TransferSMSReq, new PayloadWriter().Int32(number).Bytes(body));

    private void HandleSmsList(CustomRoom room)
    {
        foreach (var (number, body) in failedTexts.Take())
        {
            // The body itself names its receiver; if that member has left, the text is dropped.
            if (!room.AllPlayers.TryGetValue(SMSInfo.ReceiverOf(body), out var receiver))
                continue;
            receiver.NotThrough = true;
            // Sent under the number that the channel reported, not a new one from NextID.
            Relay(number, body);
        }

        foreach (var text in smsList.Take())
            room.OnRecivedChatMsg(text.Pid, text.Msg, text.MsgID);
    }

    [Handles(FMsgType.SpecialPlayerEndPointRes)]
    private void OnMemberEndPoint(PayloadReader payload)
    {
        var memID = payload.Int32();
        // An answer that ends after the id brings no endpoint, and nothing is stored.
        if (payload.Remaining > 0)
            foundEndPoints.Add((memID, DatagramSocket.ParseEndPoint(payload.Text())));
    }

    [Handles(FMsgType.TransferSMSRes)]
    private void OnRelayedText(PayloadReader payload) => smsList.Add(SMSInfo.Read(payload.Int32(), payload));
}
