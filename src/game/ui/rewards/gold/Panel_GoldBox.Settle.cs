namespace Plucky.Game;

// A match's box appears, and flies into its slot.
public sealed partial class Panel_GoldBox
{
    private const float SettleHoldSeconds = 0.5f;
    private const float SettleSeconds = 1.6f;

    private bool isSettlling;
    private long settleStartMs;
    private Action? settleEndAct;

    /// <summary>Creates a match's box. Answers its type and slot, or -1 for both.</summary>
    public void GoldBoxSettle(bool isWinner, Action<int, int>? doneAct) =>
        Boxes.CreatGoldBox(
            (box, slot, result) =>
            {
                if (result == Ok && slot != NoBox)
                    PresentNewBox(box, slot, () => doneAct?.Invoke(box.boxType, slot));
                else
                    doneAct?.Invoke(NoBox, NoBox);
            },
            (byte)(isWinner ? 1 : 0)
        );

    public void PresentNewBox(GoldBoxInfo boxInfo, int boxIdx, Action? doneAct)
    {
        // The spare slot has no view to fly to.
        if (!this.Exists() || !boxUIs.HasIndex(boxIdx))
        {
            doneAct?.Invoke();
            return;
        }

        if (isSettlling)
            EndSettle();
        settleUI.Set(boxInfo, boxIdx);
        settleUI.settleGO.SetActive(true);
        (isSettlling, settleStartMs, settleEndAct) = (true, Time.Milliseconds, doneAct);
    }

    /// <summary>Not a routine, which would die with its caller still waiting if the main screen were hidden meanwhile.</summary>
    private void UpdateBoxSettle()
    {
        var seconds = (Time.Milliseconds - settleStartMs) / 1000f;
        if (seconds >= SettleSeconds)
            EndSettle();
        else
        {
            var slot = boxUIs[settleUI.cellIdx];
            settleUI.Approach(slot.boxImage.Rect, Maths.Clamp01(seconds - SettleHoldSeconds));
            // The empty slot keeps inviting the player to earn a box until the arriving box reaches it, as the
            // invitation would show through the box.
            slot.boxUIGO.Child("Empty")
                .SetActive(!Overlap(settleUI.boxImg.Rect.Bounds, slot.boxUIGO.Require<UiRect>().Bounds));
        }
    }

    private static bool Overlap(Rect one, Rect other) =>
        one.X < other.Max.X && other.X < one.Max.X && one.Y < other.Max.Y && other.Y < one.Max.Y;

    private void EndSettle()
    {
        settleUI.settleGO.SetActive(false);
        boxUIs[settleUI.cellIdx].boxUIGO.Child("Empty").SetActive(true);
        ResetBoxUI(userData.allBox[settleUI.cellIdx], boxUIs[settleUI.cellIdx]);
        (var endAct, settleEndAct, isSettlling) = (settleEndAct, null, false);
        endAct?.Invoke();
    }

    /// <summary>The picture that flies.</summary>
    public sealed class BoxSettleUI
    {
        public required SceneObject settleGO;
        public required Image boxImg;

        public int cellIdx { get; private set; }

        private UiRect boxImgRT => boxImg.Rect;

        public void Set(GoldBoxInfo boxInfo, int boxIdx) =>
            (cellIdx, boxImg.Sprite) = (boxIdx, DataUI.Instance.GetBoxInfoWithBoxType(boxInfo.boxType).iconBig);

        /// <summary>Closes a share of the gap to the target's place and size.</summary>
        public void Approach(UiRect target, float share)
        {
            var place = CameraHelper.RectTransformToLocalLocalPoint(target, boxImgRT.Parent!);
            boxImgRT.Size = Vector2.Lerp(boxImgRT.Size, target.Size, share);
            boxImgRT.AnchoredPosition = Vector2.Lerp(boxImgRT.AnchoredPosition, place, share);
        }
    }
}
