/*
 * Keeps a row of slot views in step with the player's gold-box record. Init loads the record,
 * draws the slots and sets nextRefreshMs, without which OnUpdate does no more than move an
 * arriving box. From then on the record's events and a timer raise needRefreshUI, and the next
 * free frame redraws the slots before the most urgent boxes pulse. OnCreate subscribes to the
 * events and OnDestroy undoes it.
 */
namespace Plucky.Game;

/// <summary>The row of gold-box slots on the lobby's main screen.</summary>
public sealed partial class Panel_GoldBox : Component
{
    private const string Ok = UserGoldBox.RET_OK;
    private const int NoBox = -1;
    private const long RefreshMs = 1000;

    /// <summary>How much later than its left neighbour a box pulses.</summary>
    private const float ShakeLagSeconds = 0.2f;

    public SceneObject boxUIParent = null!;
    public BoxUI[] boxUIs = [];
    public SceneObject popWindowTemplate = null!;
    public BoxSettleUI settleUI = null!;
    public Curve shakeXCurve = null!;
    public Curve shakeYCurve = null!;

    /// <summary>
    /// Stays null where gold boxes are switched off, which tells OnDestroy that there is nothing to
    /// unsubscribe.
    /// </summary>
    private PD_UserGoldBox? pdGoldBox;

    /// <summary>Null until the record has loaded.</summary>
    private long? nextRefreshMs;
    /// <summary>
    /// Several changes before the next redraw merge into this one flag and cost a single redraw.
    /// </summary>
    private bool needRefreshUI;

    public PopWindow_GoldBox popWindow => popWindowTemplate.Require<PopWindow_GoldBox>();

    private static PD_UserGoldBox Boxes => PD_UserGoldBox.Instance;

    /// <summary>Never kept: every opening on the server replaces it.</summary>
    private static UserGoldBox userData => Boxes.UserData;

    /// <summary>Loads the slots, and says whether that worked.</summary>
    public void Init(Action<bool>? doneAct) =>
        Boxes.LoadUserData(
            (record, result) =>
            {
                // The answer may arrive after the panel was destroyed; the caller is still told
                // below whether the load worked.
                if (result == Ok && this.Exists())
                {
                    boxUIParent.SetActive(true);
                    SetUserData(record);
                    // Due at once, so the next update fills in the countdowns, which SetUserData
                    // leaves alone.
                    nextRefreshMs = Time.Milliseconds;
                }

                doneAct?.Invoke(result == Ok);
            }
        );

    /// <summary>Loads the slots and, if asked, adds a match's box. Answers that box's type, or -1, and the result.</summary>
    public void StartPresent(Action<int, string>? doneAct, bool needSettle, bool isWinner)
    {
        // The panel is gone when gold boxes are switched off, but its callers still wait for it.
        if (!this.Exists())
        {
            doneAct?.Invoke(NoBox, Ok);
            return;
        }

        Init(isLoaded =>
        {
            // With no empty slot the answer is -1 and Ok. A box that could not be created gives
            // the same pair, so Ok speaks of the load and not of the box.
            if (isLoaded && needSettle && userData.EmptyBoxs().Count > 0)
                GoldBoxSettle(isWinner, (boxType, _) => doneAct?.Invoke(boxType, Ok));
            else
                doneAct?.Invoke(NoBox, isLoaded ? Ok : UserGoldBox.RET_FAILD);
        });
    }

    /// <summary>
    /// ResetBoxUI takes the unlocking slots from userData and not from this argument, so the record
    /// passed in must be the current one.
    /// </summary>
    public void SetUserData(UserGoldBox record)
    {
        // Goes by the views and not by allBox, as the record's spare slot has no view.
        foreach (var boxUI in boxUIs)
            ResetBoxUI(record.allBox[boxUI.boxIdx], boxUI);
        needRefreshUI = true;
    }

    /// <summary>
    /// A slot's look depends on the other slots too. While nothing is unlocking, each filled slot
    /// offers to unlock. Once slot 1 is unlocking, a box in slot 0 offers to open for tokens
    /// instead, and slot 1 shows its countdown until isReadyOpen turns it into the open button.
    /// </summary>
    public void ResetBoxUI(GoldBoxInfo boxInfo, BoxUI boxUI)
    {
        var unlocking = userData.UnlockingBoxs();
        if (boxInfo.IsEmpty)
            boxUI.SetAsEmpty();
        else if (unlocking.Count == 0)
            boxUI.SetAsUnlockTip(boxInfo);
        else if (!unlocking.Contains(boxUI.boxIdx))
            boxUI.SetAsTokenOpen(boxInfo);
        else if (boxInfo.isReadyOpen)
            boxUI.SetAsReady(boxInfo);
        else
            boxUI.SetAsUnlocking(boxInfo);
    }

