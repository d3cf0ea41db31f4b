namespace Plucky.Game;

// The two lobby guides that teach opening, each on a box that costs nothing.
public sealed partial class Panel_GoldBox
{
    private const byte FirstGuideBoxSkin = 1;

    /// <summary>How long the second guide keeps out of the way of the opening box.</summary>
    private const float WatchOpeningSeconds = 1.5f;

    private GuideItem? guideItem;
    private int guideOpenings;
    private bool isGuideBoxOpen;

    public void CheckGuide(Action? guideEndAct) =>
        RunGuide(GuideMode.OpenBox0, GoldBoxInfo.FirstGuideBox, OnFirstGuideBoxOpened, guideEndAct);

    public void CheckGuide02(Action? guideEndAct) =>
        RunGuide(GuideMode.OpenBox1, GoldBoxInfo.SecondGuideBox, OnSecondGuideBoxOpened, guideEndAct);

    public Routine DelayAct(Action? act, float delay)
    {
        yield return Wait.Seconds(delay);
        (act ?? throw new ArgumentException("Why act is Null"))();
    }

    /// <summary>The pop-up's window, under its shade.</summary>
    private UiRect PopUpWindow
    {
        get
        {
            var part = popWindow.boxImage.Object;
            while (part.Parent is { } above && above != popWindow.Object)
                part = above;
            return part.Require<UiRect>();
        }
    }

    /// <summary>Finds nothing unless the record is loaded already, as it is by this step of the entry sequence.</summary>
    private static int SlotOf(byte boxType)
    {
        var slot = NoBox;
        Boxes.LoadUserData(
            (record, result) =>
            {
                if (result == Ok)
                    slot = Array.FindIndex(record.allBox, 0, record.nBoxCnt, box => box.boxType == boxType);
            }
        );
        return slot;
    }

    /// <summary>The slots beside that one, as their frames show them.</summary>
    private UiRect[] OtherSlots(int slot) =>
        [.. boxUIs.Where(other => other.boxIdx != slot).Select(other => other.boxUIGO.Require<UiRect>())];

    /// <summary>A slot's box and the buttons under it.</summary>
    private UiRect[] SlotParts(int slot) =>
        [
            boxUIs[slot].boxImage.Rect,
            boxUIs[slot].unlockBtn.Rect,
            boxUIs[slot].openBtn.Rect,
            boxUIs[slot].tokenBtn.Rect,
        ];

    private void RunGuide(GuideMode mode, byte boxType, OpenBoxCallback opened, Action? guideEndAct)
    {
        var slot = !this.Exists() || GuideHelper.Instance.IsGuideComplete(mode) ? NoBox : SlotOf(boxType);
        if (slot == NoBox)
        {
            guideEndAct?.Invoke();
            return;
        }

        var texts = DataBeginer.Instance.GetGuideAllTextByMode(mode).text;
        List<GuideData> steps =
        [
            // The hand leaves the slot's own button readable.
            Step(0, boxUIs[slot].boxImage.Rect, ShowDetails) with
            {
                KeepInView = SlotParts(slot)[1..],
            },
            // The bubble talks about the box the pop-up shows, so it keeps off the pop-up whole: beside its edge the
            // bubble lay wherever its text fitted, above the button for one text and below the pop-up for the other.
            // Nor does it hide the slot that the box waits in, which the pop-up leaves in view below it, nor the other
            // slots, which the box will wait beside. The pop-up stands lit, as the button to press lies on it: under
            // the shade it looked shut.
            Step(1, popWindow.tokenBtn.Rect, Pay) with
            {
                KeepInView = [popWindow.boxImage.Rect, PopUpWindow, .. SlotParts(slot), .. OtherSlots(slot)],
                Unshaded = [PopUpWindow],
            },
        ];
        if (mode == GuideMode.OpenBox1)
        {
            // The bubble talks about the cards that the box gave, above it, which the shade leaves lit.
            var opening = Panel_OpenBox.Instance!;
            var cards = opening.Show.Child<UiRect>("List");
            steps.Add(
                Step(2, opening.obj_boxShow.Child<UiRect>("Image"), CloseOpening) with
                {
                    KeepInView = [cards],
                    Unshaded = [cards],
                }
            );
        }
        guideItem = Guide.CreatGuide(mode, Finished, Object.Root, steps);

        GuideData Step(int text, UiRect target, Action tapped) =>
            new(texts.ElementAtOrDefault(text) ?? "", target, _ => tapped(), null, DialogAnchor.RightTop);

        void ShowDetails()
        {
            PopGoldBoxWindow(slot);
            guideItem?.OnStepDone();
        }

        void Pay()
        {
            if (isGuideBoxOpen)
                return;

            guideItem?.Object.SetActive(false);
            Boxes.OpenBoxByAdToken((byte)slot, isReplace: 0, opened);
        }

        void CloseOpening()
        {
            Panel_OpenBox.Instance?.PanelOpen(false);
            guideItem?.OnStepDone();
        }

        void Finished(bool isComplete)
        {
            guideItem = null;
            Log.Info(isComplete);
            guideEndAct?.Invoke();
        }
    }

    private void OnFirstGuideBoxOpened(
        List<BoxUse.BoxClipInfo> incomes,
        List<BoxUse.BoxClipInfo> outlays,
        int boxId,
        string result
    )
    {
        Analytics_Orvel.Instance.Analytics_SelectionGuide(Analytics_Orvel.SelectionGuideEvent.点击解锁档案袋);
        popWindow.Btn_OnClose();
        OnOpenBox(incomes, FirstGuideBoxSkin, Closed);

        void Closed()
        {
            Log.Info($"OnOpenBox cb:{guideOpenings++}");
            GuideHelper.Instance.SetGuideState(GuideMode.OpenBox0, isComplete: true, upload: true);
            guideItem?.Object.SetActive(true);
            guideItem?.OnStepDone();
        }
    }

    private void OnSecondGuideBoxOpened(
        List<BoxUse.BoxClipInfo> incomes,
        List<BoxUse.BoxClipInfo> outlays,
        int boxId,
        string result
    )
    {
        Analytics_Orvel.Instance.Analytics_SelectionGuide(Analytics_Orvel.SelectionGuideEvent.点击解锁公文包);
        popWindow.Btn_OnClose();
        GuideHelper.Instance.SetGuideState(GuideMode.OpenBox1, isComplete: true, upload: true);
        OnOpenBox(incomes, (byte)boxId, callBack: null);

        // The overlay is back on the paying step for a moment, and a tap on it must not pay again.
        isGuideBoxOpen = true;
        guideItem?.Object.SetActive(true);
        guideItem?.SetMainContentShow(false);
        StartRoutine(DelayAct(PointAtBox, WatchOpeningSeconds));

        void PointAtBox()
        {
            isGuideBoxOpen = false;
            guideItem?.SetMainContentShow(true);
            guideItem?.OnStepDone();
        }
    }
}
