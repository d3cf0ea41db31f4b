using System.Net.Sockets;

namespace Plucky.Game;

/// <summary>One delivered chunk of a connection's stream, already deciphered.</summary>
public sealed record ReceiveBuffer(byte[] Buffer, Socket? ClientSocket = null)
{
    public int BufferSize => Buffer.Length;
}
