using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The main button in the bottom right corner, and the skills in an arc round it.</summary>
internal static class SkillButtons
{
    private const float MainSize = 236;
    private const float SkillSize = 156;
    private const float PlayerSkillSize = 128;
    private const float IconShare = 0.64f;

    /// <summary>
    /// The aimed button's pad, across: its knob, the whole face with its count, rides out a little over a quarter of
    /// it. From a wider pad, at the third skill's place, it rode onto the rescue button and the top of the main one.
    /// </summary>
    private const float AimPadSize = 230;

    // From the bottom right corner.
    private static readonly Vector2 MainPlace = new(-176, 176);
    private static readonly Vector2 FirstPlace = new(-424, 124);
    private static readonly Vector2 SecondPlace = new(-358, 334);
    private static readonly Vector2 ThirdPlace = new(-150, 430);
    private static readonly Vector2 PlayerSkillPlace = new(-614, 110);

    /// <summary>
    /// A little further round the arc than the third skill, nearer the edge and higher, so that the aimed knob at its
    /// furthest, count and key and all, stays clear of the second skill and of the main button.
    /// </summary>
    private static readonly Vector2 AimedPlace = new(-130, 466);

    /// <summary>How far from the right the lowest row of skill buttons reaches.</summary>
    public static float LowRowEdge => -FirstPlace.X + SkillSize / 2;

    public static Node Tree() =>
        Group(
            "ConRight",
            Press("Skill0", Tone.Gold, MainSize, MainPlace, Key.Space).Does(i => i.Btn_Skill0(), i => i.Btn_Skill0Up()),
            Press("Skill1", Tone.Blue, SkillSize, FirstPlace, Key.J).Does(i => i.Btn_Skill1(), i => i.Btn_Skill1Up()),
            Press("Skill2", Tone.Green, SkillSize, SecondPlace, Key.K).Does(i => i.Btn_Skill2(), i => i.Btn_Skill2Up()),
            Press("Skill3", Tone.Purple, SkillSize, ThirdPlace, Key.L, PassiveMedal())
                .Does(i => i.Btn_Skill3(), i => i.Btn_Skill3Up())
                .Hidden(),
            PlayerSkill(),
            Aimed().Does(i => i.Btn_Skill3(), i => i.Btn_Skill3Up()).Hidden()
        );

    private static Node Does(this Node button, Action<UIInput> press, Action<UIInput> release) =>
        button
            .On<SkillWidget, UIInput>(b => b.OnButtonDown, press)
            .On<SkillWidget, UIInput>(b => b.OnButtonUp, release);

    private static Node Press(string name, Tone tone, float size, Vector2 place, Key key, params Node[] behindIcon) =>
        Face(name, tone, size, behindIcon)
            .CentredOn(Alignment.BottomRight, place.X, place.Y)
            .With<ButtonPress>((button, self) => Dress(button, self, tone))
            .WithKey<KeyButton>(key);

    private static Node Face(string name, Tone tone, float size, params Node[] behindIcon) =>
        Box(name, size, size, behindIcon)
            .Showing(Theme.Shape("skill", tone))
            .TakesPointer()
            .Holding(
                Picture("Image").Size(size * IconShare).At(0, size * 0.03f),
                Disc("Delay", Palette.Night.WithAlpha(0.68f), size - 10).Filled(FillMode.Anticlockwise, 0),
                HudParts
                    .Token("Number", Palette.Red, 58, Label("").OneLine().Fill((6, 0, 6, 4)))
                    .CentredOn(Alignment.TopRight, -18, -18)
                    .Hidden()
            );

    private static void Dress(SkillWidget button, SceneObject face, Tone tone)
    {
        button.buttonImage = face.Require<Image>();
        button.upSprite = Theme.Shape("skill", tone);
        button.pressSprite = Theme.Shape("skill_pressed", tone);
        button.noSprite = Theme.Shape("skill", Tone.Grey);
    }

    /// <summary>What is left of the button when its skill works by itself. The game shrinks the icon onto it.</summary>
    private static Node PassiveMedal() =>
        HudParts
            .Token("Bei", Palette.Violet, 124, Tag("", Tone.Night, "string_skill_passive").At(0, -74).Scaled(1.2f))
            .At(4, -6)
            .Hidden();

    private static Node PlayerSkill() =>
        Press("SkillPlayer", Tone.Orange, PlayerSkillSize, PlayerSkillPlace, Key.Q)
            .On<ButtonPress, UI_SumSkillObj>(button => button.OnButtonDown, skill => skill.BeginSpellSkill())
            .Holding(
                RoundButton("Btn_Abort", Tone.Red, "close", 88)
                    .At(0, 146)
                    .WithKey<KeyButton>(KeyAim.CancelKey)
                    .Calls<UI_SumSkillObj>(skill => skill.AbortSpellSkill())
                    .Hidden()
            )
            .With<UI_SumSkillObj>(
                (skill, self) =>
                {
                    (skill.skillImg, skill.cdImg) = (self.Child<Image>("Image"), self.Child<Image>("Delay"));
                    skill.abortControl = self.Child("Btn_Abort");
                }
            );

    /// <summary>Only its knob takes a touch: the pad round it would cover the neighbours' edges.</summary>
    private static Node Aimed() =>
        Disc("Skill3Dir", Color.Clear, AimPadSize)
            .CentredOn(Alignment.BottomRight, AimedPlace.X, AimedPlace.Y)
            .Holding(
                CancelZone(),
                Face("Button", Tone.Purple, SkillSize).Holding(KeyCap($"{Key.L}").CentredOn(Alignment.Bottom, 0, 2))
            )
            .With<ButtonDir>((button, self) => Dress(button, self.Child("Button"), Tone.Purple))
            .With<KeyAim>(keys => keys.key = Key.L)
            .On<ButtonDir, UIInput>(button => button.OnButtonUpNo, input => input.Btn_Skill3UpNo());

    private static Node CancelZone() =>
        Box(
                "X",
                170,
                170,
                Picture("", Theme.Shape("round", Tone.Red)).Size(116).Holding(Icon("", "close", 68).At(0, 3)),
                KeyCap($"{KeyAim.CancelKey}").At(0, -58)
            )
            .At(0, 270)
            .TakesPointer()
            .PopsIn()
            .With<ButtonDirX>();
}
