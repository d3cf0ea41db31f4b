using System.Net;
using System.Net.Sockets;

namespace Plucky.Engine;

/// <summary>Name resolution for the game, through whichever resolver the host program installed.</summary>
public static class HostNames
{
    public static INameResolver Resolver { get; set; } = new LoopbackResolver();

    public static Task<IPAddress[]> ResolveAsync(string host) => Resolver.ResolveAsync(host);

    /// <summary>Waits for the answer. Null, with a warning, when the host has no address.</summary>
    public static string? FirstAddressOf(string host)
    {
        try
        {
            return ResolveAsync(host).GetAwaiter().GetResult().FirstOrDefault()?.ToString();
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            Log.Warning($"Cannot resolve {host}: {error.Message}");
            return null;
        }
    }
}
