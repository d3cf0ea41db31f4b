namespace QOR;

/// <summary>Finds out through DNS which region the network is in.</summary>
// PENDING: the detection.
public sealed class DnsLocationDetector
{
    public enum ResultEnum
    {
        Faild,
        China,
        Global,
    }
}
