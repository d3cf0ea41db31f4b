using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The two panels that offer a box for a video.</summary>
internal static class BoxOffers
{
    private const int VideoBoxId = 7;

    public static Node Supplies() =>
        Dialog<Panel_GetBox>(
                "PanelGetBox",
                "string_supply_title",
                CloseButton().Calls<Panel_GetBox>(p => p.Btn_Back()),
                Row("List", 48, CoinBox(), VideoBox())
            )
            .With<Panel_GetBox>(panel => panel.adBoxId = VideoBoxId);

    public static Node SpecialOffer() =>
        Dialog<Panel_AdThree>(
                "PanelAdThree",
                "string_offer_title",
                CloseButton().Calls<UIPanel>(p => p.Btn_PanelClose()),
                // Not "free": the words under it ask for a video.
                Prize("boxes/gold", width: 820)
                    // The tag stays inside the picture's frame, clear of its corner.
                    .Holding(Tag("", Tone.Red, "string_offer_tag").Scaled(1.25f).At(282, 104).Turned(-12)),
                Text("string_offer_info").Size(820, 90),
                // The window takes the key only when the player opened it for the video (see the panel).
                BoxParts
                    .VideoButton("Btn_Video")
                    .Pulses(0.04f)
                    .Calls<Panel_AdThree>(p => p.Btn_LookAd())
                    .PressedByEnter()
            )
            .With<Panel_AdThree>((panel, self) => panel.videoKey = self.Child<KeyButton>("Show/Btn_Video"));

    private static Node CoinBox() =>
        Offer(
            "Box0",
            "boxes/supply",
            "string_supply_coins",
            Button("Btn_Buy", Tone.Gold, null, "coin").Calls<Panel_GetBox>(p => p.Btn_CoinBox())
        );

    private static Node VideoBox() =>
        Offer(
            "Box1",
            "boxes/gift",
            "string_supply_video",
            BlankButton("Btn_Video", Tone.Green)
                .Width(400)
                .Holding(
                    Row(
                            10,
                            Icon("", "video", 60),
                            Label("Text", "string_box_watch").Font(TextSize.Large).OneLine().AtMost(290),
                            Label("Text1").Font(TextSize.Large)
                        )
                        .Fill((20, 6, 20, 16))
                )
                .Calls<Panel_GetBox>(p => p.Btn_LookAd())
                // The one button of a window the player opened for it; the key shows only while a video may be
                // watched.
                .PressedByEnter()
        );

    private static Node Offer(string name, string icon, string key, Node button) =>
        Column(name, 24, Prize(icon, width: 740), Text(key).Size(740, 90), button);

    /// <summary>A box among the sort of things that it holds.</summary>
    private static Node Prize(string icon, float width) =>
        BoxParts.Showcase(
            width,
            340,
            Icon("", "coin", 96).At(-250, 70).Turned(14).Bobs(0.3f),
            Icon("", "piece", 104).At(-220, -80).Turned(-12).Bobs(0.7f),
            Icon("", "ruby", 92).At(220, 20).Turned(-14).Bobs(0.5f),
            Icon("", "ad_token", 100).At(250, -96).Turned(10).Bobs(0.1f),
            Icon("", icon, 280).Bobs()
        );
}
