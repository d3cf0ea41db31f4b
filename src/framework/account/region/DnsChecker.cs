namespace QOR;

/// <summary>Repeats the region detection and tells its listeners.</summary>
// PENDING: running detections; until then no callback is called.
public sealed class DnsChecker : SceneSingleton<DnsChecker>
{
    public DnsLocationDetector.ResultEnum result;

    public delegate void ResultDelegate(DnsLocationDetector.ResultEnum result);

    public void Init() { }

    public void MakeCheck(ResultDelegate? callback) { }
}
