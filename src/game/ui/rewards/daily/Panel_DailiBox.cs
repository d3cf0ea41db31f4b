/*
 * Loads the day's record, shows the boxes and handles claiming them. OnStart leads through Load
 * and LoadedUserData to Present, which shows the cells or completes if nothing is left to claim.
 * Btn_Get claims the next box, and OnClaimed then goes on to the video offer or completes. Whoever
 * runs the panel waits for onCompleteEvent, so a new path through the code has to end in
 * OnComplete once.
 */
namespace Plucky.Game;

/// <summary>Shows the day's five boxes, and lets the player claim the next one that a match has earned.</summary>
public sealed partial class Panel_DailiBox : Component
{
    private const string Ok = UserDailyBox.RET_OK;
    private const int MostRetries = 3;

    /// <summary>Gives the coins in a day's box.</summary>
    public static Func<int, int>? getBoxRewardHandler;

    public Template boxItemTemplate = null!;
    public SceneObject boxItemParent = null!;
    public SceneObject loadingGO = null!;
    public Template popWindow = null!;
    public SceneObject gotBtnGO = null!;
    public Label panelTitleText = null!;
    public string account = "";

    private BoxUI[] boxUIs = [];
    /// <summary>
    /// The loaded record; mDailiOpend counts the opened boxes and is therefore also the index of
    /// the next one.
    /// </summary>
    private UserDailyBox userData = new();
    private int retryCnt;
    private bool isClaiming;

    public delegate void DailiBoxPanelEvent(Panel_DailiBox sender);

    public event DailiBoxPanelEvent? onLoadedEvent;
    public event DailiBoxPanelEvent? onCompleteEvent;

    private static PD_UserDailyBox pdUserDailyBox => PD_UserDailyBox.Instance;
    private static PlayerData.Manager Profile => PlayerData.Manager.Instance;

    public void OnComplete() => onCompleteEvent?.Invoke(this);

    public void Btn_Get()
    {
        // Ignores presses while a claim is under way, so one box isn't claimed twice.
        if (isClaiming)
            return;

        isClaiming = true;
        // Read before the request, since the count may have moved on when the answer comes. With 1
        // box opened, day is 1, the second box.
        int day = userData.mDailiOpend;
        pdUserDailyBox.OpenDailiBox(
            "",
            (_, _, result) =>
            {
                // Cleared on failure as well, so the player can press again.
                isClaiming = false;
                if (result == Ok && this.Exists())
                    OnClaimed(day);
            }
        );
    }

    /// <summary>Claims behind the wait indicator, asking again for as long as the server does not answer.</summary>
    /// <param name="viewAD">1 after a video, which doubles the coins.</param>
    public void OpenDailiBox(byte viewAD, int mOpendBox, int gotCoin)
    {
        Panel_Delay.Instance?.PanelShow();
        pdUserDailyBox.OpenDailiBox("", OpenDailyBoxCallBack, viewAD);

        void OpenDailyBoxCallBack(string account, UserDailyBox record, string result)
        {
            // The retry passes the same callback and has no limit; the wait indicator stays up
            // throughout.
            if (result == DBClient.TimedOut)
            {
                pdUserDailyBox.OpenDailiBox("", OpenDailyBoxCallBack, viewAD);
                return;
            }

            Panel_Delay.Instance?.ShowDelayResult("");
            if (result != Ok)
                return;

            // With viewAD at 1, a gotCoin of 50 shows as 100; at 0 it stays 50.
            PayOut(mOpendBox, gotCoin * (viewAD + 1));
            OnComplete();
            if (viewAD == 1)
                ReportAdAward();
        }
    }

    /// <summary>Claims the next box in a window that counts its coins up.</summary>
    public void PopWindow()
    {
        var window = popWindow.Instantiate<PopWindow_DailiBox>(Object);
        // Subscribed before BeginPresent, so a completion raised while it runs is not missed.
        window.completeEvent += () =>
        {
            window.Object.Destroy();
            OnComplete();
        };
        window.BeginPresent(userData.mDailiOpend);
        boxItemParent.SetActive(false);
    }

    public void NetReconTest() { }

    protected override void OnStart()
    {
        // With the boxes turned off, the panel completes at once and nothing is loaded.
        if (!InGameConfig.Config.DailiBox)
        {
            OnComplete();
            return;
        }

        boxUIs = CreateCells(boxItemTemplate, boxItemParent);
        // The cells stay hidden until Present has drawn them from a record.
        boxItemParent.SetActive(false);
        Load();
    }

    private void Load() => pdUserDailyBox.CheckDailiBoxData(account, LoadedUserData);

    private void LoadedUserData(string account, UserDailyBox record, string result)
    {
        // The panel may have been destroyed while the request was under way.
        if (!this.Exists())
            return;

        if (result == Ok)
            Present(record);
        else if (retryCnt++ < MostRetries)
            Profile.Net_Relink(LoadIfLinked);
        else
            OnComplete();

        void LoadIfLinked(bool isLinked)
        {
            if (isLinked)
                Load();
        }
    }

    private void Present(UserDailyBox record)
    {
        userData = record;
        // Raised before the check below, so listeners hear of the record even when the panel
        // completes without being shown.
        onLoadedEvent?.Invoke(this);
        // Each earned box is already opened, or none was earned, as with 2 of 2 or 0 of 0.
        if (record.mDailiOpend >= record.mDailiBoxs.Count)
        {
            OnComplete();
            return;
        }

        DrawCells(boxUIs, record);
        loadingGO.SetActive(false);
        boxItemParent.SetActive(true);
        Object.Child("Panel").SetActive(true);
    }

    private void OnClaimed(int day)
    {
        PayOut(day, Profile.GetBoxManager().Box_TaskDay(day));
        var daysWithBonus = Profile.System.GetDayBoxAd();
        // One character per day, where '0' means no offer; days past the end have none either.
        // With "01", only day 1 gets the offer.
        if (day < daysWithBonus.Length && daysWithBonus[day] != '0')
            StartRoutine(PresentADBonusPanel(day));
        else
            OnComplete();
    }

    /// <summary>
    /// Only shows the result of a claim that has already succeeded. The cells must have been
    /// created, and day must be the index of one.
    /// </summary>
    private void PayOut(int day, int coins)
    {
        UICoin.Instance?.ShowCoinAdd(Object.Position, coins);
        SetBoxUI(boxUIs[day], CellState.Claimed);
    }
}
