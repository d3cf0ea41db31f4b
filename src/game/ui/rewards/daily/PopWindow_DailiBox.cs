using QOR;

namespace Plucky.Game;

/// <summary>Claims a daily box while it opens, counts its coins up, and offers them a second time.</summary>
public sealed class PopWindow_DailiBox : Component
{
    private const int coinPerTick = 3;

    public Button closeBtn = null!;
    public Button viewAdBtn = null!;
    public Button sumbitBtn = null!;
    public Label coinText = null!;

    /// <summary>What the box holds.</summary>
    private int coins;

    /// <summary>Null until the claim is answered.</summary>
    private string? claimResult;
    private bool hasOpened;

    /// <summary>The coins granted, and how far the count has come.</summary>
    private int nGotCoin;
    private int mGotCoin;

    public event Action? completeEvent;

    public void BeginPresent(int mDailiBox)
    {
        coins = Panel_DailiBox.getBoxRewardHandler?.Invoke(mDailiBox) ?? 0;
        PD_UserDailyBox.Instance.OpenDailiBox(
            "",
            (_, _, result) =>
            {
                claimResult = result;
                EndIfDue();
            }
        );
    }

    /// <summary>Called by the opening clip.</summary>
    public void AnimEvent_End()
    {
        Log.Info("AnimEvent_End");
        hasOpened = true;
        EndIfDue();
    }

    /// <summary>Grants the bonus without showing a video.</summary>
    public void Btn_ViewAD()
    {
        closeBtn.Interactable = false;
        viewAdBtn.Object.SetActive(false);
        OnWatchedAD(new AdFinishResult(true, "Default"));
    }

    public void OnWatchedAD(AdFinishResult result)
    {
        closeBtn.Interactable = true;
        sumbitBtn.Object.SetActive(true);
        if (!result.IsSuccess || claimResult != UserDailyBox.RET_OK)
            return;

        Grant();

        // A server answers with its own total. Without one this adds on the device, as the currency bar just has.
        var profile = PlayerData.Manager.Instance;
        if (profile.GetDBClient() != null || UICoin.Instance == null)
            profile.Net_SetCoinAdd(coins, null);
    }

    public void Btn_OnComplete() => completeEvent?.Invoke();

    protected override void OnUpdate()
    {
        if (!coinText.Object.IsActive)
            return;

        mGotCoin += Math.Min(coinPerTick, nGotCoin - mGotCoin);
        coinText.Text = $"{mGotCoin}";
    }

    /// <summary>The clip's end and the claim's answer may come in either order.</summary>
    private void EndIfDue()
    {
        if (!hasOpened || claimResult == null || !this.Exists())
            return;

        Log.Info("End@BeginPresent");
        var isClaimed = claimResult == UserDailyBox.RET_OK;
        closeBtn.Interactable = true;
        sumbitBtn.Object.SetActive(!isClaimed || !OrvelQORManager.Instance.isVideoReady);
        viewAdBtn.Object.SetActive(isClaimed);
        coinText.Object.SetActive(isClaimed);
        if (isClaimed)
            Grant();
    }

    private void Grant()
    {
        nGotCoin += coins;
        UICoin.Instance?.ShowCoinAdd(Object.Position, coins);
    }
}
