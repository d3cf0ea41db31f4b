using System.Net;
using System.Net.Sockets;

namespace Plucky.Engine;

/// <summary>Knows "localhost" and literal addresses only, so it never asks anyone outside this computer.</summary>
public sealed class LoopbackResolver : INameResolver
{
    public Task<IPAddress[]> ResolveAsync(string host)
    {
        if (host.Equals("localhost", StringComparison.OrdinalIgnoreCase))
            return Task.FromResult<IPAddress[]>([IPAddress.Loopback, IPAddress.IPv6Loopback]);
        return IPAddress.TryParse(host, out var address)
            ? Task.FromResult<IPAddress[]>([address])
            : Task.FromException<IPAddress[]>(new SocketException((int)SocketError.HostNotFound));
    }
}
