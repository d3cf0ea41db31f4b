/*
 * Reports the stages of a rewarded video, from its button being shown to its outcome;
 * OrvelQORManager.WatchAD sends the click before it tries to show one.
 */
using QOR;

namespace Plucky.Game;

public sealed partial class Analytics_Orvel
{
    public void Analytics_AD(OrvelADType adType) => Report("Orvel_AD", (int)adType, (int)adType);

    public void Analytics_ShowADBtn(OrvelADType adType) => Report("Ad_BtnShow", adType);

    public void Analytics_ClickADBtn(OrvelADType adType) => Report("Ad_BtnClick", adType);

    public void Analytics_ADAward(OrvelADType adType) => Report("Ad_WatchAd", adType);

    public void Analytics_AdVideoShowing(string provider) => Report("Ad_AdShow", provider);

    public void Analytics_ADFinishState(AdFinishResult? result, bool isReady)
    {
        // A watch completed by a relink arrives with isReady true and a null result, so it sends
        // neither outcome.
        if (!isReady)
            Report("Ad_NotReady", result?.AdType ?? "未知渠道");
        else if (result != null)
            Report(result.IsSuccess ? "Ad_AdSuccess" : "Ad_AdFaild", result.AdType);
    }
}
