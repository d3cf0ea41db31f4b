namespace Plucky.Game;

public sealed partial class UI_GoldBoxSettle
{
    /// <summary>The parts of one slot, or of the new box. Its picture has no size until a step lets it grow.</summary>
    public sealed class BoxUI
    {
        public BoxUI(SceneObject slot, GoldBoxInfo box)
        {
            (boxUIGO, boxInfo) = (slot, box.Clone());
            var look = DataUI.Instance.GetBoxInfoWithBoxType(box.boxType);
            (cellImage.Sprite, boxImage.Sprite, boxImage.Rect.Size) = (look.back, look.icon, Vector2.Zero);
            boxImage.Object.SetActive(!isEmpty);
        }

        public SceneObject boxUIGO { get; }

        /// <summary>The slot as it was when the match ended.</summary>
        public GoldBoxInfo boxInfo { get; }
        public bool isEmpty => boxInfo.IsEmpty;
        public UiRect Rect => boxUIGO.Require<UiRect>();
        public Button openBtn => boxUIGO.Child<Button>("btnGrid/OpenBtn");
        public Button unlockBtn => boxUIGO.Child<Button>("btnGrid/UnlockBtn");
        public Button truboBtn => boxUIGO.Child<Button>("btnGrid/TruboBtn");
        public Button tokenBtn => boxUIGO.Child<Button>("btnGrid/TokenBtn");
        public Button boxBtn => boxUIGO.Child<Button>("BoxImg");
        public Image fillImage => boxUIGO.Child<Image>("FillBot");
        public Image boxImage => boxUIGO.Child<Image>("BoxImg");
        public Image cellImage => boxUIGO.Child<Image>("CellImg");
        public Label dtText => boxUIGO.Child<Label>("UnlockDT");

        /// <summary>Leaves only the box, in the middle of the view.</summary>
        public void SetAsNew()
        {
            boxUIGO.LocalPosition = Vector3.Zero;
            foreach (
                var part in (SceneObject[])[cellImage.Object, fillImage.Object, dtText.Object, openBtn.Object.Parent!]
            )
                part.SetActive(false);
        }
    }
}
