using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>A lobby guide: a shade that swallows taps, and over its hole the pointer with a bubble at each corner.</summary>
internal static class GuideOverlay
{
    private const float TapSide = 270;
    private static readonly Vector2 BubbleFromPointer = new(-40, 165);

    [LoadHook(LoadMoment.RegisterContent)]
    public static void Register() => Resources.RegisterTemplate(Guide.TemplatePath, () => Tree().Build());

    private static Node Tree() =>
        Box("Guide", Canvas.Width, Canvas.Height, Mask(), Pointer()).Floating(SortOrders.Guide).With<GuideItem>(Wire);

    private static Node Mask() =>
        Wash("Mask", Palette.Shade.WithAlpha(0.6f))
            .Calls<GuideItem>(guide => guide.Btn_OnShade())
            .With<CircleMaterialCtr>(
                (hole, self) => (hole.blendMask, hole.uiBlendShader) = (self.Require<Image>(), "guide_hole")
            );

    /// <summary>Where the hand's finger ends, from the hand's middle, as its drawing turned on the canvas has it.</summary>
    private static readonly Vector2 FingertipFromHand = new(-36, 42);

    /// <summary>The radius of the ring's corners, as its drawing has them.</summary>
    private const float RingCorner = 55;

    private static Node Pointer() =>
        Box("Pointer", TapSide, TapSide, Box("Aim", 0, 0, Ring(), Coach.Hand().Named("Hand")).At(Alignment.Centre))
            .Holding(Enum.GetValues<DialogAnchor>().Select(Speech))
            .Holding(TouchArea("Btn_Tap").Tappable().Calls<GuideItem>(guide => guide.Btn_OnComfire()).TakesEnter());

    /// <summary>
    /// The most canvas units by which the ring swells past its sides as it throbs: half the gap that its bubble keeps
    /// from it, so that round a card as tall as Quick Match's the ring no longer swells onto the bubble under it.
    /// </summary>
    public const float RingMostReach = 8;

    /// <summary>A gold frame that the guide sizes to the control it goes round.</summary>
    private static Node Ring() =>
        new Node("Ring")
            .Showing(Theme.Shape("frame"))
            .Tint(Palette.Gold)
            .Size(TapSide)
            .At(Alignment.Centre)
            .Pulses(0.06f, RingMostReach)
            .Loose();

    private static Node Speech(DialogAnchor corner)
    {
        var (side, pivot) = corner switch
        {
            DialogAnchor.RightTop => (new Vector2(1, 1), Alignment.BottomLeft),
            DialogAnchor.RightBot => (new Vector2(1, -1), Alignment.TopLeft),
            DialogAnchor.LeftTop => (new Vector2(-1, 1), Alignment.BottomRight),
            _ => (new Vector2(-1, -1), Alignment.TopRight),
        };
        var place = side * BubbleFromPointer;
        // The text lies on the panel's paper, whose frame is deeper at the foot than at the top.
        return Panel(
                $"{corner}",
                Coach.Hen(190).Named("Hen").At(Alignment.Left, 14, 8),
                Label("Text").Align(Alignment.Left).EvenLines().Fill((210, 23, 40, 41))
            )
            .TakesPointer(false)
            .Size(760, 210)
            .At(Alignment.Centre, place.X, place.Y)
            .Pivot(pivot)
            .With<StaysOnScreen>();
    }

    private static void Wire(GuideItem guide, SceneObject self)
    {
        guide.maskCtr = self.Child<CircleMaterialCtr>("Mask");
        guide.guideIcon = self.Child<UiRect>("Pointer");
        guide.aim = self.Child<UiRect>("Pointer/Aim");
        (guide.ring, guide.hand) = (self.Child<UiRect>("Pointer/Aim/Ring"), self.Child<UiRect>("Pointer/Aim/Hand"));
        guide.tapArea = self.Child<KeyButton>("Pointer/Btn_Tap");
        // The hand hangs below and to the right of the point that its finger touches, and hops above that.
        var tip = Coach.HandMiddle + FingertipFromHand;
        var hand = new Engine.Rect(
            Coach.HandBox.X - tip.X,
            Coach.HandBox.Y - tip.Y,
            Coach.HandBox.Width,
            Coach.HandBox.Height
        );
        guide.aimShape = new GuideItem.AimShape(hand, -FingertipFromHand, RingCorner);
        guide.dialogUIs = Array.ConvertAll(
            Enum.GetValues<DialogAnchor>(),
            corner => new GuideItem.DialogUI
            {
                anchor = corner,
                dialogGO = self.Child($"Pointer/{corner}"),
                text = self.Child<Label>($"Pointer/{corner}/Text"),
            }
        );
    }
}
