namespace QOR;

/// <summary>Heyzap. No SDK is connected in this build, so it is never ready.</summary>
public sealed class HeyzapProvider() : VideoProvider<HeyzapProvider>(AdSDKEnum.HeyzapAdSDKInfo, "Heyzap")
{
    public const string ResultComplete = "incentivized_result_complete";
    public const string ResultIncomplete = "incentivized_result_incomplete";

    /// <summary>The network that the mediation picked for the video on screen; nothing sets it in this build.</summary>
    public string ShowingNetwork { get; private set; } = "";

    private string FinishName => "Heyzap:" + ShowingNetwork;

    public void OnIncentivizedResult(string? state, string? tag)
    {
        if (state == ResultComplete)
        {
            AdManager.Log("heyzap ad finish success:" + tag);
            AdManager.instance.OnVideoFinish(new AdFinishResult(true, FinishName));
        }
        else if (state == ResultIncomplete)
        {
            AdManager.Log("heyzap ad finish failed:" + tag);
            AdManager.instance.OnVideoFinish(new AdFinishResult(false, FinishName));
        }
    }

    public void OnNetworkCallback(string? network, string? callback) { }

    public void OnTestSuite() { }
}
