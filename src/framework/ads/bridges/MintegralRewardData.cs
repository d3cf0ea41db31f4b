namespace QOR;

/// <summary>How a rewarded video closed: converted when it was watched to its reward.</summary>
public sealed class MintegralRewardData
{
    public bool converted;
}
