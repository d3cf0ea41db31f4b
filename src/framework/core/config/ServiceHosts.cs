namespace QOR;

/// <summary>
/// The hosts behind the built-in endpoints, each a name with an optional port; by default the game's own server.
/// Set them, or the server's address, before the load hooks run: the endpoint table is built once.
/// </summary>
public static partial class ServiceHosts
{
    public static string GlobalApi
    {
        get => field ?? OurServer;
        set;
    }
    public static string ChinaApi
    {
        get => field ?? OurServer;
        set;
    }
    public static string GlobalCloudSave
    {
        get => field ?? OurServer;
        set;
    }
    public static string ChinaCloudSave
    {
        get => field ?? OurServer;
        set;
    }
    public static string Referral
    {
        get => field ?? OurServer;
        set;
    }
    public static string LeanCloudApi
    {
        get => field ?? OurServer;
        set;
    }

    private static string OurServer =>
        new UriBuilder { Host = ServerAddress.Current.Host }.Host + $":{ServerAddress.Current.WebPort}";

    /// <summary>Scheme, host and port. Plain HTTP is for loopback only.</summary>
    internal static string Origin(string host, int? usualPort = null)
    {
        if (!Uri.TryCreate($"https://{host}", UriKind.Absolute, out var uri))
            return $"https://{host}";
        var port = uri.IsDefaultPort && usualPort != null ? $":{usualPort}" : "";
        return $"{(uri.IsLoopback ? "http" : "https")}://{host}{port}";
    }
}
