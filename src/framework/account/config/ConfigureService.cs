namespace QOR;

/// <summary>Fetches configuration texts from the portal.</summary>
// PENDING: the requests; until then no fetch is answered.
public static class ConfigureService
{
    public static void Init() { }

    public static void GetConfigData(ConfigureEnum configname, string version, Action<string, string?>? callback) { }
}
