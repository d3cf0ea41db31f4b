namespace QOR;

/// <summary>Watches reachability and passes region changes on.</summary>
// PENDING: the poll, and listening to DnsChecker.
public sealed class NetworkManager : SceneSingleton<NetworkManager>
{
    public event Action<DnsLocationDetector.ResultEnum>? evtNetworkLocationChanged;

    public void onDNSLocationChanged(DnsLocationDetector.ResultEnum result) =>
        evtNetworkLocationChanged?.Invoke(result);
}
