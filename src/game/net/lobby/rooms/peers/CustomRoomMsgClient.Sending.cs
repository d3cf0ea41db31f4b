/*
 * Sends the channel's datagrams and repeats those that need an acknowledgement. Any thread may
 * queue; the timer made in Start calls RunPass, which sends the whole queue and then reviews what
 * is unanswered, all under the gate. Texts that run out of tries go to OnTransferSent after the
 * gate is released, while other kinds are dropped.
 */
using System.Net;
using static Plucky.Game.UDPDataStruct;

namespace Plucky.Game;

public sealed partial class CustomRoomMsgClient
{
    private const int MostSends = 4;
    private const long ResendAfterMs = 1000;
    private const long EndPointCheckMs = 10_000;

    private readonly List<UDPDataStruct> udpMsgQueue = [];

    /// <summary>What has been sent and awaits its acknowledgement, by number.</summary>
    private readonly SortedDictionary<int, UDPDataStruct> sendingMsgQueue = [];
    private long lastUpdateTime;

    public void SendToServer(UDPMsgType msgType, byte[] body) => SendToEndPoint(msgType, body, remoteIPEndPoint);

    /// <summary>Queues a datagram for the next pass, from any thread.</summary>
    public void SendToEndPoint(UDPMsgType msgType, byte[] body, IPEndPoint endPoint)
    {
        lock (gate)
            udpMsgQueue.Add(new UDPDataStruct(msgType, body, endPoint));
    }

    private void RunPass()
    {
        List<UDPDataStruct> givenUp;
        lock (gate)
        {
            // A timer callback can still arrive after Stop, and then finds no socket.
            if (udpSocket is null)
                return;

            var now = Clock.iclock64();
            CheckEndPoint(now);
            foreach (var message in udpMsgQueue)
                SendUdpData(message, udpSocket, now);
            // Must come before ReviewSent, which refills this list with the resends for the next
            // pass.
            udpMsgQueue.Clear();
            givenUp = ReviewSent(now);
        }

        foreach (var text in givenUp.Where(message => message.msgType == UDPMsgType.SendMsgReq))
            OnTransferSent?.Invoke(text.ID, text.ClientData);
    }

    /// <summary>Shows the server, now and then, where this end is.</summary>
    private void CheckEndPoint(long now)
    {
        if (now - lastUpdateTime < EndPointCheckMs)
            return;

        lastUpdateTime = now;
        SendToServer(UDPMsgType.ClientRemoteEndPointCheck, new PayloadWriter().Int32(Pid));
    }

    private void SendUdpData(UDPDataStruct message, DatagramSocket socket, long now)
    {
        // The gate is held until the pass ends, so a quick acknowledgement cannot be overwritten
        // by the Sent state set below.
        if (message.AwaitsAcknowledgement)
            sendingMsgQueue[message.ID] = message;
        (message.LastSentTime, message.State) = (now, Delivery.Sent);
        message.ResentTime++;
        socket.Send(message);
    }

    /// <summary>Queues again what is overdue, and returns what has had its last try.</summary>
    private List<UDPDataStruct> ReviewSent(long now)
    {
        foreach (var message in sendingMsgQueue.Values.Where(message => message.State == Delivery.Sent))
        {
            // The count includes the first send. With passes 500 ms apart, a text sent at 0 is
            // overdue at 1000 and goes again at 1500, 3000 and 4500; the fourth send is given up
            // in that same pass, without a further wait.
            if (message.ResentTime >= MostSends)
                message.State = Delivery.GivenUp;
            else if (now - message.LastSentTime >= ResendAfterMs)
                message.State = Delivery.Waiting;
        }

        // Copied to a list because the next line removes from the dictionary that the query reads.
        var settled = sendingMsgQueue.Values.Where(message => message.State != Delivery.Sent).ToList();
        settled.ForEach(message => sendingMsgQueue.Remove(message.ID));
        udpMsgQueue.AddRange(settled.Where(message => message.State == Delivery.Waiting));
        return settled.FindAll(message => message.State == Delivery.GivenUp);
    }
}
