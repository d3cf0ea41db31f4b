/*
 * Builds the popup that lists received goods as a draggable grid of reward cards, with one hidden
 * card in it from the start.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The titled list of goods that have arrived.</summary>
internal static class ShowBoxScreen
{
    /// <summary>
    /// Five cards and four gaps take 5 * 208 + 4 * 16 = 1104, within the 1180 - 2 * 20 = 1140 that
    /// the well leaves.
    /// </summary>
    private const int Columns = 5;

    public static Node Tree() =>
        Popup<Panel_ShowBox>(
            "PanelShowBox",
            Panel("Back", Ribbon("Back1", "").CentredOn(Alignment.Top, 0, -6)).Size(1300, 840).At(0, -40),
            Well("", Goods().Fill(20)).Size(1180, 560).At(0, 4),
            Button("Btn_Back", Tone.Green, "string_ok").At(0, -358).PopsIn().Calls<UIPanel>(p => p.Btn_PanelClose())
        );

    /// <summary>
    /// The drag component needs the grid itself, so the path must follow the names "Mask" and
    /// "Move".
    /// </summary>
    private static Node Goods() =>
        TouchArea(
                "List",
                DragList(
                    "Mask",
                    Grid("Move", Columns, RewardCard.Size, gap: 16, RewardCard.Tree("Clip").Hidden())
                        .Align(Alignment.Top)
                )
            )
            .With<UILayoutDrag>(
                (drag, self) => (drag.group, drag.dragType) = (self.Child<GridLayout>("Mask/Move"), DragType.down)
            );
}
