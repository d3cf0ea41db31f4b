using System.Net;

namespace QOR;

/// <summary>Finds out once, through DNS, which region the network is in.</summary>
public sealed class DnsLocationDetector(int token)
{
    public const int MAX_WAIT_TIME_MS = 5000;

    private const int ProbeCount = 2;

    // So far apart that one China marker outweighs all the global ones.
    private const int ChinaPoints = 1000;
    private const int GlobalPoints = 10;
    private const int IPv6Factor = 10;

    private long Score;
    private long FinishCount;
    private long done;
    private ResultEnum result;
    private bool used;

    public enum ResultEnum
    {
        Faild,
        China,
        Global,
    }

    public int oncetoken => token;
    public bool IsDone => Interlocked.Read(ref done) > 0;
    public ResultEnum Result => result;

    private bool HasHeardEnough => Interlocked.Read(ref FinishCount) == ProbeCount || Interlocked.Read(ref Score) > 0;

    public Routine Start()
    {
        if (used)
            throw new InvalidOperationException("instance has already stared.");
        used = true;

        var start = Time.Milliseconds;
        QueryDns(RegionProbes.ChinaHost);
        QueryDns(RegionProbes.GlobalHost);
        while (!HasHeardEnough && Time.Milliseconds - start < MAX_WAIT_TIME_MS)
            yield return Wait.FixedStep;

        result = Interlocked.Read(ref Score) switch
        {
            >= ChinaPoints => ResultEnum.China,
            >= GlobalPoints => ResultEnum.Global,
            _ => ResultEnum.Faild,
        };
        Interlocked.Increment(ref done);
    }

    public void QueryDns(string name) => _ = LookUp(name);

    private static int PointsFor(IPAddress address) =>
        address.Equals(RegionProbes.ChinaIPv4) ? ChinaPoints
        : address.Equals(RegionProbes.ChinaIPv6) ? ChinaPoints * IPv6Factor
        : address.Equals(RegionProbes.GlobalIPv4) ? GlobalPoints
        : address.Equals(RegionProbes.GlobalIPv6) ? GlobalPoints * IPv6Factor
        : 0;

    private async Task LookUp(string name)
    {
        try
        {
            var addresses = await HostNames.ResolveAsync(name).ConfigureAwait(false);
            Interlocked.Add(ref Score, addresses.Sum(PointsFor));
        }
        catch (Exception)
        {
            // A lookup that fails brings no points, but has ended.
        }
        Interlocked.Increment(ref FinishCount);
    }
}
