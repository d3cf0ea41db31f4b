namespace QOR;

/// <summary>Chance. No SDK is connected in this build, so nothing ever marks it ready.</summary>
// PENDING: the handlers of the network's notices (query, cached, show, finished), which set the ready flag.
public sealed class ChanceAdProvider() : VideoProvider<ChanceAdProvider>(AdSDKEnum.ChanceAdSDKInfo, "Chance")
{
    /// <summary>Set by the network's notice that a video is there, which nothing sends in this build.</summary>
    public bool IsReady { get; private set; }

    public override bool IsVideoReady(string? placement) => IsReady;
}
