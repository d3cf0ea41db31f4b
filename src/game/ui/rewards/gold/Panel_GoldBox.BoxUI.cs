/*
 * Finds the controls of one slot by child name when it is constructed, and switches them between
 * the looks a slot can have. Each SetAs method hands Show a box type and the control to offer;
 * Show draws the pictures and Offer leaves at most one of the three buttons and the countdown
 * visible. The choice of look is made by the panel's ResetBoxUI and is not checked here.
 */
namespace Plucky.Game;

public sealed partial class Panel_GoldBox
{
    /// <summary>One slot: its box, and the one thing that can be done with it.</summary>
    public sealed class BoxUI(SceneObject slot, int index)
    {
        /// <summary>
        /// Indexes the record's allBox, and the panel looks this view up in boxUIs by the same
        /// number, so both orders must agree.
        /// </summary>
        public readonly int boxIdx = index;
        public readonly SceneObject boxUIGO = slot;
        public readonly Button openBtn = slot.Child<Button>("OpenBtn");
        /// <summary>
        /// Sits on the same child as boxImage, so hiding the picture of an empty slot takes its tap
        /// target away too.
        /// </summary>
        public readonly Button boxBtn = slot.Child<Button>("BoxImg");
        public readonly Button unlockBtn = slot.Child<Button>("UnlockBtn");
        public readonly Button tokenBtn = slot.Child<Button>("TokenBtn");
        public readonly Image boxImage = slot.Child<Image>("BoxImg");
        public readonly Label dtText = slot.Child<Label>("UnlockDT");

        /// <summary>Seconds into the pulse.</summary>
        public float shakeDT;

        private readonly Image frameImage = slot.Child<Image>("CellImg");
        private readonly Image btnImage = slot.Child<Image>("BoxBot");
        private readonly Image tokenIcon = slot.Child<Image>("TokenBtn/text/Icon");
        private readonly Label tokenText = slot.Child<Label>("TokenBtn/text");

        public void SetAsEmpty() => Show(GoldBoxInfo.Empty, offered: null);

        public void SetAsUnlockTip(GoldBoxInfo box) => Show(box.boxType, unlockBtn);

        public void SetAsUnlocking(GoldBoxInfo box) => Show(box.boxType, dtText);

        public void SetAsReady(GoldBoxInfo box) => Show(box.boxType, openBtn);

        public void SetAsTokenOpen(GoldBoxInfo box)
        {
            Show(box.boxType, tokenBtn);
            (tokenIcon.Sprite, tokenText.Text) = (DataUI.Instance.adCoinIcon.miniSize, box.PriceText());
            tokenIcon.Object.SetActive(box.TokenPrice() > 0);
        }

        /// <summary>Shows one of the buttons, or the countdown, and hides the others.</summary>
        internal void Offer(Component? offered)
        {
            // A null offer matches none of the four, which is how an empty slot hides them all.
            foreach (var part in (ReadOnlySpan<Component>)[openBtn, unlockBtn, tokenBtn, dtText])
                part.Object.SetActive(part == offered);
        }

        private void Show(byte boxType, Component? offered)
        {
            // An empty slot is drawn as well: its frame and base come from the look for Empty, and
            // just the box picture is hidden.
            var look = DataUI.Instance.GetBoxInfoWithBoxType(boxType);
            (frameImage.Sprite, btnImage.Sprite, boxImage.Sprite) = (look.frameImage, look.btnImage, look.icon);
            boxImage.Object.SetActive(boxType != GoldBoxInfo.Empty);
            Offer(offered);
        }
    }
}
