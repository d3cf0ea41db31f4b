namespace Plucky.Journeys.Tests;

/// <summary>
/// Where a lesson sends the player, or what its words speak of, the camera leans and the words move so that the place,
/// its tag and the gear spoken of lie clear of the stick, the buttons, the coach's panel and the lesson's line.
/// </summary>
public class LessonFramingTests
{
    private static G_LevelControl Level => G_LevelControl.Instance!;

    /// <summary>The share of a place that the bounding box of a round button may take at its corner.</summary>
    private const float MostCovered = 0.1f;

    /// <summary>How long the camera has, from the step's start, to lean.</summary>
    private const float LeanSeconds = 1.5f;

    private const float WatchSeconds = 1;

    /// <summary>The share of the room her name takes over her head that may lie in the top row.</summary>
    private const float MostOfTheNameUnderTheTopRow = 1 / 3f;

    private static readonly string[] Controls =
    [
        "ConLeft",
        "ConRight/Skill0",
        "ConRight/Skill1",
        "ConRight/Skill2",
        "ConRight/Skill3",
    ];

    /// <param name="across">Where the player stands, over the ground, from the place the step speaks of.</param>
    /// <param name="spokenOf">A gear, besides the place, that the step's words are about and must not cover.</param>
    /// <param name="walks">Whether she walks to the place as she is watched, which the lean must keep up with.</param>
    /// <param name="showsThrough">
    /// Whether no lean near enough the middle brings the place out from under the controls, which then let it show
    /// through, rather than take her off to the screen's edge: the camera still leans as far as it may for it.
    /// </param>
    [Theory]
    // The next gear down in the corner by the buttons, where it and its tag lay beside and behind them.
    [InlineData(1, StepId.WalkToLoudGear, -14f, 5.5f, null, false, false)]
    [InlineData(1, StepId.WalkToLoudGear, -14f, 5.5f, null, true, false)]
    [InlineData(1, StepId.WalkToLoudGear, -11f, 7f, null, true, false)]
    // Standing by the gear before it, the next gear half beyond the corner behind the buttons, out of the near leans'
    // reach: leaned wider for it, she stood by the screen's edge under the feed, and leaned as far as it might it lay
    // under the faded Space button, which reads as covering it. The camera draws back a little for it; and as she
    // walks to it.
    [InlineData(1, StepId.WalkToLoudGear, -14.6f, 10f, null, false, false)]
    [InlineData(1, StepId.WalkToLoudGear, -15f, 11f, null, false, false)]
    [InlineData(1, StepId.WalkToLoudGear, -15f, 11f, null, true, false)]
    // The gear in the corner under the stick, its tag and all; and the friend's gear the line tells her to leave.
    [InlineData(1, StepId.WalkToQuietGear, 14f, 10f, Tutorial_AI_Chincken.Gear, false, false)]
    [InlineData(1, StepId.WalkToQuietGear, 12f, 8f, Tutorial_AI_Chincken.Gear, true, false)]
    // The gear in the corner by the buttons, seen from up the path: leaned for it, she and her name went up under the
    // top row.
    [InlineData(1, StepId.WalkToQuietGear, -15f, 7f, null, false, false)]
    // The coach tells her to hide in the box, which lay half under the K button before she set off.
    [InlineData(0, StepId.TellToHide, null, null, null, false, false)]
    // The coach speaks of the gear she stands over: his panel, low on the screen, had it under it.
    [InlineData(1, StepId.TellAboutEgg, 0f, 3.5f, null, false, false)]
    [InlineData(1, StepId.TellAboutEgg, -1.5f, 3f, null, false, false)]
    // By the farm's south edge, where the camera stops, no lean takes the first gear out from under the panel.
    [InlineData(0, StepId.TellAboutGears, 0f, 2.5f, null, false, false)]
    [InlineData(0, StepId.TellAboutGears, -1.5f, 2f, null, false, false)]
    public void ThePlaceAndWhatTheWordsSpeakOfLieClearOfTheControlsAndTheWords(
        int lesson,
        int step,
        float? across,
        float? behind,
        int? spokenOf,
        bool walks,
        bool showsThrough
    ) =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            if (lesson > 0)
            {
                PlayerData.Manager.Instance.UpdateTutorialProgress(lesson, null);
                Scenes.LoadNow(SceneNames.Tutorial);
                box.Step();
            }
            var pupil = new Pupil(box);
            var isSaid = UI_DescriptRemind.HasText(step);
            // A step's words speak of the place the step before led to; stand there as that step begins.
            pupil.PlayLesson(untilStep: isSaid && across is not null ? PreviousStep(step) : step);
            var lessonNow = TutorialManagerV2.Instance!.currentFather!;
            var place =
                (isSaid ? lessonNow.CurrentStep!.Data.target ?? lessonNow.NextStepData?.target : null)
                ?? lessonNow.CurrentStep!.Data.target
                ?? FootContrl.target!;
            if (across is { } x && behind is { } z)
            {
                Assert.True(
                    Level.ownerCtrl.NavAgent.Sample(place.Position + new Vector3(x, 0, z), 1.5f, out var ground),
                    $"no ground at {x}, {z} from {place.Position}"
                );
                Level.ownerCtrl.NavAgent.Warp(ground.Position);
                if (isSaid)
                    pupil.PlayLesson(untilStep: step);
            }
            var hints = TutorialUI.Instance!;
            if (isSaid)
                box.RunUntil(() => hints.UI_DescriptRemind.IsShown, what: "the coach's words");
            box.RunFor(LeanSeconds);
            var hud = Level.uiLevel;
            var camera = hud.cameraNow.Object.Require<G_CameraCtrl>();
            var events = hud.uiEvent;
            var input = hud.uiInput.Object;
            var faults = new List<string>();
            var player = ScriptedPlayer.For(box, Level);
            for (var frame = 0; frame < WatchSeconds / GameLoop.FrameSeconds; frame++)
            {
                if (walks)
                    player.Controls.Steer((place.Position - Level.ownerCtrl.Object.Position).WithY(0).Normalized);
                box.Step();
                var things = new List<(string, Rect)>();
                // With the base of a machine or a box, which stands out in front of its foot.
                if (events.MachineOnScreen(place) is { } drawn)
                    things.Add(("the place", drawn));
                else
                    faults.Add($"the place {place.Name} is out of sight");
                if (
                    hints.Word_Remind.IsShown
                    && MarkerLayout.DrawnBounds(hints.Word_Remind.parentRect.Object) is { } tag
                )
                    things.Add(("its tag", tag));
                var covers = new List<(string, Rect)>();
                foreach (var path in Controls)
                {
                    if (
                        input.Find(path) is { IsShown: true } control
                        && MarkerLayout.DrawnBounds(control) is { } bounds
                    )
                        covers.Add((path, bounds));
                }
                if (
                    hints.UI_DescriptRemind.IsShown
                    && MarkerLayout.DrawnBounds(hints.UI_DescriptRemind.Panel) is { } panel
                )
                    covers.Add(("the coach's panel", panel));
                if (
                    hints.Object.Find("Goal/Banner") is { IsShown: true } line
                    && MarkerLayout.DrawnBounds(line) is { } lineBox
                )
                    covers.Add(("the lesson's line", lineBox));
                foreach (var (name, thing) in things)
                {
                    // However far it lies, what the camera leans for is not left cut by the screen's edge.
                    var offScreen = 1 - MarkerLayout.CoveredArea(thing, Screen) / (thing.Width * thing.Height);
                    if (offScreen > MostCovered)
                        faults.Add($"{name} {thing} lies {offScreen:P0} beyond the screen's edge");
                }
                foreach (var (name, thing) in things)
                foreach (var (over, cover) in covers)
                {
                    if (!showsThrough || !over.StartsWith("Con") || !LetsThrough(input.Find(over)!))
                        Check(faults, name, thing, over, cover);
                }
                // Whatever it leans for, she stays near the middle.
                var at = Level.ownerCtrl.Object.Position;
                var lean = hud.WolrdToUIPiont(at + camera.Lean, default) - hud.WolrdToUIPiont(at, default);
                if (MathF.Abs(lean.X) > MostLean.X || MathF.Abs(lean.Y) > MostLean.Y)
                    faults.Add($"the camera leans {lean} off her");
                // Leaned for the place, she stays under the top row herself, with room for her name over her head.
                if (
                    events.TopRow is { } topRow
                    && events.ThingOnScreen(Level.ownerCtrl.Object) is { } figure
                    && events.NamePlateBox(Level.ownerCtrl) is { } ownName
                )
                {
                    var over = figure.Max.Y + ownName.Height - topRow.Y;
                    if (over > ownName.Height * MostOfTheNameUnderTheTopRow)
                        faults.Add(
                            $"her name's room over her head {figure} reaches {over:F0} into the top row {topRow}"
                        );
                }
                // The gear the words speak of, wherever it is in sight, lies clear of the words.
                if (spokenOf is { } index && events.MachineOnScreen(Level.list_gear[index].gear.Object) is { } gear)
                {
                    foreach (var (over, cover) in covers.Where(cover => !cover.Item1.StartsWith("Con")))
                        Check(faults, "the gear spoken of", gear, over, cover);
                }
            }
            player.Controls.Steer(Vector3.Zero);
            Assert.True(faults.Count == 0, $"{faults.Count} faults: {string.Join("; ", faults.Distinct().Take(4))}");
        });

    /// <summary>How long, all told, the place may lie under the controls as she sets off for it and walks up to it.</summary>
    private const float MostSecondsUnder = 0.5f;

    /// <param name="across">Where she stands, over the ground, from the place, or null where the step before left her.</param>
    [Theory]
    // Setting off from the friend's spit for the loud gear, which comes into sight by the Space button.
    [InlineData(StepId.WalkToLoudGear, null, null)]
    // Walking down from the well to the quiet gear beyond the wall, which comes into sight by the stick.
    [InlineData(StepId.WalkToQuietGear, 17f, 12f)]
    // Set off from a little down the path towards the last gear, which comes into sight in the corner behind the
    // Space button: drawn back and leaned at the quiet pace, it stayed under the button for most of a second.
    [InlineData(StepId.WalkToLoudGear, -12.5f, 7f)]
    public void As_she_walks_to_the_place_it_comes_out_from_under_the_controls_quickly(
        int step,
        float? across,
        float? behind
    ) =>
        Sandbox.Run(box =>
        {
            EnterRescueLesson(box);
            var pupil = new Pupil(box);
            pupil.PlayLesson(untilStep: step);
            var lesson = TutorialManagerV2.Instance!.currentFather!;
            var place = lesson.CurrentStep!.Data.target!;
            if (across is { } x && behind is { } z)
            {
                Assert.True(
                    Level.ownerCtrl.NavAgent.Sample(place.Position + new Vector3(x, 0, z), 1.5f, out var ground),
                    $"no ground at {x}, {z} from {place.Position}"
                );
                Level.ownerCtrl.NavAgent.Warp(ground.Position);
            }
            var hud = Level.uiLevel;
            var input = hud.uiInput.Object;
            var under = new List<string>();
            void Watch()
            {
                if (lesson.CurrentStep?.StepID != step || hud.uiEvent.MachineOnScreen(place) is not { } drawn)
                    return;
                foreach (var path in Controls)
                {
                    if (input.Find(path) is { IsShown: true } control && MarkerLayout.DrawnBounds(control) is { } cover)
                    {
                        var share = MarkerLayout.CoveredArea(drawn, cover) / (drawn.Width * drawn.Height);
                        if (share > MostCovered)
                        {
                            under.Add($"{share:P0} under {path} at {drawn}");
                            break;
                        }
                    }
                }
            }
            box.Stepped += Watch;
            pupil.PlayLesson(untilStep: lesson.NextStepData!.stepId);
            box.Stepped -= Watch;
            var seconds = under.Count * GameLoop.FrameSeconds;
            Assert.True(
                seconds <= MostSecondsUnder,
                $"the place lay under the controls for {seconds:F2} s: {string.Join("; ", under.Take(3))}"
            );
        });

    /// <summary>How far off where she stands unleaned the player may be drawn while she works where she stands.</summary>
    private const float MostDriftAtWork = 30;

    /// <param name="gear">The gear she was led to and opens.</param>
    /// <param name="across">Where she stands, over the ground, from it.</param>
    [Theory]
    // Beside the quiet gear, the last gear in the corner by the buttons comes into sight: the camera leaned for it,
    // and took her and her gear up to the screen's edge under the feed.
    [InlineData(StepId.OpenQuietGear, 0, 2f, -1f)]
    [InlineData(StepId.OpenQuietGear, 0, 3f, -0.5f)]
    public void While_she_opens_the_gear_she_was_led_to_the_camera_stays_over_her(
        int step,
        int gear,
        float across,
        float behind
    ) =>
        Sandbox.Run(box =>
        {
            EnterRescueLesson(box);
            new Pupil(box).PlayLesson(untilStep: step);
            var machine = Level.list_gear[gear].gear.Object;
            Assert.True(
                Level.ownerCtrl.NavAgent.Sample(
                    machine.Position + new Vector3(across, 0, behind),
                    1.5f,
                    out var ground
                ),
                $"no ground at {across}, {behind} from {machine.Position}"
            );
            Level.ownerCtrl.NavAgent.Warp(ground.Position);
            box.Step();
            var hud = Level.uiLevel;
            var unleaned = hud.WolrdToUIPiont(Level.ownerCtrl.Object.Position, default);
            var faults = new List<string>();
            for (var frame = 0; frame < (LeanSeconds + WatchSeconds) / GameLoop.FrameSeconds; frame++)
            {
                box.Step();
                if (TutorialManagerV2.Instance!.currentFather!.CurrentStep?.StepID != step)
                    break;
                var drawn = hud.WolrdToUIPiont(Level.ownerCtrl.Object.Position, default);
                if (Vector2.Distance(drawn, unleaned) > MostDriftAtWork)
                    faults.Add($"she is drawn at {drawn}, not {unleaned}");
            }
            Assert.True(faults.Count == 0, $"{faults.Count} faults: {string.Join("; ", faults.Distinct().Take(3))}");
        });

    /// <summary>How far, on the canvas, the camera may lean off her for a place that needs no lean.</summary>
    private const float MostNeedlessLean = 60;

    /// <param name="across">Where she stands, over the ground, from the gear she is led to.</param>
    [Theory]
    // Up the field from the first gear, which lies low on the screen where the lesson's line sits: the line went up
    // out of its way, and the camera still kept the gear clear of the line's low place, leaving her high on the
    // screen.
    [InlineData(StepId.WalkToFirstGear, -6f, 9f)]
    [InlineData(StepId.WalkToFirstGear, -4f, 9.5f)]
    public void With_the_line_up_out_of_the_places_way_the_camera_stays_over_her(
        int step,
        float across,
        float behind
    ) =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            new Pupil(box).PlayLesson(untilStep: step);
            var place = TutorialManagerV2.Instance!.currentFather!.CurrentStep!.Data.target ?? FootContrl.target!;
            Assert.True(
                Level.ownerCtrl.NavAgent.Sample(place.Position + new Vector3(across, 0, behind), 1.5f, out var ground),
                $"no ground at {across}, {behind} from {place.Position}"
            );
            Level.ownerCtrl.NavAgent.Warp(ground.Position);
            box.RunFor(LeanSeconds);
            var hud = Level.uiLevel;
            var camera = hud.cameraNow.Object.Require<G_CameraCtrl>();
            var events = hud.uiEvent;
            var input = hud.uiInput.Object;
            var line = TutorialUI.Instance!.Object.Find("Goal/Banner")!;
            var faults = new List<string>();
            for (var frame = 0; frame < WatchSeconds / GameLoop.FrameSeconds; frame++)
            {
                box.Step();
                var lineBox = MarkerLayout.DrawnBounds(line);
                Assert.True(
                    line.IsShown && lineBox is { } up && up.Min.Y > Canvas.Height / 2,
                    $"the lesson's line {lineBox} is not up"
                );
                var at = Level.ownerCtrl.Object.Position;
                var lean = hud.WolrdToUIPiont(at + camera.Lean, default) - hud.WolrdToUIPiont(at, default);
                if (lean.Length() > MostNeedlessLean)
                    faults.Add($"the camera leans {lean} off her");
                if (events.MachineOnScreen(place) is not { } machine)
                {
                    faults.Add($"the place {place.Name} is out of sight");
                    continue;
                }
                var offScreen = 1 - MarkerLayout.CoveredArea(machine, Screen) / (machine.Width * machine.Height);
                if (offScreen > MostCovered)
                    faults.Add($"the place {machine} lies {offScreen:P0} beyond the screen's edge");
                Check(faults, "the place", machine, "the lesson's line", lineBox!.Value);
                foreach (var path in Controls)
                {
                    if (
                        input.Find(path) is { IsShown: true } control
                        && MarkerLayout.DrawnBounds(control) is { } bounds
                    )
                        Check(faults, "the place", machine, path, bounds);
                }
            }
            Assert.True(faults.Count == 0, $"{faults.Count} faults: {string.Join("; ", faults.Distinct().Take(3))}");
        });

    /// <summary>
    /// At a level's start the camera glides to the player from the world's origin, over its short switch, and then
    /// stands over her: the lesson's first frame is still on its way, and a fifth of a second later it is over her.
    /// </summary>
    [Fact]
    public void At_the_start_the_camera_glides_to_her_from_the_origin() =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            var hud = Level.uiLevel;
            var middle = new Vector2(Canvas.Width, Canvas.Height) / 2;
            bool IsOverHer()
            {
                var drawn = hud.WolrdToUIPiont(Level.ownerCtrl.Object.Position, new Vector2(float.NaN));
                return MathF.Abs(drawn.X - middle.X) < Canvas.Width / 4
                    && MathF.Abs(drawn.Y - middle.Y) < Canvas.Height / 4;
            }
            Assert.False(IsOverHer(), "the first frame is already over her");
            box.RunFor(0.2f);
            Assert.True(IsOverHer(), "the camera is not over her after its switch");
        });

    private static Rect Screen => new(0, 0, Canvas.Width, Canvas.Height);

    /// <summary>Starts the lesson of rescues and skills, the second.</summary>
    private static void EnterRescueLesson(Sandbox box)
    {
        box.EnterTutorial();
        PlayerData.Manager.Instance.UpdateTutorialProgress(1, null);
        Scenes.LoadNow(SceneNames.Tutorial);
        box.Step();
    }

    /// <summary>How far, on the canvas, a lesson's lean may take the picture off the player each way.</summary>
    private static readonly Vector2 MostLean = new(400, 300);

    /// <summary>Whether a control lets the lesson's place under it show through.</summary>
    private static bool LetsThrough(SceneObject control) =>
        control.Get<CanvasGroup>() is { } look && look.Alpha <= UIEvent.ControlOverPlaceAlpha + 0.01f;

    private static void Check(List<string> faults, string name, Rect thing, string over, Rect cover)
    {
        var share = MarkerLayout.CoveredArea(thing, cover) / (thing.Width * thing.Height);
        if (share > MostCovered)
            faults.Add($"{name} {thing} lies {share:P0} under {over} {cover}");
    }

    /// <summary>The step before a step in its lesson's scene.</summary>
    private static int PreviousStep(int step)
    {
        var steps = TutorialManagerV2.Instance!.currentFather!.childStepList;
        return steps[steps.FindIndex(each => each.stepId == step) - 1].stepId;
    }
}
