using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The control layer: the stick at the bottom left, the skills at the bottom right, the rest at the top right.</summary>
internal static class MatchControls
{
    /// <summary>The side of the square buttons in the top right corner.</summary>
    public const float CornerButtonSize = 108;
    public const float CornerMargin = 28;

    private const float StickSize = 280;
    private const float KnobSize = 124;

    /// <summary>The middle of a fixed stick, from the left and from the bottom.</summary>
    private const float StickRest = 220;

    /// <summary>How far from the left the resting stick reaches.</summary>
    public const float StickEdge = StickRest + StickSize / 2;

    public static Node Tree() =>
        Group("Input", Stick(), SkillButtons.Tree(), Spectating(), Voice(), MapButton()).With<UIInput>();

    /// <summary>Lets a key press the control, and shows that key under it.</summary>
    public static Node WithKey<T>(this Node control, Key key)
        where T : KeyTouch =>
        control.With<T>(touch => touch.key = key).Holding(KeyCap($"{key}").CentredOn(Alignment.Bottom, 0, 2).Loose());

    private static Node Stick() =>
        Group(
            "ConLeft",
            Base("Rest", Knob("")).Alpha(0.7f).CentredOn(Alignment.BottomLeft, StickRest, StickRest),
            TouchArea("Back", Disc("Back", Color.Clear, StickSize).Holding(Base(""), Knob("Button").Holding(Light())))
                .At(Alignment.BottomLeft)
                .With<UIInputDir>((stick, self) => stick.restingLook = self.Parent!.Child("Rest"))
                .With<KeyStick>((keys, self) => (keys.key, keys.rest) = (Key.W, self.Parent!.Child<UiRect>("Rest"))),
            KeyCap("WASD").CentredOn(Alignment.BottomLeft, StickRest, StickRest - StickSize / 2)
        );

    private static Node Base(string name, params IEnumerable<Node> children) =>
        Picture(name, Theme.Shape("stick")).Size(StickSize).Holding(children);

    private static Node Knob(string name) => Picture(name, Theme.Shape("skill", Tone.Cream)).Size(KnobSize);

    private static Node Light() => Group("Light", Picture("Image", Theme.Shape("stick_light")).Size(84, 42).At(0, 82));

    private static Node MapButton() =>
        IconButton("Btn_Map", Tone.Plain, "map", CornerButtonSize)
            .At(Alignment.TopRight, -CornerMargin, -22)
            .WithKey<KeyButton>(Key.M)
            .Part("Key", key => key.At(0, -6))
            .Calls<UIInput>(input => input.Btn_OpenMap());

    private static Node Voice() =>
        Row(
                "Mike",
                12,
                VoiceButton("Btn_Voice", "sound").Calls<UIInput>(input => input.Btn_OpenSpeak()),
                VoiceButton("Btn_Say", "mic").Calls<UIInput>(input => input.Btn_OpenMicro())
            )
            .At(Alignment.TopRight, -CornerMargin - CornerButtonSize - 20, -32);

    private static Node VoiceButton(string name, string icon) =>
        RoundButton(name, Tone.Green, icon, 84)
            .Holding(Group("No", Icon("", $"{icon}_off", 52).At(0, 2)).Showing(Theme.Shape("round", Tone.Night)));

    /// <summary>Where the watching buttons' foot stands over the screen's: as high as the stick's caption.</summary>
    private const float SpectatingBottom = 100;

    /// <summary>Low in the middle, between the stick and the skill buttons.</summary>
    private static Node Spectating() =>
        Column(
                "Dead",
                14,
                Label("Info").AtMost(900),
                Row(
                    28,
                    Button("Btn_ChanceCam", Tone.Blue, "string_watch_next", "eye")
                        .Width(380)
                        .Part("Text", text => text.AtMost(270))
                        .Calls<UIInput>(input => input.Btn_ChanceCam()),
                    Button("Btn_Quit", Tone.Gold, "string_watch_leave").Calls<UIInput>(input => input.Btn_Quit())
                )
            )
            .At(Alignment.Bottom, 0, SpectatingBottom)
            .PopsIn();
}
