using System.Net;
using System.Net.Sockets;

namespace Plucky.Desktop;

/// <summary>Asks the system for the one host that the player has named, and for no other.</summary>
public sealed class SystemResolver(string namedHost) : INameResolver
{
    public async Task<IPAddress[]> ResolveAsync(string host)
    {
        if (host != namedHost || IPAddress.TryParse(host, out _))
            return await new LoopbackResolver().ResolveAsync(host);

        // The game takes the first address, and the servers listen on IPv4 unless told otherwise.
        var addresses = await Dns.GetHostAddressesAsync(host);
        return [.. addresses.OrderBy(address => address.AddressFamily != AddressFamily.InterNetwork)];
    }
}
