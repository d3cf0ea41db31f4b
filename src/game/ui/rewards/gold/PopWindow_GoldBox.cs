/*
 * Shows one gold box with its countdown, its token price and the buttons that apply to it. The
 * host calls Init first, then Present for a slot, which asks the rules what to show and starts a
 * tick that renews time and price. Taps run the replaceable actions, which send requests to the
 * gold-box record, and the record's events then change or close the pop-up. While it is open,
 * boxIdx and boxInfo must stand for the same slot.
 */
using QOR;

namespace Plucky.Game;

/// <summary>The details of one gold box. After <see cref="Init"/> its host may replace any button's rule or action.</summary>
public sealed partial class PopWindow_GoldBox : Component
{
    private const int NoSlot = -1;
    private const float TickSeconds = 1f;
    private const string OpenNow = "string_box_now";
    private const string OpenFree = "string_box_nowFree";

    public Image boxImage = null!;
    public Button truboBtn = null!;
    public Button tokenBtn = null!;
    public Button unlockBtn = null!;
    public Button openBtn = null!;
    public Label dtText = null!;
    public Label tokenPrice = null!;
    public Image tokenImage = null!;

    /// <summary>
    /// The rules are null until Init and are asked by ResetUI at each Present. Later changes to the
    /// buttons come from the event handlers.
    /// </summary>
    public Func<bool> isUnlockBtnEnable = null!;
    public Func<bool> isTokenBtnEnable = null!;
    public Func<bool> isTruboBtnEnable = null!;
    public Func<bool> isOpenBtnEnable = null!;
    public Action truboBtnAct = null!;
    public Action openBtnAct = null!;
    public Action tokenBtnAct = null!;
    public Action unlockBtnAct = null!;
    public Action? onCloseEvent;

    /// <summary>
    /// NoSlot while closed, which makes the event handlers and a late answer to the token question
    /// do nothing.
    /// </summary>
    private int boxIdx = NoSlot;
    /// <summary>
    /// Read when opening by time; opening by token passes 0 whatever this holds. It keeps its value
    /// from one box to the next.
    /// </summary>
    private byte openReplace;
    private bool bInit;

    /// <summary>
    /// Meaningful just while a slot is on show: by default C# turns a NoSlot of -1 into 255 here.
    /// </summary>
    public byte BoxIdx => (byte)boxIdx;

    /// <summary>The slot itself, not a copy, so that the server's answers show at the next tick.</summary>
    public GoldBoxInfo boxInfo { get; set; } = new();

    /// <summary>
    /// Keeps the first instance it gets, so that OnDestroy unsubscribes from the object Subscribe
    /// used.
    /// </summary>
    private PD_UserGoldBox pdGoldBox => field ??= PD_UserGoldBox.Instance;

    public void Init()
    {
        // A second pass would add each listener twice and overwrite the rules the host has put in.
        if (bInit)
            return;

        bInit = true;
        Subscribe();
        isOpenBtnEnable = () => boxInfo.IsCanOpenByDT;
        // Refuses until the host supplies a rule, since the limit on boxes unlocking together is
        // not known here.
        isUnlockBtnEnable = () => false;
        isTruboBtnEnable = () => boxInfo is { IsUnlocking: true, IsTruboByAD: false };
        isTokenBtnEnable = () => boxInfo.IsCanOpenByToken;
        (openBtnAct, truboBtnAct, tokenBtnAct) = (OpenByTime, Btn_OnTrubo, TokenBtnAct);
        unlockBtnAct = () => pdGoldBox.UnlockBox(BoxIdx, null);

        // The lambdas read the action at the tap. Passing the delegate itself would tie the button
        // to the default and ignore a later replacement.
        openBtn.Clicked.AddListener(() => openBtnAct());
        unlockBtn.Clicked.AddListener(() => unlockBtnAct());
        truboBtn.Clicked.AddListener(() => truboBtnAct());
        // Goes through the question first, so tokenBtnAct, replaced or not, runs after the player
        // has agreed.
        tokenBtn.Clicked.AddListener(Btn_OpenBoxByToken);
        tokenImage.Sprite = DataUI.Instance.adCoinIcon.miniSize;
    }

    public void Present(int boxIdx)
    {
        Log.Info($"PopWindow_present_{boxIdx}");
        (this.boxIdx, boxInfo) = (boxIdx, pdGoldBox.UserData.allBox[boxIdx]);
        // Comes before the object is activated, so a hidden pop-up does not appear with the
        // previous box.
        ResetUI();
        Object.SetActive(true);
        RestartRoutine(WhileTick());
    }

