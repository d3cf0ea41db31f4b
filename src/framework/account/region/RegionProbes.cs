using System.Net;

namespace QOR;

/// <summary>The names that region detection looks up, and the addresses with which our DNS marks a region. None is ever contacted.</summary>
public static class RegionProbes
{
    public static string ChinaHost { get; set; } = "region.plucky-cn.test";
    public static string GlobalHost { get; set; } = "region.plucky.test";

    public static IPAddress ChinaIPv4 { get; set; } = IPAddress.Parse("223.5.5.5");
    public static IPAddress ChinaIPv6 { get; set; } = IPAddress.Parse("2400:3200::1");
    public static IPAddress GlobalIPv4 { get; set; } = IPAddress.Parse("8.8.8.8");
    public static IPAddress GlobalIPv6 { get; set; } = IPAddress.Parse("2001:4860:4860::8888");
}
