namespace QOR;

public sealed partial class QORServerConfig
{
    /// <summary>Resolves the busiest hosts ahead of time, so that the first sign-in does not wait for it.</summary>
    [LoadHook(LoadMoment.AfterFirstScene)]
    public static void RuntimeInit()
    {
        var config = currentConfig;
        string[] urls =
        [
            config.ACCOUNT_SERVER_CHINA,
            config.ACCOUNT_SERVER_GLOBAL,
            config.GAMESAVE_SERVER_CHINA,
            config.GAMESAVE_SERVER_GLOBAL,
            config.IAP_SERVER_CHINA,
            config.IAP_SERVER_GLOBAL,
            config.REFERRAL_SERVER_CHINA,
            config.REFERRAL_SERVER_GLOBAL,
            config.REDEEM_SERVER_CHINA,
            config.REDEEM_SERVER_GLOBAL,
        ];
        GetHostEntry([.. urls.Select(HostOf).OfType<string>().Distinct()]);
    }

    public static void GetHostEntry(List<string> hosts) => _ = ResolveInTurn([.. hosts]);

    private static string? HostOf(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Host != "" ? uri.Host : null;

    private static async Task ResolveInTurn(string[] hosts)
    {
        foreach (var host in hosts)
            await ((Task)HostNames.ResolveAsync(host)).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }
}
