/*
 * Turns each datagram that the socket hands over into a change of delivery state or a callback.
 * Start gives HandleUdpMsgFunc to the socket, and it sorts by type and checks the source. Confirm
 * marks entries of sendingMsgQueue, which the sending pass shares under the gate. The callbacks
 * here are invoked after the gate is released.
 */
using System.Net;

namespace Plucky.Game;

// Any host can send to this port, so each kind of datagram counts only from the one place where it can be true.
public sealed partial class CustomRoomMsgClient
{
    /// <summary>
    /// Stop empties this and InitSocket calls Stop, so a peer must be made known after InitSocket.
    /// </summary>
    private readonly Dictionary<int, IPEndPoint> peers = [];

    /// <summary>From now on, that member's texts are taken from there.</summary>
    public void KnowPeer(int memID, IPEndPoint endPoint)
    {
        lock (gate)
            peers[memID] = endPoint;
    }

    private void HandleUdpMsgFunc(UDPDataBase message)
    {
        var (body, source) = (new PayloadReader(message.ClientData), message.RemoteEndPoint);
        var isFromServer = source.Equals(remoteIPEndPoint);
        switch (message.msgType)
        {
            case UDPMsgType.FirstCheckRes when isFromServer:
                ConfirmFromServer(body.Int32());
                break;
            case UDPMsgType.OtherPlayerRemoteEndPointRes when isFromServer:
                if (ConfirmFromServer(body.Int32()))
                    ReadEndPoints(body.Text());
                break;
            case UDPMsgType.SpecialPlayerEndPointRes when isFromServer:
                // The first number is only stepped over: SpecialPlayerEndPointReq awaits no
                // acknowledgement, so there is no entry to confirm.
                var (_, memID) = (body.Int32(), body.Int32());
                OnUpdateEndPoint?.Invoke(memID, DatagramSocket.ParseEndPoint(body.Text()));
                break;
            case UDPMsgType.SendMsgReq:
                ReceiveText(SMSInfo.Read(message.ID, body), source);
                break;
            case UDPMsgType.SendMsgRes:
                Confirm(body.Int32(), source);
                break;
        }
    }

    private bool ConfirmFromServer(int number)
    {
        var isAwaited = Confirm(number, remoteIPEndPoint);
        Log.Info(isAwaited ? $"ConfirmMsg {number}" : $"No message {number} awaits the server's answer.");
        return isAwaited;
    }

    private bool Confirm(int number, IPEndPoint source)
    {
        lock (gate)
        {
            if (!sendingMsgQueue.TryGetValue(number, out var message) || !message.RemoteEndPoint.Equals(source))
                return false;

            // Only marked here; ReviewSent takes it out in the next pass.
            message.State = UDPDataStruct.Delivery.Acknowledged;
            return true;
        }
    }

    /// <summary>Each line is "id-address:port". A bad one ends the list.</summary>
    private void ReadEndPoints(string text)
    {
        using var lines = new StringReader(text);
        while (lines.ReadLine() is { } line)
        {
            Log.Info($"line:{line}");
            if (line.Split('-') is not [var id, var place] || !int.TryParse(id, out var memID))
                return;

            // A place that does not parse throws, which also ends the list; the socket's receive
            // loop catches that and goes on. Members already reported stay reported.
            var endPoint = DatagramSocket.ParseEndPoint(place);
            OnUpdateEndPoint?.Invoke(memID, endPoint);
            Log.Info($"OtherPlayerRemoteEndPointRes:{endPoint}");
        }
    }

    private void ReceiveText(SMSInfo text, IPEndPoint source)
    {
        lock (gate)
        {
            // An unknown sender yields null, which equals no source, so the text is dropped
            // without an acknowledgement.
            if (!source.Equals(peers.GetValueOrDefault(text.Pid)))
                return;
            // A resent copy is acknowledged again, as the first answer may have been lost, and
            // handed on again, so the listener must tell copies by MsgID.
            SendToEndPoint(UDPMsgType.SendMsgRes, new PayloadWriter().Int32(text.MsgID), source);
        }
        OnReceivedMsg?.Invoke(text);
    }
}
