/*
 * Builds the popup that Panel_NewPlay drives: a pager of pages, a strip of dots, two arrows and a
 * closing button. Page and Dot each supply a single node for their row, and a page's
 * CaptionedPicture holds the references through which its picture and texts can be filled in. The
 * buttons only forward to Panel_NewPlay.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The pages that explain a side: a heading, then a strip of three scenes with a caption under each.</summary>
internal static class HowToPlay
{
    private const float PageWidth = 1320;
    private const float PageHeight = 610;
    private const float SceneWidth = 420;
    private const int SceneCount = 3;

    /// <summary>
    /// The pages' row has no gap, so neighbouring pages lie exactly PageWidth apart, the same
    /// figure that the pager is given.
    /// </summary>
    public static Node Tree() =>
        Popup<Panel_NewPlay>(
            "PanelNewPlay",
            Panel(
                    "Back",
                    Ribbon("", "string_howto").CentredOn(Alignment.Top, 0, -6),
                    Pager("List", Row("Move", 0, Page()), PageWidth)
                        .Size(PageWidth, PageHeight)
                        .At(Alignment.Top, 0, -70)
                        .With<UIDragSkinBody>(pager => pager.useSize = false),
                    Box("ListPage", 200, 32, Row("Move", 14, Dot())).At(Alignment.Bottom, 0, 78),
                    Arrow("Btn_Left", "arrow_left", Alignment.Left).Calls<Panel_NewPlay>(p => p.Btn_Last()),
                    Arrow("Btn_Right", "arrow_right", Alignment.Right)
                        .Calls<Panel_NewPlay>(p => p.Btn_Next())
                        .PressedByEnter(),
                    Button("Btn_Back", Tone.Gold, "string_howto_go")
                        .CentredOn(Alignment.Bottom, 0, 8)
                        .Pulses(0.04f)
                        .Calls<Panel_NewPlay>(p => p.Btn_PanelClose())
                        .PressedByEnter()
                )
                .Size(PageWidth + 120, 800)
        );

    /// <summary>
    /// The captions are gathered from all labels under the page, hidden ones included, so adding a
    /// label here changes what the array holds. The picture is one image, 3 * 420 = 1260 wide,
    /// spanning all the scenes.
    /// </summary>
    private static Node Page() =>
        Box(
                "Obj",
                PageWidth,
                PageHeight,
                Heading("").Size(1100, 70).At(Alignment.Top),
                Picture("Image").Size(SceneWidth * SceneCount, 380).At(Alignment.Top, 0, -80)
            )
            .Holding(Enumerable.Range(0, SceneCount).Select(Caption))
            .With<CaptionedPicture>(
                (page, self) =>
                    (page.picture, page.captions) = (
                        self.Child<Image>("Image"),
                        self.GetAllInChildren<Label>(includeInactive: true)
                    )
            );

    /// <summary>
    /// Subtracting 1 puts the middle scene at the centre: scenes 0, 1 and 2 stand at -420, 0 and
    /// 420. That holds for three scenes only. The 36 taken off the width keeps neighbouring
    /// captions apart.
    /// </summary>
    private static Node Caption(int scene) =>
        Label("")
            .Font(30)
            .Align(Alignment.Top)
            .Size(SceneWidth - 36, 134)
            .At(Alignment.Bottom, (scene - 1) * SceneWidth);

    private static Node Dot() => Disc("Obj", Palette.Path, 24).Holding(HudParts.Token("Light", Palette.Gold, 32));

    private static Node Arrow(string name, string icon, Alignment side) =>
        RoundButton(name, Tone.Blue, icon, 116).CentredOn(side, 0, 40);
}
