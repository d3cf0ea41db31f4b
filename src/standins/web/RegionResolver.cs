using System.Net;
using QOR;

namespace Plucky.StandIns;

/// <summary>Stands in for the maker's DNS: answers the region probes with a marker, and leaves other names to another resolver.</summary>
public sealed class RegionResolver(INameResolver others) : INameResolver
{
    public RegionEnum Region { get; set; } = RegionEnum.Global;

    public Task<IPAddress[]> ResolveAsync(string host) =>
        host == RegionProbes.ChinaHost || host == RegionProbes.GlobalHost
            ? Task.FromResult<IPAddress[]>([
                Region == RegionEnum.China ? RegionProbes.ChinaIPv4 : RegionProbes.GlobalIPv4,
            ])
            : others.ResolveAsync(host);
}
