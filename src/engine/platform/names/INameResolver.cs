using System.Net;

namespace Plucky.Engine;

/// <summary>Turns a host name into its IPv4 and IPv6 addresses.</summary>
public interface INameResolver
{
    /// <summary>May complete on any thread, and fails for a name that does not resolve.</summary>
    Task<IPAddress[]> ResolveAsync(string host);
}
