namespace Plucky.Game;

/// <summary>Greets a player who has one of the first days' rewards to claim.</summary>
public sealed class Panel_FFDLoginReward : UIPanel
{
    public FFDRewardItemGroup rewardItemGroup = null!;

    // The claim-all button's caption, by how many gifts it would claim.
    private const string ClaimAllText = "string_firstDays_claimAll";
    private const string ClaimOneText = "string_board_claim";

    private Action? onCompleteAct;
    private FFDLoginReward? shown;
    private string caption = ClaimAllText;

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
        shown = userData;
        rewardItemGroup.SetUserData(userData, () => Log.Info("OnGotReawrd"));
    }

    public void Btn_RewardAllItem() => rewardItemGroup.OnGotAllReward(Btn_PanelClose);

    public void OnComplete() => onCompleteAct?.Invoke();

    public override void OnOpen() => UICoin.Instance?.SetUIUp(false);

    /// <summary>"Claim all" for a single gift promises more than there is; a claim by hand can leave one.</summary>
    protected override void OnUpdate()
    {
        if (!IsOpen || shown is null)
            return;
        var text = shown.GetAvailableDays().Count > 1 ? ClaimAllText : ClaimOneText;
        if (text != caption && Show.Find("Days/Btn_All")?.GetInChildren<TextLocaliza>() is { } label)
            (label.Text, caption) = (text, text);
    }

    public override void OnClose()
    {
        OnComplete();
        UICoin.Instance?.SetUIUp(true);
    }
}
