namespace QOR;

/// <summary>Chance. No SDK is connected in this build, so nothing ever calls its handlers or marks it ready.</summary>
public sealed class ChanceAdProvider() : VideoProvider<ChanceAdProvider>(AdSDKEnum.ChanceAdSDKInfo, "Chance")
{
    private const string Name = "Chance";

    private bool m_shown;

    /// <summary>Set by the network's notice that a video is there.</summary>
    public bool IsReady { get; private set; }

    public override bool IsVideoReady(string? placement) => IsReady;

    public void OnVideoQuery(string? text) => AdManager.Log("ChanceAd video query:" + text);

    public void OnVideoCached()
    {
        AdManager.Log("ChanceAd video ready");
        AdManager.instance.OnVideoLoaded();
        IsReady = true;
    }

    /// <summary>Only the first successful show of the process is announced; every failed one ends the show.</summary>
    public void OnVideoShow(bool success)
    {
        AdManager.Log("Chance video ad show:" + (success ? "True" : "False"));
        if (!success)
            AdManager.instance.OnVideoFinish(new AdFinishResult(false, Name));
        else if (!m_shown)
        {
            AdManager.instance.OnVideoShowing(Name);
            m_shown = true;
        }
    }

    public void OnVideoFinished(bool success) { }
}
