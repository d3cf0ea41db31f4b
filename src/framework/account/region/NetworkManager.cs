using Location = QOR.DnsLocationDetector.ResultEnum;

namespace QOR;

/// <summary>Watches reachability and passes region changes on.</summary>
public sealed class NetworkManager : SceneSingleton<NetworkManager>
{
    private const float PollSeconds = 1f;

    private Reachability m_lastReachability = Reachability.None;
    private Location m_lastDNSLocation = Location.Global;
    private float m_lastTime;

    public event Action<Reachability>? evtNetworkReachabilityChanged;

    /// <summary>Never raised for a failed detection, nor for a first one that finds the global region.</summary>
    public event Action<Location>? evtNetworkLocationChanged;

    public void CheckNetworkStatus()
    {
        if (App.Reachability == m_lastReachability)
            return;
        m_lastReachability = App.Reachability;
        evtNetworkReachabilityChanged?.Invoke(m_lastReachability);
    }

    public void onDNSLocationChanged(Location result)
    {
        if (result == Location.Faild || result == m_lastDNSLocation)
            return;
        m_lastDNSLocation = result;
        evtNetworkLocationChanged?.Invoke(result);
    }

    protected override void onAwake() => DnsChecker.instance.DNSResultHandler += onDNSLocationChanged;

    protected override void OnUpdate()
    {
        if (Time.RealSeconds - m_lastTime <= PollSeconds)
            return;
        CheckNetworkStatus();
        m_lastTime = Time.RealSeconds;
    }
}
