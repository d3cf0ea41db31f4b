using System.Net;

namespace Plucky.Game;

/// <summary>An outgoing datagram with the next number, and how far its delivery has got.</summary>
public sealed class UDPDataStruct(UDPMsgType msgType, byte[] body, IPEndPoint to)
    : UDPDataBase(msgType, NextID(), body, to)
{
    private static readonly Lock Counting = new();
    private static int identity;

    public enum Delivery
    {
        Waiting,
        Sent,
        Acknowledged,
        GivenUp,
    }

    public Delivery State { get; set; }

    /// <summary>How often it has been sent.</summary>
    public int ResentTime { get; set; }

    /// <summary>On the <see cref="Clock"/>.</summary>
    public long LastSentTime { get; set; }

    public bool AwaitsAcknowledgement =>
        msgType
            is not (
                UDPMsgType.ClientRemoteEndPointCheck
                or UDPMsgType.PlayerKeepInTouchReq
                or UDPMsgType.SendMsgRes
                or UDPMsgType.SpecialPlayerEndPointReq
            );

    /// <summary>Counts from 1, and starts there again after the largest number.</summary>
    public static int NextID()
    {
        lock (Counting)
            return identity = identity % int.MaxValue + 1;
    }
}
