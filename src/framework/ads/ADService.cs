using Location = QOR.DnsLocationDetector.ResultEnum;

namespace QOR;

/// <summary>The address of the ad service, which follows the network's region.</summary>
public static class ADService
{
    static ADService()
    {
        URL = QORServerConfig.currentConfig.ADSERVICE_SERVER_GLOBAL;
        NetworkManager.instance.evtNetworkLocationChanged += Follow;
        Follow(DnsChecker.instance.result);
    }

    /// <summary>Ends so that a method name can be appended.</summary>
    public static string URL { get; private set; }

    private static void Follow(Location location) =>
        URL = location switch
        {
            Location.Global => QORServerConfig.currentConfig.ADSERVICE_SERVER_GLOBAL,
            Location.China => QORServerConfig.currentConfig.ADSERVICE_SERVER_CHINA,
            _ => URL,
        };
}