    /// <param name="value">1 moves the spare box into a slot that is opened by time.</param>
    public void SetIsReplaceOpen(byte value) => openReplace = value;

    public void Btn_OnClose()
    {
        // Cleared before onCloseEvent, so its listeners already find the pop-up without a slot.
        boxIdx = NoSlot;
        Object.SetActive(false);
        onCloseEvent?.Invoke();
    }

    public void Btn_OpenBoxByToken()
    {
        // Asked for slot 2, a yes counts while boxIdx is still 2; after closing it is -1, after
        // another choice perhaps 3, and nothing is paid.
        var asked = boxIdx;
        GoldBoxOpening.AskToPay(
            boxInfo,
            Object,
            agreed: () =>
            {
                // The pop-up may have been closed under the question.
                if (boxIdx == asked)
                    tokenBtnAct();
            }
        );
    }

    public void TokenBtnAct()
    {
        Log.Info($"tokenBtnAct @{Object.Name}");
        Panel_Delay.Instance?.PanelShow();
        pdGoldBox.OpenBoxKer(OpenBoxMode.ADToken, BoxIdx, isReplace: 0, GoldBoxOpening.OnGoldBoxOpen);
    }

    public void Btn_OnTrubo()
    {
        // Copied before the video, during which the pop-up may close or move to another slot.
        var slot = BoxIdx;
        OrvelQORManager.Instance.WatchAD(OnWatched, OrvelADType.GoldBox);

        void OnWatched(AdFinishResult? video, bool isReady)
        {
            if (video is { IsSuccess: true })
                pdGoldBox.TruboAdByAD(slot, OnSpedUp);
        }

        static void OnSpedUp(UserGoldBox record, string result)
        {
            // The award is reported once the speed-up itself is accepted, not when the video ends.
            if (result == UserGoldBox.RET_OK)
                Analytics_Orvel.Instance.Analytics_ADAward(OrvelADType.GoldBox);
        }
    }

    private void OpenByTime()
    {
        Log.Info($"openBtnAct @{Object.Name}");
        Panel_Delay.Instance?.PanelShow();
        pdGoldBox.OpenBoxByDt(BoxIdx, openReplace, GoldBoxOpening.OnGoldBoxOpen);
    }

    private void ResetUI()
    {
        dtText.Text = "";
        boxImage.Sprite = DataUI.Instance.GetBoxInfoWithBoxType(boxInfo.boxType).iconBig;
        unlockBtn.Object.SetActive(isUnlockBtnEnable());
        openBtn.Object.SetActive(isOpenBtnEnable());
        truboBtn.Object.SetActive(OrvelQORManager.Instance.IsVideoReady() && isTruboBtnEnable());
        tokenBtn.Object.SetActive(isTokenBtnEnable());
        dtText.Object.SetActive(boxInfo.IsUnlocking);
    }

    private Routine WhileTick()
    {
        // The first pass runs without a wait and fills the text that ResetUI has just blanked.
        while (true)
        {
            OnTick();
            yield return Wait.Seconds(TickSeconds);
        }
    }

    private void OnTick()
    {
        dtText.Text = $"{boxInfo.TimeLeft()}<size=24>后开启</size>";
        // A free box's button says so in its words, "Open for free", where the word for free after "Open now"
        // read as one missing; a token's picture beside it read as a price of one token.
        var isFree = boxInfo.TokenPrice() == 0;
        tokenBtn.Object.Child<Label>("Text").Text = isFree ? OpenFree : OpenNow;
        tokenPrice.Text = isFree ? "" : boxInfo.PriceText();
        tokenPrice.Object.SetActive(!isFree);
        tokenImage.Object.SetActive(!isFree);
        // Tests CastADToken and not the price, so a guide box with a CastADToken of 3 goes on, and
        // its price of 0 is then compared with the player's tokens.
        if (boxInfo.CastADToken < 1)
            return;

        // With 1 token and a price of 2, the button turns grey and its words red. It can still be
        // tapped, and AskToPay then leads to the supply videos.
        var (face, words) = boxInfo.IsAffordable() ? (Color.White, Color.White) : (Color.Gray, Color.Red);
        tokenBtn.Object.Require<Image>().Color = face;
        tokenPrice.Color = tokenBtn.Object.Child<Label>("Text").Color = words;
    }
}
