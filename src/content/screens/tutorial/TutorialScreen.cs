using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>What the tutorial lays over the match screen. The hints start hidden, at scale 0.</summary>
internal static class TutorialScreen
{
    private const float MapButtonEdge = MatchControls.CornerMargin + MatchControls.CornerButtonSize;

    /// <summary>Between the step's panel and the stick or the skill buttons beside it.</summary>
    private const float PanelGap = 24;

    private const float PanelHeight = 210;

    /// <summary>
    /// Low on the screen, so that what lies about the player's feet stays in view, with room under it for the tag that
    /// hangs from its edge.
    /// </summary>
    private const float PanelBottom = 126;

    private const float CoachSize = 200;

    /// <summary>Near the panel's corner, where the tag hanging under its edge reads as the panel's own.</summary>
    private const float NextTagInset = 24;

    public static Node Tree() =>
        Group(
                "TutorialUI",
                FootArrow(),
                WordHint().Scaled(0),
                MapHint().Scaled(0),
                SkillHint().Scaled(0),
                Goal(),
                MoveHint().Scaled(0),
                Description().Scaled(0),
                WaysOut(),
                Loading(),
                SharedPanels.NetRelink()
            )
            .With<TutorialUI>(Wire);

    /// <summary>The game turns "Arrow" about the player's feet.</summary>
    private static Node FootArrow() =>
        Box("Foot", 0, 0, Box("Arrow", 0, 0, Picture("", Theme.Shape("way")).Size(84).At(0, 170).Pulses(0.18f)))
            .CentredOn(Alignment.BottomLeft)
            .With<FootContrl>((foot, self) => foot.navArrow = self.Child<UiRect>("Arrow"));

    private static Node WordHint() =>
        Box("Word", 0, 0, Callout("string_lesson_here").At(0, CalloutLift)).CentredOn(Alignment.BottomLeft);

    /// <summary>How far the callout's middle stands over the top of its place, so that its point just clears it.</summary>
    private const float CalloutLift = 56;

    private static Node Callout(string key) =>
        Column(-6, Tag("", Tone.Gold, key), Picture("", Theme.Shape("way")).Size(52).Turned(180))
            .With<Hop>(hop => (hop.Height, hop.HopsPerSecond) = (16, 1.6f));

    private static Node MapHint() =>
        Tag("Map", Tone.Night, "string_lesson_map").At(Alignment.TopRight, -MatchControls.CornerMargin, -168);

    /// <summary>
    /// Anchored as the skill buttons are, whose position it takes; the game fits "Halo" and "Hand" to the button.
    /// </summary>
    private static Node SkillHint() =>
        Box("Skill", 0, 0, Coach.Halo(280, SkillHaloPulse).Named("Halo"), Coach.Hand().Named("Hand"))
            .CentredOn(Alignment.BottomRight);

    /// <summary>How much the ring round a skill button swells: little, as the buttons beside it stand close.</summary>
    private const float SkillHaloPulse = 0.03f;

    private static Node Goal() =>
        Group(
                "Goal",
                DarkPanel("Banner", Label("Text").Font(TextSize.Large).OneLine().AtMost(900))
                    .TakesPointer(false)
                    .AsRow(0)
                    .Padding((44, 16, 44, 22))
                    .Fit()
                    .At(Alignment.Bottom, -70, 150)
            )
            .With<GoalLine>(
                (goal, self) => (goal.Banner, goal.Text) = (self.Child("Banner"), self.Child<Label>("Banner/Text"))
            );

    /// <summary>How much the ring round the stick swells: little, as it runs near the screen's bottom edge.</summary>
    private const float StickHaloPulse = 0.05f;

    /// <summary>
    /// It covers the stick, so a direction key lands on it just as a finger does; the game fits the ring round the stick
    /// and its key caption.
    /// </summary>
    private static Node MoveHint() =>
        TouchArea(
                "Move",
                Box("Stick", 0, 0, Coach.Halo(340, StickHaloPulse).Named("Halo"))
                    .CentredOn(Alignment.BottomLeft, 220, 220),
                // Its tail stays over the stick, and its right end off the chicken's wing in the middle.
                Bubble("", Text("string_lesson_move").EvenLines().AtMost(640))
                    .TakesPointer(false)
                    .At(Alignment.BottomLeft, 120, 430)
            )
            .With<Butten_Down>();

    /// <summary>
    /// It covers every control, so that nothing is done ahead of the lesson while the player reads. Its panel fills
    /// the room between the stick and the skill buttons, clear of both.
    /// </summary>
    private static Node Description()
    {
        var left = MatchControls.StickEdge + PanelGap;
        var right = Canvas.Width - SkillButtons.LowRowEdge - PanelGap;
        return TouchArea(
                "Description",
                Panel(
                        "",
                        Coach.Hen(CoachSize).At(Alignment.Left, 14, 10),
                        Label("Text").Font(38).Align(Alignment.Left).EvenLines().Fill((CoachSize + 24, 26, 40, 36)),
                        Tag("", Tone.Gold, "string_lesson_next").At(Alignment.BottomRight, -NextTagInset, -18).Pulses()
                    )
                    .Size(right - left, PanelHeight)
                    .At(Alignment.Bottom, (left + right - Canvas.Width) / 2, PanelBottom)
            )
            .With<Button>()
            .TakesEnter()
            .Calls<TutorialManagerV2>(tutorial => tutorial.ButtenVoice());
    }

    private static Node WaysOut() =>
        Row(
                "Lesson",
                12,
                WayOut("Btn_Skip", "string_lesson_skip", tutorial => tutorial.SkipFather()),
                WayOut("Btn_Leave", "string_lesson_leave", tutorial => tutorial.TotorialOver())
            )
            .At(Alignment.TopRight, -MapButtonEdge - 20, -30)
            .Scaled(0.75f)
            .With<TutorialFatherUI>();

    private static Node WayOut(string name, string key, Action<TutorialManagerV2> leave) =>
        Button(name, Tone.Plain, key).Calls<TutorialManagerV2>(tutorial => tutorial.ButtenVoice()).Calls(leave);

    private static Node Loading() =>
        Group(
                "Loading",
                TitleArt.Chase(),
                Text("string_lesson_loading").Font(TextSize.Title).At(Alignment.Bottom, 0, 80)
            )
            .Floating(SortOrders.Waiting);

    private static void Wire(TutorialUI hints, SceneObject self)
    {
        hints.UI_Remind = new() { parentRect = self.Child<UiRect>("Skill") };
        hints.MapRemind = new() { parentRect = self.Child<UiRect>("Map") };
        hints.Word_Remind = new() { parentRect = self.Child<UiRect>("Word") };
        hints.MoveRemind = new() { parentRect = self.Child<UiRect>("Move"), click = self.Child<Butten_Down>("Move") };
        hints.UI_DescriptRemind = new()
        {
            parentRect = self.Child<UiRect>("Description"),
            descript = self.Child<Label>("Description/Text"),
            click = self.Child<Button>("Description"),
        };
    }
}
