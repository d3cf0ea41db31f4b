using QOR;

namespace Plucky.Game;

/// <summary>The game's side of the SDK framework: starts its services after sign-in, and shows rewarded videos.</summary>
public sealed partial class OrvelQORManager : Component
{
    private const int MaxRelinks = 3;

    private static OrvelQORManager? instance;

    /// <summary>The completion of the watch that is running; null once it has run.</summary>
    private Action<AdFinishResult?, bool>? act_WatchDoneADCallBack;
    private int reLinkCount;

    /// <summary>Raised after each outcome of <see cref="WatchAD"/>, with what its callback got.</summary>
    public static event Action<AdFinishResult?, bool>? OnVideoADFinishEvent;

    public static OrvelQORManager Instance
    {
        get
        {
            if (instance.Exists())
                return instance;
            instance = new SceneObject(nameof(OrvelQORManager)).Add<OrvelQORManager>();
            instance.Init();
            return instance;
        }
    }

    public bool isVideoReady => IsVideoReady();

    private bool isLookAD => act_WatchDoneADCallBack != null;

    public bool IsVideoReady() => AdManager.instance.IsVideoReady();

    /// <summary>
    /// Shows a video and calls back once: with its result and true, or at once with null and false when none could be
    /// shown. The caller grants the reward when the result is a success.
    /// </summary>
    public void WatchAD(Action<AdFinishResult?, bool>? watchDoneADCallBack, OrvelADType type)
    {
        Analytics_Orvel.Instance.Analytics_ClickADBtn(type);
        OutputLogV2.WriteLog("准备播放广告");
        if (!TryShowVideo(Complete))
            Complete(null, false);
        Analytics_Orvel.Instance.Analytics_AD(type);

        void Complete(AdFinishResult? result, bool isReady)
        {
            if (isReady && result is { IsSuccess: true })
                RecordWatch(type);
            Analytics_Orvel.Instance.Analytics_ADFinishState(result, isReady);
            watchDoneADCallBack?.Invoke(result, isReady);
            OnVideoADFinishEvent?.Invoke(result, isReady);
        }
    }

    public void ResetADStatus() => AdManager.instance.ResetADStatus();

    /// <summary>Completes the running watch once the account server is back, trying a few times before giving up.</summary>
    public void ReLink(bool isDone)
    {
        OutputLogV2.WriteLog($"返回重连结果：{isDone}");
        if (isDone)
        {
            reLinkCount = 0;
            OutputLogV2.WriteLog("重连成功，开始发放奖励");
            CompleteRunningWatch(null);
        }
        else if (reLinkCount >= MaxRelinks)
        {
            OutputLogV2.WriteLog("重连失败");
            Panel_NetRelink.Instance.OrNull()?.PanelOpen(true);
            reLinkCount = 0;
        }
        else
        {
            var attempt = ++reLinkCount;
            PlayerData.Manager.Instance.Net_Relink(ReLink, mustRelink: false);
            OutputLogV2.WriteLog($"开始第{attempt}次重连");
        }
    }

    public void ErrorCallBack(string text) => VoiceTalkTool.Instance.SetLog("播放广告错误信息：" + text);

    public void watchDoneADCallBack(AdFinishResult result) =>
        VoiceTalkTool.Instance.SetLog($"广告播放完毕消息：{result.AdType}isSuccess{result.IsSuccess}");

    protected override void OnUpdate() => ProcessADLogInfoList();

    private void Init()
    {
        Object.SurvivesSceneChange = true;
        ServiceHelper.Init(PlayerData.Manager.Instance.GetDeviceId(mustDevice: false), null, null, null, "", null);
        AnalyticsManager.instance.Init("");
        AdManager.instance.Init();
        AdManager.instance.EventVideoFinish += OnVideoFinished;
        AdManager.instance.EventVideoShowing += provider => Analytics_Orvel.Instance.Analytics_AdVideoShowing(provider);
        noAD_BackGround = Time.Now;
        LoadADLogInfo();
    }

    /// <summary>A refused request leaves the running video its completion, and so its reward.</summary>
    private bool TryShowVideo(Action<AdFinishResult?, bool> completion)
    {
        if (!IsVideoReady())
            return false;
        var running = act_WatchDoneADCallBack;
        // Stored before the show, because a provider may report the end from inside the call.
        act_WatchDoneADCallBack = completion;
        if (AdManager.instance.ShowVideoWithExtraInfo().Success)
            return true;
        act_WatchDoneADCallBack = running;
        return false;
    }

    private void OnVideoFinished(AdFinishResult result)
    {
        OutputLogV2.WriteLog("广告显示完毕");
        if (CompleteRunningWatch(result))
            OutputLogV2.WriteLog("广告回调触发完毕");
    }

    private bool CompleteRunningWatch(AdFinishResult? result)
    {
        if (act_WatchDoneADCallBack is not { } completion)
            return false;
        act_WatchDoneADCallBack = null;
        completion(result, true);
        return true;
    }
}
