using System.Net;

namespace Plucky.Engine;

/// <summary>Name resolution for the game, through whichever resolver the host program installed.</summary>
public static class HostNames
{
    public static INameResolver Resolver { get; set; } = new LoopbackResolver();

    public static Task<IPAddress[]> ResolveAsync(string host) => Resolver.ResolveAsync(host);
}
