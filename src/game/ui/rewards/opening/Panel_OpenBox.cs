namespace Plucky.Game;

/// <summary>Opens a box and deals its rewards as cards. It credits them too, so its callers must not.</summary>
public sealed partial class Panel_OpenBox : UIPanel
{
    private const float BackdropAlpha = 0.8f;

    /// <summary>How long the landed cards must be looked at before a tap closes the view.</summary>
    private const float LookSeconds = 1.5f;

    public SoundClip? openSound;

    /// <summary>
    /// Where the caption to close stands: under the resting box, or beside it when a third row of cards has pushed
    /// the box down to the screen's edge.
    /// </summary>
    public Vector2 hintUnderBox,
        hintBesideBox;

    private ClipPlayer ani_boxShow = null!;
    private Image img_boxShow = null!;
    private Image img_boxShut = null!;
    private SceneObject obj_hint = null!;
    private Action? OnPanelClose;

    /// <summary>Seconds since the last card landed.</summary>
    private float endTime;

    /// <summary>A tap came before the view could take it; it is taken as soon as the view can.</summary>
    private bool tapPending;

    public enum OpenStep
    {
        no,

        /// <summary>The backdrop blocks the screen, unseen.</summary>
        ready,

        /// <summary>The box shakes and bursts.</summary>
        wait,

        /// <summary>The cards fly.</summary>
        open,
        end,
    }

    /// <summary>Null outside the lobby.</summary>
    public static Panel_OpenBox? Instance
    {
        get => field.OrNull();
        private set;
    }

    public OpenStep step { get; private set; }

    public SceneObject obj_boxShow => Show.Child("Box");

    private bool MayClose => step == OpenStep.end && endTime >= LookSeconds;

    /// <summary>Blocks the screen while something else leads up to the opening.</summary>
    public void OpenReady()
    {
        BringToFront();
        UICoin.Instance?.SetBtnAddShow(false);
        UISelection.Instance.isOpenBox = true;
        Back.SetActive(true);
        Back.Require<Image>().Color = Color.Clear;
        Back.Require<Button>().Interactable = false;
        (showTime, step) = (0, OpenStep.ready);
    }

    /// <param name="onClose">Runs once, when the view next closes.</param>
    public void OpenBox(int id, List<BoxClipInfo> clip, Action? onClose, Sprite? boxIcon)
    {
        OnPanelClose = onClose;
        OpenBox(id, clip, boxIcon);
    }

    public void OpenBox(int id, List<BoxClipInfo> clip, Sprite? boxIcon = null) =>
        OpenBox(id, clip.ToBookUnits(), boxIcon);

    /// <param name="id">Names the box to analytics, and chooses its picture unless one is given.</param>
    public void OpenBox(int id, List<BoxUse.BoxClipInfo> clip, Sprite? boxIcon = null)
    {
        if (step != OpenStep.ready)
            OpenReady();

        Analytics_Orvel.Instance.Analytics_OnBoxAccount(id);
        ShowBox(id, boxIcon);
        RewardCards.NumberPiecesAsItems(clip);
        (step, tapPending) = (OpenStep.wait, false);
        RewardCards.Discard(list_clip);
        RewardCards.Discard(list_clipPoint);
        if (clip.Count == 0)
        {
            PanelOpen(false);
            return;
        }

        RestartRoutine(BoxShowDelay([.. clip]));
        PlayerData.Manager.Instance.LocalDataAdd(clip);
        PanelOpen(true);
    }

    /// <summary>Lands the cards that still fly, or closes the view once they have been seen.</summary>
    public void Btn_Close()
    {
        if (MayClose)
            PanelOpen(false);
        else if (step == OpenStep.end)
            tapPending = true;
        else if (step == OpenStep.open)
            showTime = SkipSeconds;
    }

    public override void OnOpen() => UICoin.Instance?.SetBtnAddShow(false);

    public override void OnClose()
    {
        StopRoutine(nameof(BoxShowDelay));
        (step, tapPending) = (OpenStep.no, false);
        UISelection.Instance.isOpenBox = false;
        if (!UISelection.Instance.panelIAP.IsOpen)
            UICoin.Instance?.SetBtnAddShow(true);

        // Last, since it may open the next box.
        (var closed, OnPanelClose) = (OnPanelClose, null);
        closed?.Invoke();
    }

    public override void Sound() => SoundManager.Instance.PlayUI(Object, openSound);

    protected override void OnCreate()
    {
        Instance = this;
        ani_boxShow = obj_boxShow.Require<ClipPlayer>();
        img_boxShow = obj_boxShow.Child<Image>("Image");
        img_boxShut = obj_boxShow.Child<Image>("Shut");
        obj_hint = Show.Child("Hint");
        obj_boxShow.SetActive(false);
        FindCardParts();
        Back.Require<Button>().ClickedTooSoon.AddListener(() => tapPending |= IsOpen);
    }

    protected override void OnUpdate()
    {
        if (!IsOpen)
            return;

        if (step == OpenStep.end)
            endTime += Time.Delta;
        else if (step == OpenStep.open)
            FlyCards();
        if (tapPending && Back.Require<Button>().Interactable)
        {
            tapPending = false;
            Btn_Close();
            if (!IsOpen)
                return;
        }
        obj_hint.SetActive(MayClose && !IsGuided);
    }

    /// <summary>A guide points into the view and says itself what a tap does, so the view's own caption keeps quiet.</summary>
    private bool IsGuided
    {
        get
        {
            // By index: through its interface a list hands out a new enumerator, and this runs every frame.
            var guides = GuideItem.Shown;
            for (var i = 0; i < guides.Count; i++)
            {
                if (guides[i].Target is { } target && target.Object.IsWithin(Object))
                    return true;
            }
            return false;
        }
    }

    private void ShowBox(int id, Sprite? boxIcon)
    {
        var looks = DataUI.Instance.list_goldBox;
        var look = looks[Math.Clamp(id, 0, looks.Length - 1)];
        img_boxShut.Sprite = boxIcon ?? look.iconBig;
        img_boxShow.Sprite = boxIcon ?? look.iconOpen;
        Back.Require<Image>().Color = Color.Black.WithAlpha(BackdropAlpha);
        obj_boxShow.SetActive(true);
        ani_boxShow.Rewind();
        ani_boxShow.Play();
    }
}
