namespace Plucky.Game;

/// <summary>Greets a player who has one of the first days' rewards to claim.</summary>
public sealed class Panel_FFDLoginReward : UIPanel
{
    public FFDRewardItemGroup rewardItemGroup = null!;

    private Action? onCompleteAct;

    /// <summary>Whether both the build and the book have the first days' rewards switched on.</summary>
    public static bool IsOffered => InGameConfig.Config.FFDRewardEnable && LoginRewardBook.ffdRConfig.enable != 0;

    /// <param name="onCompleteAct">Runs when there is nothing to claim, and whenever the pop-up is closed.</param>
    public void BeginPresent(Action? onCompleteAct)
    {
        this.onCompleteAct = onCompleteAct;
        if (IsOffered)
            PD_LoginReward.Instance.LoadFFDloginReward(OnLoadedData);
        else
            OnComplete();
    }

    public void OnLoadedData(FFDLoginReward userData)
    {
        if (!this.Exists())
            return;

        if (userData.mFocusDay < 0)
            OnComplete();
        else
            PanelOpen(true);
        rewardItemGroup.SetUserData(userData, () => Log.Info("OnGotReawrd"));
    }

    public void Btn_RewardAllItem() => rewardItemGroup.OnGotAllReward(Btn_PanelClose);

    public void OnComplete() => onCompleteAct?.Invoke();

    public override void OnOpen() => UICoin.Instance?.SetUIUp(false);

    public override void OnClose()
    {
        OnComplete();
        UICoin.Instance?.SetUIUp(true);
    }
}
