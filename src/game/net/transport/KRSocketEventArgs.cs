using System.Net.Sockets;

namespace Plucky.Game;

/// <summary>What the transport tells its owner in every callback.</summary>
public sealed class KRSocketEventArgs : EventArgs
{
    public ResultFlag Flag { get; init; }

    /// <summary>The bytes of a send.</summary>
    public byte[]? Data { get; init; }

    /// <summary>The bytes of a receive.</summary>
    public ReceiveBuffer? ReceBuffer { get; init; }

    public Socket? ConnectedSocket { get; init; }
}
