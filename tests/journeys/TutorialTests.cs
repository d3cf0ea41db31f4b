using System.Text.RegularExpressions;

namespace Plucky.Journeys.Tests;

/// <summary>The three lessons, played by keys, and the ways round them.</summary>
public class TutorialTests
{
    private const string Skip = "Lesson/Btn_Skip";

    private static G_LevelControl Level => G_LevelControl.Instance!;
    private static int Progress => Preferences.GetInt("TUTORIAL");
    private static int LessonId => TutorialManagerV2.Instance!.currentFather!.fatherID;

    /// <summary>The sides the pupil comes from, one case each so that they can be played side by side.</summary>
    private const int Sides = 6;

    public static TheoryData<int> EverySide() => [.. Enumerable.Range(0, Sides)];

    [Theory]
    [MemberData(nameof(EverySide))]
    public void APlayerWhoDawdlesAndComesFromEverySideStillFinishes(int side) =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            var approach = Quaternion.FromEuler(0, side * 360f / Sides, 0);
            var pauseSeconds = side % 2 == 0 ? 1.5f : 12;
            var lastStep = -1;
            var pupil = new Pupil(box)
            {
                OnStep = step =>
                {
                    lastStep = step;
                    Stray(box, Vector3.Transform(Vector3.Forward, approach), pauseSeconds);
                },
            };
            for (var lesson = 0; lesson < TutorialManagerV2.Finished; lesson++)
            {
                Restart(box, lesson);
                pupil.PlayLesson();
                // Each lesson, the hunter's too, says that it is done before the game moves on.
                Assert.Equal((lesson + 1, StepId.LessonEnd), (Progress, lastStep));
            }
        });

    [Fact]
    public void ALessonsGearGoesByNoNumberOnItsMarker() =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            new Pupil(box).PlayLesson(untilStep: StepId.StartFirstGear);
            var hud = Level.uiLevel.uiEvent.Object;
            var template = hud.Child("Show/Scene/Gear");
            SceneObject[] Shown() =>
                [
                    .. template.Parent!.Children.Where(marker =>
                        marker != template && marker.Name == "Gear" && marker.IsActive
                    ),
                ];
            box.RunUntil(() => Shown().Length > 0, what: "the gear's marker");
            Assert.All(
                Shown(),
                marker =>
                    Assert.Equal(TextLocaliza.GetLocalizaText("string_hud_gear"), marker.Child<Label>("Title").Text)
            );
        });

    [Fact]
    public void TheOneGearLessonNamesItsGearInItsNewsAsItsMarkerDoes() =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            Restart(box, lesson: 1);
            var toasts = new HashSet<string>();
            GameLoop.Add(
                FramePhase.Layout,
                () =>
                    toasts.UnionWith(
                        Panel_Delay
                            .Instance?.Object.Find("Result")
                            ?.Children.Where(toast => toast.IsActive)
                            .Select(toast => toast.Child<Label>("Text").Text)
                            ?? []
                    )
            );
            new Pupil(box).PlayLesson();
            var mine = string.Format(
                TextLocaliza.GetLocalizaText("string_hud_gearFound"),
                TextLocaliza.GetLocalizaText("string_hud_gearFoundYou")
            );
            Assert.Contains(mine, toasts);
            Assert.DoesNotContain(toasts, toast => toast.Any(char.IsDigit));
        });

    /// <summary>
    /// No lesson teaches a snare, and a snare's gold pointer read as one of the lessons' own arrows: by the hunter's
    /// start it lay under the stick, and in the rescue lesson it stood across from the arrow to the exit.
    /// </summary>
    [Fact]
    public void NoLessonShowsASnaresPointer() =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            for (var lesson = 0; lesson < TutorialManagerV2.Finished; lesson++)
            {
                Restart(box, lesson);
                box.RunUntil(() => Level.IsInit, what: "the lesson's level");
                box.RunFor(0.5f);
                var pointers = Level
                    .list_ash.Where(snare => snare.icon.IsActive)
                    .Select(snare => snare.Object.Position);
                Assert.True(!pointers.Any(), $"lesson {lesson} shows snares at {string.Join(", ", pointers)}");
            }
        });

    [Fact]
    public void EscapingWithoutAnEggEndsTheLessonAtOneTap() =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            Restart(box, lesson: 1);
            var steps = new List<int>();
            new Pupil(box) { LaysEggs = false, OnStep = steps.Add }.PlayLesson();
            Assert.Equal((StepId.LayEgg, 2, 2), (steps[^1], Progress, LessonId));
        });

    [Fact]
    public void AQuitRepeatsOnlyTheUnfinishedLessonAndSkippingLeadsToTheLobby()
    {
        using var data = new TempFolder();
        Sandbox.Run(
            box =>
            {
                box.EnterTutorial();
                box.TapWhenReady(Skip);
                new Pupil(box).PlayLesson(untilStep: StepId.OpenQuietGear);
            },
            data
        );
        Sandbox.Run(
            box =>
            {
                box.EnterTutorial();
                Assert.Equal(
                    (1, StepId.TellToRescue),
                    (LessonId, TutorialManagerV2.Instance!.currentFather!.ChildStepIndex)
                );
                box.TapWhenReady("Lesson/Btn_Leave");
                box.RunUntilScene(SceneNames.Lobby);
                Assert.Equal(1, Progress);
            },
            data
        );
        Sandbox.Run(
            box =>
            {
                box.EnterTutorial();
                box.TapWhenReady(Skip);
                box.TapWhenReady(Skip);
                box.RunUntilScene(SceneNames.Lobby);
                Assert.Equal(TutorialManagerV2.Finished, Progress);

                // With no lesson left the scene only passes the player on.
                Scenes.LoadNow(SceneNames.Tutorial);
                box.RunUntilScene(SceneNames.Lobby);
            },
            data
        );
    }

    /// <summary>
    /// The player comes out of the farmyard by the barricade's chickens' hole rather than by the doorway, and leaves
    /// by either exit.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheFirstLessonEndsByWhicheverExitThePlayerTakes(int exit) =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            new Pupil(box).PlayLesson(untilStep: StepId.TellDoorsAreOpen);
            box.RunFor(0.5f);
            var panel = TutorialUI.Instance!.UI_DescriptRemind.descript.Object.Parent!.Require<UiRect>().Bounds;
            Assert.NotEmpty(DoorPointers());
            Assert.All(DoorPointers(), pointer => Assert.False(Overlap(pointer, panel), $"{pointer} is under {panel}"));
            // The opened gear machine the player stands by stays in sight too.
            var machines = Level
                .list_gear.Select(info => Level.uiLevel.uiEvent.ThingOnScreen(info.gear.Object))
                .OfType<Rect>()
                .ToList();
            Assert.NotEmpty(machines);
            Assert.All(
                DoorPointers(),
                pointer =>
                    Assert.All(
                        machines,
                        machine => Assert.False(Overlap(pointer, machine), $"{pointer} is on {machine}")
                    )
            );
            var isDown = false;
            box.RunUntil(
                () =>
                {
                    Input.PushKey(Key.Enter, isDown = !isDown);
                    return TutorialManagerV2.Instance!.currentFather!.CurrentStep is TutorialChild_Distance;
                },
                what: "the walk out"
            );
            Input.PushKey(Key.Enter, isDown: false);

            var player = ScriptedPlayer.For(box, Level);
            var hole = Level.list_obs[0].obs.Object.Position;
            player.WalkTo(hole + new Vector3(4, 0, 0));
            player.WalkTo(hole - new Vector3(4, 0, 0));

            // Inside the orchard the arrow leads on to the way out, not back to the doorway.
            var northExit = Level.list_exit[1].Object.Position;
            box.Step();
            Assert.Equal(northExit.XZ, FootContrl.target!.Position.XZ);

            // Through the door, then on into the yard beyond it, where a chicken is out and stops.
            var way = Level.list_exit[exit].Object.Position;
            player.WalkTo(way, reach: 6);
            box.RunUntil(
                () =>
                {
                    player.Controls.Steer((way - Level.ownerCtrl.Object.Position).WithY(0).Normalized);
                    return Level.ownerCtrl.cIsOut;
                },
                withinSeconds: 3,
                what: "the escape"
            );
            player.Controls.Steer(Vector3.Zero);
            box.RunUntil(
                () => TutorialManagerV2.Instance!.currentFather!.CurrentStep?.StepID == StepId.LessonEnd,
                withinSeconds: 3,
                what: "the lesson to count the escape"
            );
            Assert.Empty(DoorPointers());
        });

    /// <summary>Where the pointers towards the exits show their icon and distance.</summary>
    private static List<Rect> DoorPointers()
    {
        var hud = Level.uiLevel.uiEvent;
        var template = hud.Object.Child("Show/Warning/Info");
        var door = hud.color_spr[(int)UIEvent.WarningType.door];
        return
        [
            .. template
                .Parent!.Children.Where(arm => arm != template && arm.IsActive)
                .Where(arm => arm.Child<Image>("Back").Color == door)
                .Select(arm =>
                    Around(arm.Child<UiRect>("Info/Image").Bounds, arm.Child<UiRect>("Info/Image/Text").Bounds)
                ),
        ];
    }

    private static Rect Around(Rect one, Rect other) =>
        Rect.FromCorners(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    private static bool Overlap(Rect one, Rect other) =>
        one.X < other.Max.X && other.X < one.Max.X && one.Y < other.Max.Y && other.Y < one.Max.Y;

    [Theory]
    [InlineData(0, -1, 6, Key.W)]
    [InlineData(-0.5f, -1, 6, Key.W)]
    [InlineData(-1, 0, 6, Key.D)]
    [InlineData(1, 0, 6, Key.A)]
    [InlineData(0, -1, 3, null)]
    [InlineData(-1, -1, 6, Key.W, Key.D)]
    [InlineData(1, -1, 6, Key.W, Key.A)]
    [InlineData(-1, -0.5f, 6, Key.W, Key.D)]
    public void WalkingUpToTheChickenCountsFromBelowFromEitherSideAndAslant(
        float x,
        float z,
        float distance,
        Key? key,
        Key? alsoKey = null
    ) =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            Restart(box, lesson: 2);
            new Pupil(box).PlayLesson(untilStep: StepId.WalkToPrey);
            var (me, prey) = (Level.ownerCtrl, TutorialManagerV2.Instance!.hookAI!);
            me.NavAgent.Warp(prey.Object.Position + new Vector3(x, 0, z).Normalized * distance);
            foreach (var towards in (Key?[])[key, alsoKey])
            {
                if (towards is { } pressed)
                    Input.PushKey(pressed, isDown: true);
            }
            box.RunUntil(
                () => TutorialManagerV2.Instance!.currentFather!.CurrentStep?.StepID != StepId.WalkToPrey,
                withinSeconds: 3,
                what: "the walk up to the chicken to count"
            );
        });

    /// <summary>
    /// Walking into a lesson's gear by the keys counts from below, off its middle, as from its side, and the gear button
    /// then works it from wherever she stopped against it.
    /// </summary>
    [Theory]
    [InlineData(StepId.WalkToQuietGear, 0, -7, Key.W)]
    [InlineData(StepId.WalkToQuietGear, 1.8f, -7, Key.W)]
    [InlineData(StepId.WalkToLoudGear, -1.8f, -7, Key.W)]
    [InlineData(StepId.WalkToLoudGear, -7, 0.8f, Key.D)]
    public void WalkingIntoTheGearCountsFromBelowAndItsButtonWorksItFromThere(int walk, float x, float z, Key key) =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            Restart(box, lesson: 1);
            new Pupil(box).PlayLesson(untilStep: walk);
            var (me, gear) = (Level.ownerCtrl, FootContrl.target!);
            Assert.True(
                me.NavAgent.Sample(gear.Position + new Vector3(x, 0, z), 1.5f, out var ground),
                $"no ground at {x}, {z} from the gear"
            );
            me.NavAgent.Warp(ground.Position);
            Input.PushKey(key, isDown: true);
            box.RunUntil(
                () => TutorialManagerV2.Instance!.currentFather!.CurrentStep?.StepID != walk,
                withinSeconds: 4,
                what: $"the walk to the gear to count, {(gear.Position - me.Object.Position).WithY(0).Length()} from it"
            );
            Input.PushKey(key, isDown: false);
            // The coach may speak first, by the loud gear; then the gear button is freed.
            var work = walk == StepId.WalkToQuietGear ? StepId.OpenQuietGear : StepId.OpenLoudGear;
            new Pupil(box).PlayLesson(untilStep: work);
            Input.PushKey(Key.Space, isDown: true);
            box.RunUntil(
                () => TutorialManagerV2.Instance!.currentFather!.CurrentStep?.StepID != work,
                withinSeconds: 20,
                what: $"the gear to open, {(gear.Position - me.Object.Position).WithY(0).Length()} from it"
            );
            Input.PushKey(Key.Space, isDown: false);
        });

    /// <summary>
    /// Standing still beside a lesson's gear, as far out as its button reaches, counts, and the button then works it
    /// from there: a player who stood at the gear's side, inside that reach but outside a shorter one for the walk,
    /// saw the gear button stay grey and the line go on asking her to walk to the gear.
    /// </summary>
    [Theory]
    [InlineData(StepId.WalkToQuietGear, 1, -0.6f)]
    [InlineData(StepId.WalkToQuietGear, 1, 0)]
    [InlineData(StepId.WalkToLoudGear, -1, 0)]
    [InlineData(StepId.WalkToLoudGear, 0, -1)]
    public void StandingBesideTheGearWithinItsButtonsReachCountsAndTheButtonWorksItFromThere(
        int walk,
        float x,
        float z
    ) =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            Restart(box, lesson: 1);
            new Pupil(box).PlayLesson(untilStep: walk);
            var (me, gear) = (Level.ownerCtrl, FootContrl.target!);
            var spot = gear.Position + new Vector3(x, 0, z).Normalized * (MatchRules.GearReach - 0.3f);
            Assert.True(me.NavAgent.Sample(spot, 0.2f, out var ground), $"no ground at {x}, {z} from the gear");
            me.NavAgent.Warp(ground.Position);
            box.RunUntil(
                () => TutorialManagerV2.Instance!.currentFather!.CurrentStep?.StepID != walk,
                withinSeconds: 2,
                what: $"standing by the gear to count, {(gear.Position - me.Object.Position).WithY(0).Length()} from it"
            );
            var work = walk == StepId.WalkToQuietGear ? StepId.OpenQuietGear : StepId.OpenLoudGear;
            new Pupil(box).PlayLesson(untilStep: work);
            Input.PushKey(Key.Space, isDown: true);
            box.RunUntil(
                () => TutorialManagerV2.Instance!.currentFather!.CurrentStep?.StepID != work,
                withinSeconds: 20,
                what: $"the gear to open, {(gear.Position - me.Object.Position).WithY(0).Length()} from it"
            );
            Input.PushKey(Key.Space, isDown: false);
        });

    /// <summary>
    /// Walking into the box counts from every side as soon as she is drawn meeting it, and she is in it then: from
    /// behind it, up the screen, it is drawn over her well outside the reach at which it takes her, and a player who
    /// stopped there, pressed into it, waited. From below she is drawn in front of it, and meets it at its front.
    /// </summary>
    [Theory]
    [InlineData(0, 1, Key.S)]
    [InlineData(0, -1, Key.W)]
    [InlineData(-1, 0, Key.D)]
    [InlineData(1, 0, Key.A)]
    public void WalkingIntoTheBoxCountsFromEverySideAsSheIsDrawnMeetingIt(float x, float z, Key key) =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            new Pupil(box).PlayLesson(untilStep: StepId.WalkToHidingPlace);
            var place = TutorialManagerV2.Instance!.currentFather!.CurrentStep!.Data.target!;
            var me = Level.ownerCtrl;
            me.NavAgent.Warp(place.Position + new Vector3(x, 0, z) * 4);
            box.RunFor(1);
            var events = Level.uiLevel.uiEvent;
            bool IsWalking() =>
                TutorialManagerV2.Instance!.currentFather!.CurrentStep?.StepID == StepId.WalkToHidingPlace;
            Input.PushKey(key, isDown: true);
            box.RunUntil(
                () =>
                    !IsWalking()
                    || events.StandingOnScreen(me.Object) is { } hen
                        && events.StandingOnScreen(place) is { } drawn
                        && (z < 0 ? hen.Y >= drawn.Y : MarkerLayout.Overlap(hen, drawn)),
                withinSeconds: 4,
                what: "her to meet the box"
            );
            Input.PushKey(key, isDown: false);
            var apart = (place.Position - me.Object.Position).WithY(0).Length();
            box.RunUntil(
                () => !IsWalking(),
                withinSeconds: 0.5f,
                what: $"the walk to count, {apart:0.00} from the box"
            );
            box.Step();
            Assert.True(me.childBox.Exists(), $"she is not in the box, {apart:0.00} from it");
            Assert.Equal(StepId.HunterComes, TutorialManagerV2.Instance!.currentFather!.CurrentStep?.StepID);
        });

    /// <summary>
    /// The first walk waits for a walk: Enter, which read the welcome, lands on nothing while the coach's panel is put
    /// away, so a player who pressed it again saw "Try it!" go before she had tried, and went on not knowing the keys.
    /// </summary>
    [Fact]
    public void EnterDoesNotPassTheStepThatAsksForAWalk() =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            new Pupil(box).PlayLesson(untilStep: StepId.TryStick);
            box.RunUntil(() => TutorialUI.Instance!.MoveRemind.IsShown, what: "the hint on the stick");
            int? Step() => TutorialManagerV2.Instance!.currentFather!.CurrentStep?.StepID;
            for (var press = 0; press < 3; press++)
            {
                Input.PushKey(Key.Enter, isDown: true);
                box.RunFor(0.2f);
                Input.PushKey(Key.Enter, isDown: false);
                box.RunFor(0.2f);
            }
            Assert.Equal(StepId.TryStick, Step());
            Input.PushKey(Key.D, isDown: true);
            box.RunUntil(() => Step() != StepId.TryStick, withinSeconds: 1, what: "a walk to pass the step");
            Input.PushKey(Key.D, isDown: false);
        });

    /// <summary>
    /// The box waits for the step that sends her to it: walked over while she tries the stick or on the way to the gear,
    /// it neither takes her nor holds her there, and it stands where the lesson later points, to take her then.
    /// </summary>
    [Theory]
    [InlineData(StepId.TryStick)]
    [InlineData(StepId.WalkToFirstGear)]
    public void TheBoxTakesHerOnlyOnceTheLessonSendsHerToIt(int earlyStep) =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            var pupil = new Pupil(box);
            pupil.PlayLesson(untilStep: earlyStep);
            var lesson = TutorialManagerV2.Instance!.currentFather!;
            var me = Level.ownerCtrl;
            var stand = lesson.box.Single();
            me.NavAgent.Warp(stand.Position);
            box.RunFor(1);
            Assert.False(me.childBox.Exists(), $"she is in the box at step {earlyStep}");
            Assert.Single(stand.GetAllInChildren<G_SceneBox>());

            pupil.PlayLesson(untilStep: StepId.TellToKeepStill);
            Assert.True(me.childBox.Exists(), "she is not in the box once hidden");
            pupil.PlayLesson();
            Assert.Equal(1, Progress);
        });

    /// <summary>
    /// Standing still, the walk up to the chicken counts where their figures are drawn touching and not from further:
    /// from below his hat is drawn over her from further out than from beside her, and there the lesson takes the
    /// stride in to where his swing reaches her. The first blow then lands from where the walk left him, key let go.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 5, true)]
    [InlineData(0, -1, 6, false)]
    [InlineData(-1, 0, 3.5f, true)]
    [InlineData(-1, 0, 4.5f, false)]
    [InlineData(1, 0, 3.5f, true)]
    [InlineData(1, 0, 4.5f, false)]
    public void TheWalkUpToTheChickenCountsWhereTheyAreDrawnTouching(float x, float z, float distance, bool counts) =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            Restart(box, lesson: 2);
            new Pupil(box).PlayLesson(untilStep: StepId.WalkToPrey);
            var (me, prey) = (Level.ownerCtrl, TutorialManagerV2.Instance!.hookAI!.Object);
            // The blow at the barricade has to be over before he can take a step.
            box.RunUntil(() => me.lmState == CharacterCtrl.LmState.no, what: "the swing ready again");
            me.NavAgent.Warp(prey.Position + new Vector3(x, 0, z) * distance);
            box.RunFor(0.5f);
            var step = TutorialManagerV2.Instance!.currentFather!.CurrentStep?.StepID;
            var apart = (prey.Position - me.Object.Position).WithY(0).Length();
            Assert.True(counts == (step != StepId.WalkToPrey), $"{apart:0.00} from her, at step {step}");
            if (counts)
                StrikeTheFirstBlow(box, $"{apart:0.00}", withinSeconds: 3);
        });

    /// <summary>
    /// Walking up to the chicken at her gear by the keys counts, from below, below-left and either side, before his
    /// figure has covered half of hers: from below his hat is drawn over her long before their middles meet, and from
    /// there the lesson would take the last stride for a player who let go. The first blow then lands as he walks on.
    /// </summary>
    [Theory]
    [InlineData(0, -1, Key.W, null)]
    [InlineData(-1, -1, Key.W, Key.D)]
    [InlineData(-1, 0, Key.D, null)]
    [InlineData(1, 0, Key.A, null)]
    public void WalkingUpToTheChickenCountsAsTheyMeetAndTheBlowFromThereLands(
        float x,
        float z,
        Key key,
        Key? alsoKey
    ) =>
        Sandbox.Run(box =>
        {
            const float MostHidden = 0.5f;
            box.EnterTutorial();
            Restart(box, lesson: 2);
            new Pupil(box).PlayLesson(untilStep: StepId.WalkToPrey);
            var (me, prey) = (Level.ownerCtrl, TutorialManagerV2.Instance!.hookAI!.Object);
            me.NavAgent.Warp(prey.Position + new Vector3(x, 0, z).Normalized * 7);
            var keys = alsoKey is { } other ? [key, other] : new[] { key };
            foreach (var pressed in keys)
                Input.PushKey(pressed, isDown: true);
            var events = Level.uiLevel.uiEvent;
            var hidden = 0f;
            box.RunUntil(
                () =>
                {
                    hidden =
                        events.StandingOnScreen(me.Object) is { } hunter && events.StandingOnScreen(prey) is { } chicken
                            ? MarkerLayout.CoveredArea(chicken, hunter) / (chicken.Width * chicken.Height)
                            : 0;
                    return me.LessonStride != Vector3.Zero
                        || TutorialManagerV2.Instance!.currentFather!.CurrentStep?.StepID != StepId.WalkToPrey;
                },
                withinSeconds: 3,
                what: "the walk up to the chicken to count"
            );
            Assert.True(hidden < MostHidden, $"he hid {hidden:P0} of her before the walk counted");
            var stood = me.Object.Position;
            StrikeTheFirstBlow(box, $"{(prey.Position - stood).WithY(0).Length():0.00}", withinSeconds: 3);
            foreach (var pressed in keys)
                Input.PushKey(pressed, isDown: false);
        });

    /// <summary>Waits for the first blow's step and strikes until a blow lands.</summary>
    private static void StrikeTheFirstBlow(Sandbox box, string from, float withinSeconds)
    {
        box.RunUntil(
            () => TutorialManagerV2.Instance!.currentFather!.CurrentStep?.StepID == StepId.FirstHit,
            what: "the first blow's step"
        );
        var isDown = false;
        box.RunUntil(
            () =>
            {
                Input.PushKey(Key.Space, isDown = !isDown);
                return TutorialManagerV2.Instance!.currentFather!.CurrentStep?.StepID != StepId.FirstHit;
            },
            withinSeconds: withinSeconds,
            what: $"the first blow to land from {from}"
        );
        Input.PushKey(Key.Space, isDown: false);
    }

    /// <summary>
    /// The hook lesson ends on the spit with the player where he hooked her from: from whichever side he comes up to
    /// her, his figure does not cover her on it, and she is not carried far from where she fell.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(-1, -1)]
    public void TheHookLessonsChickenOnTheSpitIsNotCoveredByTheHunter(float x, float z) =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            Restart(box, lesson: 2);
            new Pupil(box).PlayLesson(untilStep: StepId.Hook);
            var (me, prey) = (Level.ownerCtrl, TutorialManagerV2.Instance!.hookAI!);
            var fell = prey.Object.Position;
            me.NavAgent.Warp(fell + new Vector3(x, 0, z).Normalized * 5);
            new Pupil(box).PlayLesson(untilStep: StepId.TellHowToWin);
            box.RunFor(2);
            Assert.True(prey.Object.Require<CharacterCtrl>().beHonged);
            Assert.False(
                SpitPlace.IsCovered(prey.Object.Position, me.Object.Position),
                $"she hangs at {prey.Object.Position}, and he stands at {me.Object.Position}"
            );
            Assert.InRange((prey.Object.Position - fell).WithY(0).Length(), 0, SpitPlace.MostShift + 0.01f);
        });

    /// <summary>
    /// A gear's line says to hold Space until its bar runs out only where the step goes on as the gear opens: the
    /// first gear's first step goes on as the hunter hears it, its bar still part full, and its line says no more
    /// than to wear the bar down.
    /// </summary>
    [Theory]
    [InlineData(0, StepId.StartFirstGear, StepId.TellToHide)]
    [InlineData(0, StepId.FinishFirstGear, StepId.TellDoorsAreOpen)]
    [InlineData(1, StepId.OpenQuietGear, StepId.WalkToLoudGear)]
    [InlineData(1, StepId.OpenLoudGear, StepId.LayEgg)]
    public void AGearsLineSaysItsBarRunsOutOnlyWhereTheStepEndsSo(int lesson, int step, int next) =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            Restart(box, lesson);
            var pupil = new Pupil(box);
            pupil.PlayLesson(untilStep: step);
            box.Step();
            var said = TutorialUI.Instance!.Object.Find("Goal/Banner/Text")!.Require<Label>().Text;
            var openBefore = Level.list_gear.Count(gear => gear.hp <= 0);
            pupil.PlayLesson(untilStep: next);
            var opened = Level.list_gear.Count(gear => gear.hp <= 0) > openBefore;
            var saysRunsOut = said == TextLocaliza.GetLocalizaText("string_lesson_openGear");
            Assert.True(
                opened == saysRunsOut,
                $"step {step} said \"{said}\" and ended with {(opened ? "a" : "no")} gear opened"
            );
            Assert.NotEqual("", said);
        });

    /// <summary>
    /// The hunter gone, the chicken finishes the gear from her box: her box stands within the gear's reach, so the walk
    /// back counts at once and the step that follows frees only the gear's button, the stick held. What the coach says
    /// then names the key that gets her out, as the line under her does; told to go back, players held the stick and
    /// thought her stuck.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.ChineseSimplified)]
    [InlineData(Language.ChineseTraditional)]
    public void The_coach_names_the_key_that_gets_her_out_of_the_box_to_finish_the_gear(Language language) =>
        Sandbox.Run(box =>
        {
            App.Language = language;
            box.EnterTutorial();
            var pupil = new Pupil(box);
            pupil.PlayLesson(untilStep: StepId.TellToGoBack);
            var hints = TutorialUI.Instance!;
            box.RunUntil(() => hints.UI_DescriptRemind.IsShown, what: "the coach's words");
            var said = hints.UI_DescriptRemind.descript.DrawnText;
            pupil.PlayLesson(untilStep: StepId.FinishFirstGear);
            box.Step();

            var me = Level.ownerCtrl;
            Assert.True(me.childBox is not null, "she left her box before the gear's step");
            Assert.False(me.isMove, "the stick moves her while she finishes the gear");
            var line = TextLocaliza.GetLocalizaText("string_lesson_openGear");
            var key = Regex.Match(line, "<color=[^>]*>([^<]+)</color>").Groups[1].Value;
            Assert.NotEqual("", key);
            Assert.Contains(key, said.Replace("\n", ""));
        });

    /// <summary>
    /// The rescue lesson's caption that says a friend is on the spit shows her there while it is read, not healthy
    /// until the player taps it away.
    /// </summary>
    [Fact]
    public void TheFriendIsOnTheSpitWhileTheLessonSaysSo() =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            Restart(box, lesson: 1);
            new Pupil(box).PlayLesson(untilStep: StepId.TellToRescue);
            box.RunFor(0.5f);
            Assert.Equal(StepId.TellToRescue, TutorialManagerV2.Instance!.currentFather!.CurrentStep?.StepID);
            var mate = TutorialManagerV2.Instance.hookAI?.Object.Require<CharacterCtrl>();
            Assert.True(mate is { beHonged: true }, "the friend is not on the spit as the caption says she is");
        });

    /// <summary>
    /// The walk away from the friend's gear says that gear is hers while she works on it; once she has it open the
    /// line no longer says so, and only sends the player on to the gear, though the walk is not over.
    /// </summary>
    [Fact]
    public void TheLineAboutTheFriendsGearGoesOnceItIsOpen() =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            Restart(box, lesson: 1);
            new Pupil(box).PlayLesson(untilStep: StepId.WalkToQuietGear);
            var line = TutorialUI.Instance!.Object.Find("Goal/Banner/Text")!.Require<Label>();
            box.RunFor(0.2f);
            Assert.Equal(TextLocaliza.GetLocalizaText("string_lesson_toOtherGear"), line.Text);
            box.RunUntil(
                () => Level.list_gear[Tutorial_AI_Chincken.Gear].hp <= 0,
                withinSeconds: 120,
                what: "the friend's gear open"
            );
            box.RunFor(0.2f);
            Assert.Equal(StepId.WalkToQuietGear, TutorialManagerV2.Instance!.currentFather!.CurrentStep?.StepID);
            Assert.True(line.Object.Parent!.IsActive, "the lesson's line went away with the walk still to go");
            Assert.Equal(TextLocaliza.GetLocalizaText("string_lesson_toGear"), line.Text);
        });

    /// <summary>
    /// The mate waits on the spit through the rescue lesson with nothing roasting her: her portrait reads her whole
    /// roast ahead, its ring not yet filling, not a roast run out, and says only that she is on the spit, with no
    /// figure that stands still.
    /// </summary>
    [Fact]
    public void TheMateOnTheSpitInTheRescueLessonHasHerWholeRoastAhead() =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            Restart(box, lesson: 1);
            new Pupil(box).PlayLesson(untilStep: StepId.WalkToFriend);
            var mate = TutorialManagerV2.Instance!.hookAI!.Object.Require<CharacterCtrl>();
            box.RunFor(1);
            var row = Level.uiLevel.uiMain.Object.Find($"Show/List_CK/CK{Level.ckCtrl.IndexOf(mate)}")!;
            Assert.Equal(
                (true, mate.beHongTimeMax, DataUI.Instance.GetSInfo(DataUI.SInfoType.hook), 0f),
                (mate.beHonged, mate.beHongTime, row.Child<Label>("Text").Text, row.Child<Image>("Dead1").FillAmount)
            );
        });

    /// <summary>
    /// Nothing stops a chicken at her mate on the spit, so a player stops where the two look touching: north of the
    /// spit her raised body hides the player a little beyond where the rescue once counted, and the well keeps an
    /// approach from the east as far out. Standing there, the walk counts, and the rescue that follows reaches her.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2.9f)]
    [InlineData(0.3f, 1, 2.9f)]
    [InlineData(1, 0.2f, 2.9f)]
    [InlineData(1, 1, 2.9f)]
    [InlineData(-1, 1, 2.9f)]
    [InlineData(-1, 0.6f, 2.9f)]
    [InlineData(0, -1, 2.9f)]
    [InlineData(1, -1, 2.9f)]
    public void StandingBesideTheMateOnTheSpitFromAnySideCountsAndTheRescueReachesHer(
        float x,
        float z,
        float distance
    ) =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            Restart(box, lesson: 1);
            new Pupil(box).PlayLesson(untilStep: StepId.WalkToFriend);
            var (me, mate) = (Level.ownerCtrl, TutorialManagerV2.Instance!.hookAI!);
            me.NavAgent.Warp(mate.Object.Position + new Vector3(x, 0, z).Normalized * distance);
            box.RunUntil(
                () => TutorialManagerV2.Instance!.currentFather!.CurrentStep?.StepID == StepId.Rescue,
                withinSeconds: 3,
                what: $"standing beside the mate to count, {(mate.Object.Position - me.Object.Position).WithY(0).Length()} from her at {me.Object.Position}"
            );
            Input.PushKey(Key.K, isDown: true);
            box.RunUntil(
                () => TutorialManagerV2.Instance!.currentFather!.CurrentStep?.StepID != StepId.Rescue,
                withinSeconds: 10,
                what: "the rescue"
            );
            Input.PushKey(Key.K, isDown: false);
        });

    /// <summary>
    /// The lesson says "Hold K until the bar fills" before the walk to the spit and frees K only once she stands at
    /// her friend: a player who held K on the way, from any side, rescues her as she arrives, without letting go.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, Key.D)]
    [InlineData(1, 0, Key.A)]
    [InlineData(0, 1, Key.S)]
    public void HoldingKOnTheWayToTheSpitRescuesTheFriendOnArrival(float x, float z, Key walk) =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            Restart(box, lesson: 1);
            new Pupil(box).PlayLesson(untilStep: StepId.WalkToFriend);
            var (me, mate) = (Level.ownerCtrl, TutorialManagerV2.Instance!.hookAI!);
            me.NavAgent.Warp(mate.Object.Position + new Vector3(x, 0, z) * 5);
            Input.PushKey(Key.K, isDown: true);
            box.RunFor(0.2f);
            Input.PushKey(walk, isDown: true);
            box.RunUntil(
                () => TutorialManagerV2.Instance!.currentFather!.CurrentStep?.StepID == StepId.Rescue,
                withinSeconds: 5,
                what: "the walk to the friend to count"
            );
            Input.PushKey(walk, isDown: false);
            box.RunUntil(
                () => TutorialManagerV2.Instance!.currentFather!.CurrentStep?.StepID != StepId.Rescue,
                withinSeconds: 10,
                what: $"the rescue with K held all along (rescuing: {me.isHelp})"
            );
            Input.PushKey(Key.K, isDown: false);
        });

    /// <summary>
    /// The egg lesson goes on once the hunter slips on her egg, however she times it: laid at her feet while he waits
    /// at his striking distance, laid as he comes up and then run from (he hits her on the way), or laid after his
    /// hit as he comes after her again. Each of them was once stepped round, or left where he no longer came.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void TheHunterSlipsOnTheEggHoweverThePlayerTimesIt(bool waitsToBeHit, bool runsOff) =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            Restart(box, lesson: 1);
            new Pupil(box).PlayLesson(untilStep: StepId.LayEgg);
            var (me, hunter) = (Level.ownerCtrl, Level.lmCtrl!);
            var player = ScriptedPlayer.For(box, Level);
            var (laid, wasHit, ranAt) = (false, false, float.MaxValue);
            box.RunUntil(
                () =>
                {
                    wasHit |= me.HP < Tutorial_AI.Unhurt;
                    if (wasHit && ranAt == float.MaxValue)
                        ranAt = Time.Seconds;
                    var isDue = waitsToBeHit ? Time.Seconds > ranAt + 0.5f : me.DistanceTo(hunter) < 3.5f;
                    var lays = !laid && isDue;
                    player.Controls.Hold(1, lays);
                    laid |= lays;
                    var isRunning = runsOff && (laid || wasHit);
                    var away = (FootContrl.target!.Position - me.Object.Position).WithY(0).Normalized;
                    var towards = (hunter.Object.Position - me.Object.Position).WithY(0).Normalized;
                    player.Controls.Steer(
                        isRunning ? away
                        : waitsToBeHit && me.DistanceTo(hunter) < 12 ? towards
                        : Vector3.Zero
                    );
                    Assert.False(
                        me.cIsOut,
                        $"She got away, {me.DistanceTo(hunter):0.0} from him, before he slipped on her egg."
                    );
                    return TutorialManagerV2.Instance!.currentFather!.CurrentStep?.StepID != StepId.LayEgg;
                },
                withinSeconds: 20,
                what: "the hunter to slip on the egg"
            );
            Assert.True(laid && wasHit == waitsToBeHit);
        });

    private static void Restart(Sandbox box, int lesson)
    {
        PlayerData.Manager.Instance.UpdateTutorialProgress(lesson, null);
        Scenes.LoadNow(SceneNames.Tutorial);
        box.Step();
    }

    /// <summary>Waits, and before a walk that ends in reach of something, moves the player to one side of that.</summary>
    private static void Stray(Sandbox box, Vector3 side, float pauseSeconds)
    {
        const float Distance = 7;
        box.RunFor(pauseSeconds);
        var me = Level.ownerCtrl;
        if (
            TutorialManagerV2.Instance!.currentFather!.CurrentStep
                is { Data: { distance: > 0, target: { } target } } step
            && step.StepID != StepId.WalkToBarricade
            && me.NavAgent.Sample(target.Position + side * Distance, Distance, out var ground)
        )
            me.NavAgent.Warp(ground.Position);
    }
}
