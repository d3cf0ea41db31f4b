/*
 * Creates and draws the cells for the day's boxes. CreateCells makes one per box, and DrawCells
 * compares each index with the record to pick a state, which SetBoxUI turns into pictures,
 * materials and colors. The methods are static and take their cells as arguments, so another
 * screen can draw its own set.
 */
namespace Plucky.Game;

// The five cells, which the bulletin board shows too.
public sealed partial class Panel_DailiBox
{
    public enum CellState
    {
        Locked,
        Ready,
        Claimed,
    }

    /// <summary>Sets every part, so that a cell can go from any state to any other: a new day locks them all again.</summary>
    public static void SetBoxUI(BoxUI cell, CellState state)
    {
        if (!Enum.IsDefined(state))
            return;

        var look = DataUI.Instance.GetDayBoxUIInfo(cell.boxIdx);
        var isClaimed = state == CellState.Claimed;
        cell.isGot.SetActive(isClaimed);
        cell.shineFXGO.SetActive(state == CellState.Ready);
        cell.boxImage.Sprite = isClaimed ? look.iconOpen : look.icon;
        // Only a ready cell has a colored back. The box and coin parts below turn grey only once
        // claimed, so a locked cell shows a colored box on a grey back.
        cell.backImage.Material = state == CellState.Ready ? null : look.greyMat;
        cell.boxImage.Material =
            cell.coinImage.Material =
            cell.coinBackImage.Material =
                isClaimed ? look.greyMat : null;
        cell.coinText.Color = isClaimed ? look.greyColor : Color.White;
    }

    /// <summary>
    /// The cells' state is not drawn yet; DrawCells has to follow.
    /// </summary>
    internal static BoxUI[] CreateCells(Template template, SceneObject parent) =>
        [.. Enumerable.Range(0, UserDailyBox.nDailiBox).Select(day => new BoxUI(template.Instantiate(parent), day))];

    internal static void DrawCells(BoxUI[] cells, UserDailyBox record)
    {
        foreach (var cell in cells)
        {
            // Boxes are claimed in order, so two counts are enough. With 3 boxes earned and 1
            // opened, cell 0 is Claimed, 1 and 2 are Ready, and the rest are Locked.
            var state =
                cell.boxIdx >= record.mDailiBoxs.Count ? CellState.Locked
                : cell.boxIdx < record.mDailiOpend ? CellState.Claimed
                : CellState.Ready;
            SetBoxUI(cell, state);
        }
    }

    /// <summary>The parts of one cell.</summary>
    public sealed class BoxUI
    {
        public BoxUI(SceneObject cell, int boxIdx)
        {
            (boxUIGO, this.boxIdx) = (cell, boxIdx);
            // Back picture and coin number depend only on the index, so they are set once here and
            // left alone by SetBoxUI.
            backImage.Sprite = DataUI.Instance.GetDayBoxUIInfo(boxIdx).back;
            coinText.Text = $"{Profile.GetBoxManager().Box_TaskDay(boxIdx)}";
        }

        /// <summary>Which of the day's boxes, from 0.</summary>
        public int boxIdx { get; }
        public SceneObject boxUIGO { get; }
        public Image backImage => boxUIGO.Require<Image>();
        public SceneObject isGot => boxUIGO.Child("IsGot");
        public SceneObject shineFXGO => boxUIGO.Child("Shine");
        public Image boxImage => boxUIGO.Child<Image>("BoxIcon");
        public Image coinBackImage => boxUIGO.Child<Image>("Coin");
        public Label coinText => boxUIGO.Child<Label>("Coin/Number");
        public Image coinImage => boxUIGO.Child<Image>("Coin/Number/Icon");
    }
}
