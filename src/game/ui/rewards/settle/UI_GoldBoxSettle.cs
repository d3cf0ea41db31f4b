/*
 * Runs the after-match view from creating the earned box to reporting that the show is over.
 * OnLevelEnd loads the record, builds the slot views and asks for the box; onReadyEvent then
 * signals that BeginShow can be called. BeginShow starts the pop-in step, after which the new box
 * flies to its slot or, if it is in the spare one, waits for the player to open a box. The
 * flight's end, the time limit and Btn_Complete all lead to OnComplete. While isRun is false,
 * OnUpdate advances neither the steps nor the time limit.
 */
namespace Plucky.Game;

/// <summary>After a match: the player's slots appear one by one, and the box that was earned flies into its own.</summary>
public sealed partial class UI_GoldBoxSettle : Component
{
    public const string TemplatePath = "Prefabs/UI/GoldBoxSettle";

    private const int EffectPixels = 256;

    /// <summary>A speed-up is offered only when it would finish the unlock.</summary>
    private const int TruboBelowMinutes = 121;

    private static readonly Vector2 sizeOldBox = new(180, 156);

    public Template boxUIGO = null!;
    public SceneObject boxUIParent = null!;
    public SceneObject btnFullGO = null!;
    public Image newBoxImage = null!;
    public PopWindow_GoldBox popWindow = null!;
    public Camera effectCam = null!;
    public Image effectRImage = null!;

    private PD_UserGoldBox pdGoldBox = null!;
    private BoxUI[] boxUIs = [];

    /// <summary>Null while there is nothing to show.</summary>
    private BoxUI? newBoxUI;
    private int newBoxIdx;
    private State? crtState;
    private int nSeconds;
    private float mSeconds;
    private bool isRun;

    public event Action? onCompleteEvent;
    public event Action? onReadyEvent;
    public event Action? boxOpendEvent;

    public bool isComplete { get; private set; }

    private bool noneContent => newBoxUI == null;

    /// <summary>The new box went to the spare slot.</summary>
    private bool isFull => newBoxIdx == boxUIs.Length;

    /// <summary>Creates the match's box, unseen, and then raises <see cref="onReadyEvent"/>.</summary>
    public void OnLevelEnd(bool isWin)
    {
        Object.SetActive(false);
        if (!InGameConfig.Config.GoldBox)
        {
            // Raised here too, so that a listener waiting for it can go on; newBoxUI is still
            // null, so BeginShow then completes at once.
            onReadyEvent?.Invoke();
            return;
        }

        pdGoldBox.LoadUserData(
            (userData, _) =>
            {
                CreatBoxUIItem(userData);
                pdGoldBox.CreatGoldBox(OnBoxCreated, (byte)(isWin ? 1 : 0));
            }
        );
    }

    /// <param name="nSeconds">How long a box may wait for a free slot.</param>
    public void BeginShow(int nSeconds)
    {
        this.nSeconds = nSeconds;
        if (noneContent)
        {
            OnComplete();
            return;
        }

        Object.SetActive(true);
        PreparePopWindow();
        effectCam.Object.SetActive(true);
        crtState = new CrossInState(this, AfterCrossIn);
        StartRoutine(CountDown());
    }

    public void Btn_Complete()
    {
        if (isRun)
            OnComplete();
    }

    public void OnComplete()
    {
        // Several paths can end the view, and this guard keeps onCompleteEvent from being raised
        // twice.
        if (isComplete)
            return;

        (isRun, isComplete) = (false, true);
        onCompleteEvent?.Invoke();
    }

    public void OnOpenBox(int boxIdx) => boxOpendEvent?.Invoke();

    public void PushNewBoxAtBoxIdx(int boxIdx)
    {
        btnFullGO.SetActive(false);
        // Needs a new box and an index inside boxUIs; the spare slot's number, one past the end,
        // has no view to fly to.
        crtState = new PushBoxUIState(newBoxUI!, boxUIs[boxIdx].Rect.AnchoredPosition, OnComplete);
    }

    protected override void OnCreate()
    {
        pdGoldBox = PD_UserGoldBox.Instance;
        pdGoldBox.openBoxByDTEvent += PdGoldBox_openBoxByDTEvent;
        pdGoldBox.openBoxByTokenEvent += PdGoldBox_openBoxByDTEvent;
        pdGoldBox.boxIsReadyEvent += PdGoldBox_boxIsReadyEvent;
        effectCam.Target = new RenderTexture(EffectPixels, EffectPixels, depthBits: 0);
        effectRImage.Sprite = Sprite.From(effectCam.Target);
    }

    protected override void OnUpdate()
    {
        if (!isRun)
            return;

        mSeconds += Time.Delta;
        // The limit is looked at only when no step is running, so with a limit of 10 seconds a
        // flight that began at second 9 still plays to its end.
        if (crtState is { isComplete: false })
            crtState.Tick();
        else if (mSeconds >= nSeconds)
            OnComplete();
    }

    protected override void OnDestroy()
    {
        // PD_UserGoldBox is a shared instance, and without this it would go on calling a destroyed
        // view.
        pdGoldBox.openBoxByDTEvent -= PdGoldBox_openBoxByDTEvent;
        pdGoldBox.openBoxByTokenEvent -= PdGoldBox_openBoxByDTEvent;
        pdGoldBox.boxIsReadyEvent -= PdGoldBox_boxIsReadyEvent;
    }

    private void OnBoxCreated(GoldBoxInfo box, int slot, string result)
    {
        // On any other result newBoxUI stays null and isRun false, which BeginShow takes as
        // nothing to show.
        if (result == UserGoldBox.RET_OK && slot != -1)
        {
            (newBoxUI, newBoxIdx, isRun) = (new BoxUI(boxUIGO.Instantiate(Object), box), slot, true);
            newBoxUI.SetAsNew();
            newBoxImage.Sprite = DataUI.Instance.GetBoxInfoWithBoxType(box.boxType).iconBig;
        }

        onReadyEvent?.Invoke();
    }

    private void PreparePopWindow()
    {
        popWindow.Init();
        popWindow.SetIsReplaceOpen(1);
        // With 120 minutes left the speed-up is offered; with 121, or with no box in the pop-up,
        // it is not.
        popWindow.isTruboBtnEnable = () =>
            popWindow.boxInfo is { IsCanOpenByDT: false, RemaindUnlockMinutes: < TruboBelowMinutes };
        popWindow.truboBtnAct = () => Btn_TruboBox(popWindow.BoxIdx);
        popWindow.Object.MoveToFront();
        popWindow.Object.SetActive(false);
    }

    private void AfterCrossIn()
    {
        // With four slots, numbered 0 to 3, a new box in slot 4 has to wait, and
        // PdGoldBox_openBoxByDTEvent starts its flight when a box is opened.
        if (isFull)
            btnFullGO.SetActive(true);
        else
            PushNewBoxAtBoxIdx(newBoxIdx);
    }
}
