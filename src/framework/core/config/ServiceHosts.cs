namespace QOR;

/// <summary>
/// The hosts behind the built-in endpoints, each a name with an optional port. Set them before the load hooks run:
/// the endpoint table is built once.
/// </summary>
public static class ServiceHosts
{
    public const int DefaultLocalPort = 20128;

    private static readonly string Local = $"127.0.0.1:{DefaultLocalPort}";

    public static string GlobalApi { get; set; } = Local;
    public static string ChinaApi { get; set; } = Local;
    public static string GlobalCloudSave { get; set; } = Local;
    public static string ChinaCloudSave { get; set; } = Local;
    public static string Referral { get; set; } = Local;

    public static void PointAllAt(string host) =>
        GlobalApi = ChinaApi = GlobalCloudSave = ChinaCloudSave = Referral = host;

    /// <summary>Scheme, host and port. Plain HTTP is for loopback only.</summary>
    internal static string Origin(string host, int? usualPort = null)
    {
        if (!Uri.TryCreate($"https://{host}", UriKind.Absolute, out var uri))
            return $"https://{host}";
        var port = uri.IsDefaultPort && usualPort != null ? $":{usualPort}" : "";
        return $"{(uri.IsLoopback ? "http" : "https")}://{host}{port}";
    }
}