    public void SetBoxUIOnUnlock(bool isSelf, GoldBoxInfo boxInfo, BoxUI boxUI)
    {
        if (isSelf)
            boxUI.dtText.Object.SetActive(true);
    }

    public void SetBoxUIOnReady(BoxUI boxUI) => boxUI.Offer(boxUI.openBtn);

    protected override void OnCreate()
    {
        // Runs before the switch is checked, so the pop-up is already hidden and a child of this
        // object if the object is destroyed below.
        PreparePopWindow();
        if (!InGameConfig.Config.GoldBox)
        {
            Object.Destroy();
            return;
        }

        pdGoldBox = Boxes;
        pdGoldBox.beginUnlockEvent += OnSlotChanged;
        pdGoldBox.trueboByADEvent += OnSlotChanged;
        pdGoldBox.boxIsReadyEvent += PdGoldBox_boxIsReadyEvent;
        pdGoldBox.openBoxByDTEvent += PdGoldBox_openBoxByDTEvent;
        // Both kinds of opening replace the record, so one handler redraws the slots for either.
        pdGoldBox.openBoxByTokenEvent += PdGoldBox_openBoxByDTEvent;
        Array.ForEach(boxUIs, BindButtons);
    }

    protected override void OnUpdate()
    {
        // While a box flies, refreshes and pulses stand still; a raised needRefreshUI waits for
        // the flight to end.
        if (isSettlling)
            UpdateBoxSettle();
        else if (nextRefreshMs is { } due)
        {
            // Counts from the current time, not from the missed one: due at 5000 and reached at
            // 5030, the next refresh is at 6030.
            if (Time.Milliseconds >= due)
                (needRefreshUI, nextRefreshMs) = (true, Time.Milliseconds + RefreshMs);
            if (needRefreshUI)
                UpdateBoxUI();
            FocusBoxTip();
        }
    }

    protected override void OnDestroy()
    {
        if (pdGoldBox is null)
            return;

        pdGoldBox.beginUnlockEvent -= OnSlotChanged;
        pdGoldBox.trueboByADEvent -= OnSlotChanged;
        pdGoldBox.boxIsReadyEvent -= PdGoldBox_boxIsReadyEvent;
        pdGoldBox.openBoxByDTEvent -= PdGoldBox_openBoxByDTEvent;
        pdGoldBox.openBoxByTokenEvent -= PdGoldBox_openBoxByDTEvent;
    }

    /// <summary>The boxes that most want the player's attention.</summary>
    private static IEnumerable<int> SlotsToPulse() =>
        userData.CanOpenBoxs() is [_, ..] ready ? ready
        : userData.UnlockingBoxs() is [_, ..] unlocking ? unlocking
        : Enumerable.Range(0, userData.nBoxCnt).Except(userData.EmptyBoxs()).Take(1);

    private void UpdateBoxUI()
    {
        // The redraw also sets each pulse back to its start, so pulses repeat about once a second,
        // and a box that has lost its turn returns to full size.
        needRefreshUI = false;
        foreach (var boxUI in boxUIs)
        {
            var box = userData.allBox[boxUI.boxIdx];
            boxUI.dtText.Text = box.TimeLeft();
            ResetBoxUI(box, boxUI);
            (boxUI.shakeDT, boxUI.boxImage.Object.LocalScale) = (0, Vector3.One);
        }
    }

    private void FocusBoxTip()
    {
        foreach (var slot in SlotsToPulse())
        {
            // Half a second in, slot 0 reads the curves at 0.5 and slot 2 at 0.5 - 0.4 = 0.1.
            // Until its lag has passed, a slot reads them at negative times.
            var seconds = (boxUIs[slot].shakeDT += Time.Delta) - ShakeLagSeconds * slot;
            boxUIs[slot].boxImage.Object.LocalScale = new(
                shakeXCurve.Evaluate(seconds),
                shakeYCurve.Evaluate(seconds),
                1
            );
        }
    }

    /// <summary>
    /// The index is ignored because one slot's unlock changes what the others offer.
    /// </summary>
    private void OnSlotChanged(PD_UserGoldBox sender, int idx) => needRefreshUI = true;

    private void PdGoldBox_openBoxByDTEvent(PD_UserGoldBox sender, int idx) => SetUserData(sender.UserData);

    private void PdGoldBox_boxIsReadyEvent(PD_UserGoldBox sender, int idx) =>
        boxUIs[idx].SetAsReady(sender.UserData.allBox[idx]);
}
