namespace Plucky.Game;

/// <summary>The seven first days of one screen. It claims one of them, or all that are open.</summary>
public sealed class FFDRewardItemGroup : Component
{
    private const int RewardBoxPicture = 0;

    /// <summary>By day.</summary>
    public FFDRewardItemUI[] itemUIArray = [];

    /// <summary>Runs when a claim has left nothing to claim.</summary>
    private Action? closeAct;
    private FFDLoginReward mData = null!;

    private static PD_LoginReward pdLoginReward => PD_LoginReward.Instance;

    public void SetUserData(FFDLoginReward userData, Action? closeAct)
    {
        foreach (var (day, item) in itemUIArray.Index())
            item.SetContentByFFDData(day, userData);
        (this.closeAct, mData) = (closeAct, userData);
    }

    public void OnLoadedData(FFDLoginReward userData) => SetUserData(userData, () => Log.Info("On Close"));

    public void OnGotButton(int day)
    {
        // An answer does not say which day it is for, so no second claim may start before it has come.
        Panel_Delay.Instance?.PanelShow();
        pdLoginReward.GotFFDLoginReward(day, OnGotLoginReward);
    }

    public void OnGotLoginReward(int gotDay, FFDLoginReward userData, string error)
    {
        if (error != LoginReward.RET_OK)
        {
            Panel_Delay.Instance?.ShowDelayResult("领取失败!");
            return;
        }

        itemUIArray[gotDay].OnGotReward();
        Panel_Delay.Instance?.ShowDelayResult("奖励领取成功!");
        if (!this.Exists())
            return;

        SetUserData(userData, closeAct);
        if (userData.mFocusDay < 0)
            closeAct?.Invoke();
    }

    /// <param name="act">Runs when the box that shows the rewards is closed.</param>
    public void OnGotAllReward(Action? act)
    {
        Panel_Delay.Instance?.PanelShow();
        StartRoutine(
            GotAllReward(goods =>
            {
                Panel_Delay.Instance?.PanelOpen(false);
                Panel_OpenBox.Instance!.OpenBox(
                    RewardBoxPicture,
                    goods.ConvertAll(GoodsInfo.GoodsToBoxClipInfo),
                    act,
                    null
                );
            })
        );
    }

    /// <summary>Claims the open days one after another, and hands over the goods of those that were granted.</summary>
    public Routine GotAllReward(Action<List<GoodsInfo>> completeAct)
    {
        var goods = new List<GoodsInfo>();
        foreach (var day in mData.GetAvailableDays())
        {
            string? result = null;
            pdLoginReward.GotFFDLoginReward(day, (_, _, answer) => result = answer);
            while (result == null)
                yield return Wait.Frame;
            if (result == LoginReward.RET_OK)
                goods.Add(mData.GetRewardByDay(day)[0]);
        }
        Log.Info("Complete");
        completeAct(goods);
    }

    public static Routine DelayAct(Action act, float delay)
    {
        yield return Wait.Seconds(delay);
        act();
    }
}
