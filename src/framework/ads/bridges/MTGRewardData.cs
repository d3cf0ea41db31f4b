namespace QOR;

/// <summary>How a rewarded video closed: converted when it was watched to its reward.</summary>
public sealed class MTGRewardData
{
    public bool converted;
}
