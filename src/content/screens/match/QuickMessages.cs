using static Plucky.Content.MatchControls;
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The list of quick messages under the map button, and the bubbles in which they appear.</summary>
internal static class QuickMessages
{
    /// <summary>How far over its sender the game holds a message in the map view.</summary>
    private const float MapLift = 168;

    public static Node Buttons() =>
        Group(
                "QuickMessages",
                Box("Toggle", CornerButtonSize, CornerButtonSize, Icon("", "chat", 76).At(0, 4))
                    .Showing(Theme.Shape("button", Tone.Plain))
                    .At(Alignment.TopRight, -CornerMargin, -176)
                    .AsToggle(),
                List().At(Alignment.TopRight, -CornerMargin - CornerButtonSize - 16, -150)
            )
            .With<UI_qMSGSender>(
                (sender, self) =>
                {
                    sender.gridToggle = self.Child<Toggle>("Toggle");
                    sender.itemParent = self.Child<ToggleLook>("Toggle").On = self.Child("List");
                    sender.itemPrefabs = self.Child("List/Item");
                }
            );

    public static Node Bubbles() =>
        Group(
                "Bubbles",
                HudParts.Marker(
                    "Bubble",
                    Bubble(
                            "",
                            // Whose message it is, shown while she is off the screen and not under it.
                            Label("name").Font(TextSize.Tiny).Muted().Verbatim().OneLine().AtMost(420).Hidden(),
                            // The hunter hears only clucking: a chicken over the dots says what they are, where a
                            // bare row of dots over nobody on the map read as an empty bubble.
                            Icon("Cluck", "chicken", 40).Hidden(),
                            Label("content").Font(TextSize.Small).AtMost(420)
                        )
                        .Padding((28, 14, 28, 40))
                        .At(Alignment.BottomLeft, -48, 10)
                        .PopsIn()
                ),
                HudParts.Marker(
                    "Mark",
                    Plate("Line", Palette.Cream.WithAlpha(0.8f)).Size(5, MapLift - 40).At(Alignment.Top, 0, 14),
                    // Over a portrait the game sizes it to the face, and it must not swell onto the name over it.
                    Ring("Ring", Palette.Cream, 108).At(0, -MapLift).Pulses(0.04f)
                )
            )
            .With<UI_qMSGRecipient>(
                (recipient, self) =>
                {
                    recipient.displayParent = self;
                    (recipient.displayPrefab, recipient.displayInMapPrefab) = (
                        self.Child("Bubble"),
                        self.Child("Mark")
                    );
                }
            );

    private static Node List() =>
        DarkPanel(
                "List",
                Button("Item", Tone.Cream)
                    .Size(400, 76)
                    .Corners(0.8f)
                    .Part("Text", text => text.Font(TextSize.Small).Fill((16, 2, 16, 12)))
                    .Hidden()
            )
            .AsColumn(6)
            .Padding(18)
            .Fit()
            .PopsIn()
            .Hidden();
}
