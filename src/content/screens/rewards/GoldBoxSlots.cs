/*
 * Builds the row of gold-box slots, the details window and the display for a newly won box, then
 * connects them to Panel_GoldBox. Each slot holds the parts for every state it can be in, stacked
 * in one place and mostly hidden, and the panel gets one BoxUI per slot to work them. The row and
 * the new box start hidden too.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The four gold-box slots at the foot of the main screen.</summary>
internal static class GoldBoxSlots
{
    private const int Slots = 4;
    /// <summary>
    /// Four slots and three gaps of 20 make the row 4 * 204 + 3 * 20 = 876 wide.
    /// </summary>
    private const float SlotSize = 204;

    public static Template Template => new(() => Tree().Build());

    private static Node Tree() =>
        Group(
                "GoldBoxSlots",
                GoldBoxWindow.Tree(),
                Row("Slots", 20, Enumerable.Range(0, Slots).Select(Slot)).FadesIn().Hidden(),
                NewBox()
            )
            .With<Panel_GoldBox>(Wire);

    private static void Wire(Panel_GoldBox panel, SceneObject self)
    {
        panel.boxUIParent = self.Child("Slots");
        // Takes every child of the row in order, so index 2 belongs to "Slot2". Anything else put
        // into the row would become a BoxUI as well.
        panel.boxUIs = [.. panel.boxUIParent.Children.Select((slot, index) => new Panel_GoldBox.BoxUI(slot, index))];
        panel.popWindowTemplate = self.Child(GoldBoxWindow.Name);
        panel.settleUI = new() { settleGO = self.Child("NewBox"), boxImg = self.Child<Image>("NewBox/Image") };

        // A squash and a stretch, over before the last slot's turn is cut short by the next refresh.
        panel.shakeXCurve = new Curve((0, 1), (0.1f, 1.12f), (0.22f, 0.92f), (0.36f, 1)) { Ease = Ease.Smooth };
        // Mirrors the curve for the width: at 0.1 the box is 1.12 wide and 0.88 high, at 0.22 it
        // is 0.92 wide and 1.14 high. Both end at 1, so the box is left at its own size.
        panel.shakeYCurve = new Curve((0, 1), (0.1f, 0.88f), (0.22f, 1.14f), (0.36f, 1)) { Ease = Ease.Smooth };
    }

    /// <summary>
    /// The caption of the token button is renamed from "Text" to "text", so lookups must use the
    /// small letter. Its insets leave 188 - 92 - 40 = 56 for the price, with the currency picture
    /// to its left.
    /// </summary>
    private static Node Slot(int index) =>
        Box(
                $"Slot{index}",
                SlotSize,
                SlotSize,
                Picture("CellImg").Fill(),
                new Node("BoxBot").Showing(null).Size(188, 60).At(Alignment.Bottom, 0, 8),
                WhileEmpty(),
                Picture("BoxImg").Size(150).At(0, 34).Tappable(),
                Countdown(),
                UnderBox(BoxParts.SlotButton("UnlockBtn", Tone.Blue, "string_box_unlock")),
                UnderBox(BoxParts.SlotButton("OpenBtn", Tone.Green, "string_box_open")).Pulses(),
                UnderBox(BoxParts.SlotButton("TokenBtn", Tone.Purple, null))
                    .Part(
                        "Text",
                        price =>
                            price
                                .Named("text")
                                .Fill((92, 2, 40, 10))
                                .Holding(Picture("Icon").Size(56).CentredOn(Alignment.Left, -26))
                    )
            )
            // The guide points at the box, and the cap sits on the foot of the button below it.
            .ShowsEnterWhenGuided();

    /// <summary>
    /// Puts each button on the same spot, so at most one of them should be shown at a time.
    /// </summary>
    private static Node UnderBox(Node button) => button.At(Alignment.Bottom, 0, 6).Hidden();

    /// <summary>
    /// Finds the box picture through the parent, so this group must stay a direct child of the
    /// slot. The picture comes later in the slot's list, so the lookup relies on running after the
    /// siblings exist.
    /// </summary>
    private static Node WhileEmpty() =>
        Group(
                "Empty",
                Icon("", "boxes/empty", 120).At(0, 34),
                Hint("", "string_box_empty").Font(TextSize.Tiny).Size(176, 64).At(Alignment.Bottom, 0, 14)
            )
            .With<StandsInFor>((hint, self) => hint.Absentee = self.Parent!.Child("BoxImg"));

    /// <summary>
    /// Shifted 22 to the right to balance the hourglass: the label spans -41 to 85 and the icon -82
    /// to -40, so together they sit about the middle of the slot.
    /// </summary>
    private static Node Countdown() =>
        Label("UnlockDT")
            .Font(TextSize.Small)
            .OneLine()
            .Size(126, 48)
            .At(Alignment.Bottom, 22, 15)
            .Holding(Icon("", "hourglass", 42).CentredOn(Alignment.Left, -20))
            .Hidden();

    /// <summary>Over the panels, since a box can also be claimed from the mail.</summary>
    private static Node NewBox() =>
        Group(
                "NewBox",
                Box("", 420, 420, Rays("", Palette.Gold.WithAlpha(0.8f), 1000), Glow("", Palette.Cream, 700))
                    .With<Follow>((halo, self) => halo.Leader = self.Parent!.Child<UiRect>("Image")),
                Picture("Image").Size(420).At(0, 440).PopsIn()
            )
            .Floating(SortOrders.OverCurrencyBar)
            .Hidden();
}
