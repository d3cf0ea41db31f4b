using System.Buffers.Binary;
using System.Net;
using System.Text;

namespace Plucky.Game;

// The rendezvous protocol: a 32-bit little-endian type, then its data.
public sealed partial class P2PClientTest
{
    public static class MsgType
    {
        public const int Hello = 0;
        public const int Notice = 1;
        public const int PeerFirst = 2;
        public const int PeerSecond = 3;
        public const int PunchedBySecond = 4;
        public const int PunchedByFirst = 5;
        public const int KeepAlive = 1024;
    }

    public sealed class Msg
    {
        private const int HeaderBytes = 4;

        public int MsgType;
        public byte[] Data = [];

        public static byte[] GenData(int type, byte[] data)
        {
            var datagram = new byte[HeaderBytes + data.Length];
            BinaryPrimitives.WriteInt32LittleEndian(datagram, type);
            data.CopyTo(datagram, HeaderBytes);
            return datagram;
        }

        /// <summary>Null for a datagram too short to hold a type.</summary>
        public static Msg? CreateMsgData(byte[] datagram) =>
            datagram.Length < HeaderBytes
                ? null
                : new Msg
                {
                    MsgType = BinaryPrimitives.ReadInt32LittleEndian(datagram),
                    Data = datagram[HeaderBytes..],
                };
    }

    private void Handle(Msg msg, IPEndPoint sender)
    {
        // Only the rendezvous server may say where to send; anyone else could steer the client at a third party.
        var fromServer = sender.Equals(serverIP);
        switch (msg.MsgType)
        {
            case MsgType.Notice when fromServer && msg.Data.Length > 0:
                AddLine(string.Format("{0}:{1}", msg.MsgType, msg.Data[0]));
                break;
            case MsgType.PeerFirst when fromServer && ParseEndPoint(msg.Data) is { } peer:
                otherEP = peer;
                AddLine(string.Format("2.Other Client:{0}", peer));
                Thread.Sleep(PeerReplyDelayMs);
                Send(peer, MsgType.PunchedByFirst, PeerText());
                break;
            case MsgType.PeerSecond when fromServer && ParseEndPoint(msg.Data) is { } peer:
                otherEP = peer;
                AddLine(string.Format("3.Other Client:{0}", peer));
                Send(peer, MsgType.PunchedBySecond, PeerText());
                break;
            case MsgType.PunchedBySecond or MsgType.PunchedByFirst:
                AddLine(string.Format("sucessfule:{0},{1}", msg.MsgType, sender));
                break;
        }
    }

    private byte[] PeerText() => Encoding.UTF8.GetBytes($"{otherEP}");

    /// <summary>"address:port"; null for anything else.</summary>
    public static IPEndPoint? ParseEndPoint(byte[] data) =>
        IPEndPoint.TryParse(Encoding.UTF8.GetString(data), out var endPoint) && endPoint.Port > 0 ? endPoint : null;
}
