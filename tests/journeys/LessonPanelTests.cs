namespace Plucky.Journeys.Tests;

/// <summary>What the coach's panel, the controls and the labels leave in sight of what the lesson speaks of.</summary>
public class LessonPanelTests
{
    private static G_LevelControl Level => G_LevelControl.Instance!;

    /// <summary>The coach speaks of the heartbeat while the hunter stands near, so its mark must show beside the panel.</summary>
    [Fact]
    public void TheHeartbeatShowsClearOfTheCoachsPanel() =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            new Pupil(box).PlayLesson(untilStep: StepId.TellToKeepStill);
            var hints = TutorialUI.Instance!;
            box.RunUntil(() => hints.UI_DescriptRemind.IsShown, what: "the coach's panel");
            var heart = Level.uiLevel.uiMain.Object.Child("Heart");
            box.RunUntil(() => heart.IsActive, withinSeconds: 5, what: "the heartbeat");
            box.RunFor(0.5f);
            var panelObject = hints.UI_DescriptRemind.descript.Object.Parent!;
            var panel = panelObject.Require<UiRect>().Bounds;
            var mark = MarkerLayout.DrawnBounds(heart.Child("Backing"))!.Value;
            Assert.False(MarkerLayout.Overlap(mark, panel), $"the heartbeat {mark} is under the panel {panel}");
            // The "go on" tag hangs under the panel's edge, level with the mark: it keeps half the mark's width clear of it.
            const float Gap = 40;
            var roomy = new Rect(mark.X - Gap, mark.Y - Gap, mark.Width + 2 * Gap, mark.Height + 2 * Gap);
            var tag = panelObject.Children.Single(child =>
                child.GetInChildren<Label>() is { } label && label.Text.Contains("Enter")
            );
            var drawn = MarkerLayout.DrawnBounds(tag)!.Value;
            Assert.False(MarkerLayout.Overlap(roomy, drawn), $"the tag {drawn} touches the heartbeat {mark}");
        });

    /// <summary>
    /// The heartbeat warns of a hunter near, who stands as often just behind the player, low in the middle of the
    /// screen, as beside her: wherever he stands about her, its mark lies over neither of them.
    /// </summary>
    [Fact]
    public void TheHeartbeatLiesOverNeitherThePlayerNorTheHunterNearHer() =>
        Sandbox.Run(box =>
        {
            PlayLessonUntil(box, lesson: 1, StepId.TellHeSlipped);
            box.RunUntil(() => TutorialUI.Instance!.UI_DescriptRemind.IsShown, what: "the coach's panel");
            var heart = Level.uiLevel.uiMain.Object.Child("Heart");
            box.RunUntil(() => heart.IsActive, withinSeconds: 5, what: "the heartbeat");
            var (me, hunter, events) = (Level.ownerCtrl, Level.lmCtrl!, Level.uiLevel.uiEvent);
            foreach (
                var (across, ahead) in (ReadOnlySpan<(float, float)>)
                    [(0, -5), (0, -10), (0, -11), (-1.5f, -10.5f), (1.5f, -10.5f), (-4, 0), (4, 0), (-6, -3), (0, 3)]
            )
            {
                for (var frame = 0; frame < 5; frame++)
                {
                    hunter.Object.Position = me.Object.Position + new Vector3(across, 0, 0) + Vector3.Forward * ahead;
                    box.Step();
                }
                Assert.True(heart.IsActive, $"no heartbeat with the hunter at ({across}, {ahead})");
                var mark = MarkerLayout.DrawnBounds(heart.Child("Backing"))!.Value;
                foreach (var who in (CharacterCtrl[])[me, hunter])
                {
                    var figure = events.StandingOnScreen(who.Object)!.Value;
                    Assert.False(
                        MarkerLayout.Overlap(mark, figure),
                        $"the heartbeat {mark} lies on {who.Object.Name} {figure}, the hunter at ({across}, {ahead})"
                    );
                }
            }
        });

    /// <summary>
    /// The coach says the hunter slipped on her egg while he lies just behind her, low on the screen where his panel
    /// stands: the panel goes up and leaves him in sight.
    /// </summary>
    [Fact]
    public void TheHunterWhoSlippedIsNotHiddenUnderTheCoachsPanel() =>
        Sandbox.Run(box =>
        {
            PlayLessonUntil(box, lesson: 1, StepId.TellHeSlipped);
            var hints = TutorialUI.Instance!;
            box.RunUntil(() => hints.UI_DescriptRemind.IsShown, what: "the coach's panel");
            var hunter = Level.lmCtrl!;
            hunter.NavAgent.Warp(Level.ownerCtrl.Object.Position + Vector3.Back * 5.5f);
            box.RunFor(1.5f);
            var figure = Level.uiLevel.uiEvent.StandingOnScreen(hunter.Object)!.Value;
            var panel = MarkerLayout.DrawnBounds(hints.UI_DescriptRemind.Panel)!.Value;
            var hidden = MarkerLayout.CoveredArea(figure, panel) / (figure.Width * figure.Height);
            Assert.True(hidden <= 0.1f, $"the hunter {figure} lies {hidden:P0} under the coach's panel {panel}");
        });

    /// <summary>
    /// Raised off the hunter who slipped behind her, the coach's panel and the tag under it that says how to go on lie
    /// on none of the player's head or of the name over it: the tag lay on her comb, her name pushed down onto her.
    /// </summary>
    [Fact]
    public void The_coach_s_panel_raised_off_the_hunter_leaves_the_player_s_head_and_name_in_sight() =>
        Sandbox.Run(box =>
        {
            PlayLessonUntil(box, lesson: 1, StepId.TellHeSlipped);
            var hints = TutorialUI.Instance!;
            box.RunUntil(() => hints.UI_DescriptRemind.IsShown, what: "the coach's panel");
            var (me, events) = (Level.ownerCtrl, Level.uiLevel.uiEvent);
            Level.lmCtrl!.NavAgent.Warp(me.Object.Position + Vector3.Back * 5.5f);
            box.RunFor(1.5f);
            var plate = events.NamePlateBox(me)!.Value;
            var head = HeadAndName(events.ThingOnScreen(me.Object)!.Value, plate);
            var panel = MarkerLayout.DrawnBounds(hints.UI_DescriptRemind.Panel)!.Value;
            foreach (var (what, kept) in (ReadOnlySpan<(string, Rect)>)[("head", head), ("name", plate)])
            {
                var hidden = MarkerLayout.CoveredArea(kept, panel);
                Assert.True(
                    hidden == 0,
                    $"the player's {what} {kept} lies {hidden:F0} under the coach's panel {panel}"
                );
            }
        });

    /// <summary>
    /// The hunter who slipped gets up and walks off down the screen, under the coach's panel, as he speaks: the panel
    /// goes up out of his way once, unseen as it moves, fading out and in rather than jumping, and then stays there.
    /// </summary>
    [Fact]
    public void TheCoachsPanelFadesRatherThanJumpsOffTheHunterWalkingUnderIt() =>
        Sandbox.Run(box =>
        {
            PlayLessonUntil(box, lesson: 1, StepId.TellHeSlipped);
            var coach = TutorialUI.Instance!.UI_DescriptRemind;
            box.RunUntil(() => coach.IsShown, what: "the coach's panel");
            var (me, hunter) = (Level.ownerCtrl, Level.lmCtrl!);
            var start = MarkerLayout.DrawnBounds(coach.Panel)!.Value;
            var (last, moves) = ((Place: start, Alpha: Seen(coach.Panel)), 0);
            for (var frame = 0; frame < 150; frame++)
            {
                // A step a frame from her side to some six metres behind her, then standing there.
                var behind = MathF.Min(6, 1 + frame * 0.05f);
                hunter.Object.Position = me.Object.Position + Vector3.Back * behind;
                box.Step();
                var now = (Place: MarkerLayout.DrawnBounds(coach.Panel)!.Value, Alpha: Seen(coach.Panel));
                if (Vector2.Distance(now.Place.Min, last.Place.Min) > 1)
                {
                    moves++;
                    Assert.True(
                        MathF.Min(now.Alpha, last.Alpha) == 0,
                        $"frame {frame}: the panel jumped from {last.Place} to {now.Place} in sight"
                    );
                }
                last = now;
            }
            Assert.Equal(1, moves);
            Assert.True(last.Place.Y > start.Y && last.Alpha == 1, $"the panel {last} did not come up in sight");
            var figure = Level.uiLevel.uiEvent.StandingOnScreen(hunter.Object)!.Value;
            Assert.True(MarkerLayout.Overlap(figure, start), $"the hunter {figure} never came under the panel {start}");

            static float Seen(SceneObject panel) => panel.Get<CanvasGroup>()?.Alpha ?? 1;
        });

    /// <summary>
    /// As the hunter who slipped walks off down the screen under the coach's panel, the panel moves up out of his way by
    /// the least that leaves him and the player in sight, her head and name whole, rather than to the top of the
    /// screen, where it lay over the way out that it told her to take: a place a step lower hides one of them.
    /// </summary>
    [Fact]
    public void The_coach_s_panel_moves_off_the_hunter_by_the_least_it_must() =>
        Sandbox.Run(box =>
        {
            PlayLessonUntil(box, lesson: 1, StepId.TellHeSlipped);
            var coach = TutorialUI.Instance!.UI_DescriptRemind;
            box.RunUntil(() => coach.IsShown, what: "the coach's panel");
            var (me, hunter, events) = (Level.ownerCtrl, Level.lmCtrl!, Level.uiLevel.uiEvent);
            var start = MarkerLayout.DrawnBounds(coach.Panel)!.Value;
            for (var frame = 0; frame < 150; frame++)
            {
                hunter.Object.Position = me.Object.Position + Vector3.Back * MathF.Min(6, 1 + frame * 0.05f);
                box.Step();
            }
            var panel = MarkerLayout.DrawnBounds(coach.Panel)!.Value;
            Assert.True(panel.Y > start.Y, $"the panel {panel} stayed where it was, {start}");
            var figures = (Rect[])
                [events.StandingOnScreen(me.Object)!.Value, events.StandingOnScreen(hunter.Object)!.Value];
            foreach (var figure in figures)
                Assert.True(HiddenShare(figure, panel) <= 0.1f, $"the panel {panel} lies on {figure}");
            var lower = panel with { Y = panel.Y - 20 };
            // Her head and the name over it are kept wholly in sight.
            var head = HeadAndName(events.ThingOnScreen(me.Object)!.Value, events.NamePlateBox(me));
            Assert.True(
                Array.Exists(figures, figure => HiddenShare(figure, lower) > 0.1f)
                    || MarkerLayout.CoveredArea(head, lower) > 0,
                $"the panel {panel} went higher than it had to: {lower} leaves {string.Join(", ", figures)} in sight"
            );
        });

    /// <summary>
    /// The coach's panel keeps off every character's figure on the screen, not only what his words speak of: while he
    /// tells of the egg, the hunter who comes under the panel low on the screen is not left hidden there, nor is her
    /// head and name. With him close behind her they fill the screen from the panel's low place up to under the top
    /// row, and the panel goes below its low place, still clear of the stick and the buttons.
    /// </summary>
    [Theory]
    [InlineData(5f)]
    [InlineData(5.5f)]
    [InlineData(6f)]
    public void The_coach_s_panel_moves_off_a_character_who_comes_under_it(float behind) =>
        Sandbox.Run(box =>
        {
            PlayLessonUntil(box, lesson: 1, StepId.TellAboutEgg);
            var coach = TutorialUI.Instance!.UI_DescriptRemind;
            box.RunUntil(() => coach.IsShown, what: "the coach's panel");
            var (me, hunter, events) = (Level.ownerCtrl, Level.lmCtrl!, Level.uiLevel.uiEvent);
            var start = MarkerLayout.DrawnBounds(coach.Panel)!.Value;
            for (var frame = 0; frame < 120; frame++)
            {
                hunter.Object.Position = me.Object.Position + Vector3.Back * behind;
                box.Step();
            }
            var figure = events.StandingOnScreen(hunter.Object)!.Value;
            Assert.True(MarkerLayout.Overlap(figure, start), $"the hunter {figure} never came under the panel {start}");
            var panel = MarkerLayout.DrawnBounds(coach.Panel)!.Value;
            Assert.True(HiddenShare(figure, panel) <= 0.1f, $"the hunter {figure} lies under the panel {panel}");
            var mine = events.StandingOnScreen(me.Object)!.Value;
            Assert.True(HiddenShare(mine, panel) <= 0.1f, $"the player {mine} lies under the panel {panel}");
            var plate = events.NamePlateBox(me);
            var head = HeadAndName(events.ThingOnScreen(me.Object)!.Value, plate);
            foreach (var kept in (Rect?[])[head, plate])
            {
                if (kept is { } seen)
                    Assert.True(
                        MarkerLayout.CoveredArea(seen, panel) == 0,
                        $"the player's head or name {seen} lies under the panel {panel}"
                    );
            }
            foreach (var path in (string[])["ConLeft", "ConRight/Skill0", "ConRight/Skill1", "ConRight/Skill2"])
            {
                var control = MarkerLayout.DrawnBounds(Level.uiLevel.uiInput.Object.Find(path)!)!.Value;
                Assert.False(MarkerLayout.Overlap(control, panel), $"the panel {panel} lies on {path} {control}");
            }
        });

    /// <summary>
    /// The doors open as the coach says to run from the hunter, who stands close behind her, low on the screen where
    /// the lesson's line stands, so that the line stands up under the top row: the doors' banner keeps off the line,
    /// which it had covered but for its first words.
    /// </summary>
    [Fact]
    public void The_doors_banner_keeps_off_the_lessons_line_standing_up_under_the_top_row() =>
        Sandbox.Run(box =>
        {
            PlayLessonUntil(box, lesson: 1, StepId.LayEgg);
            var (me, hunter) = (Level.ownerCtrl, Level.lmCtrl!);
            var banner = Level.uiLevel.panelEscTime!.Show!.Find("Back")!;
            var line = TutorialUI.Instance!.Object.Find("Goal/Banner")!;
            var framesUp = 0;
            box.RunUntil(
                () =>
                {
                    hunter.Object.Position = me.Object.Position + Vector3.Back * 7;
                    // Seen: it fades out where it stood and in where it goes.
                    if (
                        banner.IsShown
                        && line.IsShown
                        && line.Get<CanvasGroup>()?.Alpha is null or > 0
                        && MarkerLayout.DrawnBounds(line) is { } drawn
                        && drawn.Centre.Y > Canvas.Height / 2
                        && MarkerLayout.DrawnBounds(banner) is { } over
                    )
                    {
                        framesUp++;
                        Assert.False(
                            MarkerLayout.Overlap(over, drawn),
                            $"frame {framesUp}: the banner {over} lies on the line {drawn}"
                        );
                    }
                    return !banner.IsShown;
                },
                withinSeconds: 10,
                what: "the banner to go"
            );
            Assert.True(framesUp > 0, "the line never stood up under the banner");
        });

    /// <summary>The top of a figure, a share of it, and the room a name plate of that height takes over it.</summary>
    private static Rect HeadAndName(Rect figure, Rect? plate)
    {
        var high = figure.Height * 0.4f;
        return figure with { Y = figure.Max.Y - high, Height = high + (plate?.Height ?? 0) };
    }

    private static float HiddenShare(Rect figure, Rect panel) =>
        MarkerLayout.CoveredArea(figure, panel) / (figure.Width * figure.Height);

    /// <summary>
    /// The coach tells the hunter how he wins while the chicken roasts low on the screen, under his panel: the panel goes
    /// up only where it leaves the player's own figure in sight, as raised it cut off the hunter's hat.
    /// </summary>
    [Theory]
    [InlineData(3f)]
    [InlineData(4.5f)]
    [InlineData(6f)]
    public void The_coach_s_panel_raised_off_the_spit_leaves_the_hunter_in_sight(float upTheScreen) =>
        Sandbox.Run(box =>
        {
            var panel = CoachWithTheHunterBehindTheSpit(box, upTheScreen);
            var figure = Level.uiLevel.uiEvent.StandingOnScreen(Level.ownerCtrl.Object)!.Value;
            var hidden = MarkerLayout.CoveredArea(figure, panel) / (figure.Width * figure.Height);
            Assert.True(hidden <= 0.1f, $"the hunter {figure} lies {hidden:P0} under the coach's panel {panel}");
        });

    /// <summary>
    /// The coach tells the hunter how he wins while he stands just behind the chicken roasting low on the screen: the
    /// panel leaves the spit, its ring of stones and the chicken on it wholly in sight, with him and his head and name,
    /// as it had cut the fire and the ring in half.
    /// </summary>
    [Theory]
    [InlineData(2.5f)]
    [InlineData(3f)]
    [InlineData(3.5f)]
    public void The_coach_s_panel_keeps_off_the_spit_and_the_chicken_on_it(float upTheScreen) =>
        Sandbox.Run(box =>
        {
            var panel = CoachWithTheHunterBehindTheSpit(box, upTheScreen);
            var (me, events) = (Level.ownerCtrl, Level.uiLevel.uiEvent);
            var prey = TutorialManagerV2.Instance!.hookAI!.Object.Require<CharacterCtrl>();
            var fire = events.MachineOnScreen(prey.myCook!.Object)!.Value;
            var hung = events.ThingOnScreen(prey.Object)!.Value;
            var spit = Rect.FromCorners(Vector2.Min(fire.Min, hung.Min), Vector2.Max(fire.Max, hung.Max));
            var under = MarkerLayout.CoveredArea(spit, panel);
            Assert.True(under == 0, $"the spit and the chicken {spit} lie {under:F0} under the panel {panel}");
            var figure = events.StandingOnScreen(me.Object)!.Value;
            Assert.True(HiddenShare(figure, panel) <= 0.1f, $"the hunter {figure} lies under the panel {panel}");
            var head = HeadAndName(events.ThingOnScreen(me.Object)!.Value, events.NamePlateBox(me));
            Assert.True(MarkerLayout.CoveredArea(head, panel) == 0, $"his head or name {head} lies under {panel}");
        });

    /// <summary>
    /// Plays the hunt lesson until the coach tells how to win, puts the hunter that far up the screen from the chicken
    /// on the spit, and gives the panel time to move: where it stands then.
    /// </summary>
    private static Rect CoachWithTheHunterBehindTheSpit(Sandbox box, float upTheScreen)
    {
        PlayLessonUntil(box, lesson: 2, StepId.TellHowToWin);
        var coach = TutorialUI.Instance!.UI_DescriptRemind;
        box.RunUntil(() => coach.IsShown, what: "the coach's panel");
        var spit = TutorialManagerV2.Instance!.hookAI!.Object.Position;
        Assert.True(Level.ownerCtrl.ResetPos(spit + Vector3.Forward * upTheScreen), "no ground there");
        box.RunFor(2);
        return MarkerLayout.DrawnBounds(coach.Panel)!.Value;
    }

    /// <summary>Plays a lesson after the first by the keyboard as the given step begins.</summary>
    private static void PlayLessonUntil(Sandbox box, int lesson, int step)
    {
        box.EnterTutorial();
        PlayerData.Manager.Instance.UpdateTutorialProgress(lesson, null);
        Scenes.LoadNow(SceneNames.Tutorial);
        box.Step();
        new Pupil(box).PlayLesson(untilStep: step);
    }

    /// <summary>
    /// The buttons stay where the thumbs expect them; the gear that the lesson leads to is drawn clear of the K button
    /// from the places where it once lay under it, or shows through it.
    /// </summary>
    [Fact]
    public void TheGearTheLessonLeadsToIsNotHiddenUnderAButton() =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            PlayerData.Manager.Instance.UpdateTutorialProgress(1, null);
            Scenes.LoadNow(SceneNames.Tutorial);
            box.Step();
            new Pupil(box).PlayLesson(untilStep: StepId.WalkToQuietGear);
            box.RunUntil(
                () => TutorialManagerV2.Instance!.currentFather!.CurrentStep is TutorialChild_Distance,
                what: "the walk to the last gear"
            );
            var me = Level.ownerCtrl;
            var gear = FootContrl.target!;
            var events = Level.uiLevel.uiEvent;
            var button = Level.uiLevel.uiInput.Object.Child("ConRight/Skill2");
            foreach (
                var (x, z) in (ReadOnlySpan<(float, float)>)
                    [(-9, 6), (-9.5f, 6.5f), (-8.5f, 5.5f), (-10, 7), (-8, 6), (-9, 5)]
            )
            {
                if (!me.NavAgent.Sample(gear.Position + new Vector3(x, 0, z), 1, out var ground))
                    continue;
                me.NavAgent.Warp(ground.Position);
                box.RunFor(1);
                if (events.ThingOnScreen(gear) is not { } place)
                    continue;
                Assert.True(
                    !MarkerLayout.Overlap(place, MarkerLayout.DrawnBounds(button)!.Value)
                        || button.Get<CanvasGroup>() is { Alpha: < 1 },
                    $"the gear {place} lies under the opaque K button"
                );
            }
        });

    /// <summary>
    /// The box that the first lesson sends the player to lies off to the right, where the buttons are: the camera leans
    /// until it is drawn clear of them and of the stick, gliding there a little at a time.
    /// </summary>
    [Fact]
    public void TheBoxTheLessonSendsThePlayerToIsDrawnClearOfTheControls() =>
        Sandbox.Run(box =>
        {
            const float MostGlidePerFrame = 12;
            box.EnterTutorial();
            new Pupil(box).PlayLesson(untilStep: StepId.WalkToHidingPlace);
            var place = TutorialManagerV2.Instance!.currentFather!.CurrentStep!.Data.target!;
            var events = Level.uiLevel.uiEvent;
            var last = events.ThingOnScreen(place);
            for (var frame = 0; frame < 90; frame++)
            {
                box.Step();
                var now = events.ThingOnScreen(place);
                if (last is { } before && now is { } after)
                    Assert.True(
                        Vector2.Distance(before.Min, after.Min) < MostGlidePerFrame,
                        $"the box jumped from {before} to {after}"
                    );
                last = now;
            }
            Assert.NotNull(last);
            var controls = Level.uiLevel.uiInput.Object;
            foreach (var path in (string[])["ConLeft", "ConRight/Skill0", "ConRight/Skill1", "ConRight/Skill2"])
            {
                var control = MarkerLayout.DrawnBounds(controls.Child(path))!.Value;
                Assert.False(MarkerLayout.Overlap(last.Value, control), $"the box {last} lies under {path} {control}");
            }
        });

    /// <summary>The player stands at a gear to work it, or walks up to a chicken beside one: its label keeps off him.</summary>
    [Theory]
    [InlineData(0, StepId.StartFirstGear)]
    [InlineData(1, StepId.OpenLoudGear)]
    [InlineData(1, StepId.OpenQuietGear)]
    [InlineData(2, StepId.FirstHit)]
    public void AGearsLabelKeepsOffThePlayerAtIt(int lesson, int step) =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            PlayerData.Manager.Instance.UpdateTutorialProgress(lesson, null);
            Scenes.LoadNow(SceneNames.Tutorial);
            box.Step();
            new Pupil(box).PlayLesson(untilStep: step);
            box.RunUntil(() => TutorialUI.Instance!.UI_Remind.IsShown, what: "the hint on the button");
            box.RunFor(0.5f);
            var events = Level.uiLevel.uiEvent;
            var template = events.Object.Child("Show/Scene/Gear");
            var labels = template
                .Parent!.Children.Where(marker => marker != template && marker.Name == "Gear" && marker.IsActive)
                .Select(marker => MarkerLayout.DrawnBounds(marker))
                .OfType<Rect>()
                .ToList();
            // The hunter is held where the walk up to the chicken counts, outside the machine's ring, and is shown
            // no label there at all.
            if (Level.ownerCtrl.IsChicken)
                Assert.NotEmpty(labels);
            var me = events.StandingOnScreen(Level.ownerCtrl.Object)!.Value;
            Assert.All(labels, label => Assert.False(MarkerLayout.Overlap(label, me), $"the label {label} is on {me}"));
        });

    /// <summary>
    /// Hiding as a box with the hunter near, her plate stays over her box: beside it, over the barrel by it, it
    /// reads as the barrel's. With the hunter standing just above the box, where her plate would lie on his boots and
    /// read as his, it comes down onto the box rather than go aside.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(1.4f)]
    [InlineData(1.9f)]
    [InlineData(2.4f)]
    public void TheBoxedPlayersPlateStaysOverHerBox(float? hunterBehind) =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            new Pupil(box).PlayLesson(untilStep: StepId.TellToKeepStill);
            box.RunUntil(() => TutorialUI.Instance!.UI_DescriptRemind.IsShown, what: "the coach's panel");
            box.RunFor(0.4f);
            var events = Level.uiLevel.uiEvent;
            var hunter = Level.lmCtrl!;
            if (hunterBehind is { } behind)
            {
                for (var frame = 0; frame < 5; frame++)
                {
                    hunter.Object.Position = Level.ownerCtrl.Object.Position + Vector3.Forward * behind;
                    box.Step();
                }
            }
            var plate = events.NamePlateBox(Level.ownerCtrl)!.Value;
            var figure = events.StandingOnScreen(Level.ownerCtrl.Object)!.Value;
            var middle = plate.X + plate.Width / 2;
            Assert.True(
                middle >= figure.X && middle <= figure.Max.X && plate.Max.Y > figure.Y,
                $"the plate {plate} is not over her box {figure}"
            );
            var body = events.StandingOnScreen(hunter.Object)!.Value;
            var toes = Level.uiLevel.WolrdToUIPiont(hunter.Object.Position + Vector3.Back * 0.8f, default);
            var his = Rect.FromCorners(new Vector2(body.X, MathF.Min(body.Y, toes.Y)), body.Max);
            Assert.False(MarkerLayout.Overlap(plate, his), $"the plate {plate} lies on the hunter {his}");
            if (events.NamePlateBox(hunter) is { } hisPlate)
                Assert.False(
                    MarkerLayout.Overlap(plate, hisPlate),
                    $"the plate {plate} lies on the hunter's {hisPlate}"
                );
        });

    /// <summary>
    /// Through all three lessons, played as a player does, the line that says what to do goes between its low place
    /// and its high one only unseen, faded out, and stays a while where it went: it jumped from the foot of the screen
    /// to its top and back within a frame or two as the player walked along a fence to the way out.
    /// </summary>
    [Fact]
    public void TheLessonsLineMovesOnlyFadedOutAndNotBackAtOnce() =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            const float Moved = 20;
            const float LeastStaySeconds = 0.3f;
            var (faults, moves) = (new List<string>(), 0);
            (float Y, float Alpha)? before = null;
            var lastMoveAt = float.NegativeInfinity;
            box.Stepped += () =>
            {
                var banner = TutorialUI.Instance?.Object.Find("Goal/Banner");
                if (banner is not { IsShown: true } || MarkerLayout.DrawnBounds(banner) is not { } drawn)
                {
                    before = null;
                    return;
                }
                var now = (drawn.Centre.Y, Alpha: banner.Get<CanvasGroup>()?.Alpha ?? 1);
                if (before is { } was && MathF.Abs(now.Y - was.Y) > Moved)
                {
                    moves++;
                    var step = TutorialManagerV2.Instance?.currentFather?.CurrentStep?.StepID;
                    if (now.Alpha > 0 || was.Alpha > 0.5f)
                        faults.Add($"step {step}: seen going from {was} to {now}");
                    if (Time.Seconds - lastMoveAt < LeastStaySeconds)
                        faults.Add($"step {step}: back after {Time.Seconds - lastMoveAt:0.00} s");
                    lastMoveAt = Time.Seconds;
                }
                before = now;
            };
            var pupil = new Pupil(box);
            for (var lesson = 0; lesson < TutorialManagerV2.Finished; lesson++)
                pupil.PlayLesson();
            Assert.True(moves > 0, "the line never moved");
            Assert.True(faults.Count == 0, $"{faults.Count} of {moves} moves: {string.Join("; ", faults.Take(4))}");
        });

    /// <summary>
    /// The line that says what to do, once it has gone to one of its places, does not go back to the other while the
    /// same words stand, unless where it stands it lies over what it keeps off: it went up as the way to the gear low on
    /// the screen passed under it, came down a moment later as the player walked on, and went up again, from one moment
    /// to the next, and came down once the gear it had gone up for was opened, with nothing up there in its way.
    /// </summary>
    [Fact]
    public void TheLessonsLineDoesNotGoBackWhileTheSameWordsStand() =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            var watch = new LineReturns(box);
            var pupil = new Pupil(box);
            for (var lesson = 0; lesson < TutorialManagerV2.Finished; lesson++)
                pupil.PlayLesson();
            watch.AssertNone();
        });

    /// <summary>Watches the lesson's line for going back to where it stood while the same words stand.</summary>
    private sealed class LineReturns
    {
        private const float Moved = 20;
        private readonly List<string> faults = [];
        private int moves;
        private float? before;

        /// <summary>Where the line stood before its last move, under the words it says.</summary>
        private (string Words, float Y)? left;

        /// <summary>Whether, where it last stood in full, it lay over what it keeps off.</summary>
        private bool coveredWhereItStood;

        public LineReturns(Sandbox box) => box.Stepped += Watch;

        private void Watch()
        {
            var banner = TutorialUI.Instance?.Object.Find("Goal/Banner");
            if (banner is not { IsShown: true } || MarkerLayout.DrawnBounds(banner) is not { } drawn)
            {
                (before, left) = (null, null);
                return;
            }
            var words = banner.Find("Text")!.Require<Label>().Text;
            if (left is { } was && was.Words != words)
                left = null;
            if (before is { } y && MathF.Abs(drawn.Centre.Y - y) > Moved)
            {
                moves++;
                // Going up, it may be keeping off the way to the place as well, which it does not cover up there.
                var isBack = left is { } gone && MathF.Abs(drawn.Centre.Y - gone.Y) <= Moved;
                if ((isBack || drawn.Centre.Y < y) && !coveredWhereItStood)
                    faults.Add($"\"{words}\" from {y:F0} to {drawn.Centre.Y:F0} at {Time.Seconds:F1} s");
                left = (words, y);
            }
            before = drawn.Centre.Y;
            if ((banner.Get<CanvasGroup>()?.Alpha ?? 1) >= 1)
                coveredWhereItStood = CoversAnything(drawn);
        }

        public void AssertNone()
        {
            Assert.True(moves > 0, "the line never moved");
            Assert.True(faults.Count == 0, $"{faults.Count} of {moves} moves: {string.Join("; ", faults.Take(4))}");
        }

        /// <summary>Whether a box lies over the place the arrow leads to, a gear, or a head, figure or plate in sight.</summary>
        private static bool CoversAnything(Rect box)
        {
            if (G_LevelControl.Instance is not { uiLevel: { uiMap.IsShow: false } hud } level)
                return false;
            var things = new List<Rect>();
            hud.uiEvent.HeadsInSight(things);
            if (
                FootContrl.isNav
                && FootContrl.target.OrNull() is { } target
                && hud.uiEvent.StandingOnScreen(target) is { } place
            )
                things.Add(place);
            foreach (var info in level.list_gear)
            {
                if (hud.uiEvent.MachineOnScreen(info.gear.Object) is { } machine)
                    things.Add(machine);
            }
            return things.Exists(thing => MarkerLayout.Overlap(thing, box));
        }
    }

    /// <summary>
    /// Running from the hunter, the player sees him come up from below, where the line that says what to do sits: it
    /// goes up out of his way rather than lie over his face and his plate, or over his pan and body while his head is
    /// already above it.
    /// </summary>
    [Theory]
    [InlineData(0.7f)]
    [InlineData(0.2f)]
    public void TheLessonsLineKeepsOffTheHunterThePlayerWatches(float heightShare) =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            PlayerData.Manager.Instance.UpdateTutorialProgress(1, null);
            Scenes.LoadNow(SceneNames.Tutorial);
            box.Step();
            new Pupil(box).PlayLesson(untilStep: StepId.LayEgg);
            var banner = TutorialUI.Instance!.Object.Find("Goal/Banner")!;
            box.RunUntil(() => banner.IsActive, what: "the lesson's line");
            box.RunFor(0.2f);
            var low = MarkerLayout.DrawnBounds(banner)!.Value;
            var hud = Level.uiLevel;
            var hunter = Level.lmCtrl!;
            var point = Vector3.Up * hunter.pNameShow!.Height * heightShare;
            // That point of him right under the middle of the line, held there as he runs.
            // The line waits a moment, fades out and moves, and fades in where it goes.
            const float MovingSeconds = 0.7f;
            var frames = MovingSeconds / GameLoop.FrameSeconds;
            for (var frame = 0; frame < frames; frame++)
            {
                hunter.Object.Position = Below(hunter.Object.Position, point, low.Centre);
                box.Step();
            }
            var events = hud.uiEvent;
            var plate = events.NamePlateBox(hunter);
            Assert.NotNull(plate);
            var figure = events.ThingOnScreen(hunter.Object)!.Value;
            Assert.True(MarkerLayout.Overlap(figure, low), $"his figure {figure} is not where the line {low} sat");
            var line = MarkerLayout.DrawnBounds(banner)!.Value;
            Assert.False(MarkerLayout.Overlap(line, figure), $"the line {line} lies over the hunter {figure}");
            Assert.False(MarkerLayout.Overlap(line, plate.Value), $"the line {line} lies over his plate {plate}");

            // A point over the ground, a height over it, brought under a place on the canvas.
            Vector3 Below(Vector3 at, Vector3 up, Vector2 place)
            {
                for (var step = 0; step < 4; step++)
                {
                    var seen = hud.WolrdToUIPiont(at + up, default);
                    var (across, ahead) = (
                        hud.WolrdToUIPiont(at + up + Vector3.Right, default) - seen,
                        hud.WolrdToUIPiont(at + up + Vector3.Forward, default) - seen
                    );
                    var miss = place - seen;
                    at += Vector3.Right * (miss.X / across.X) + Vector3.Forward * (miss.Y / ahead.Y);
                }
                return at;
            }
        });

    /// <summary>
    /// In the hunt lesson the farmer stands by the opened gear he knocked the chicken off, drawn over its machine: its
    /// label stands by what of the machine shows round him, off him and off his name, and his name stays over his
    /// head. The label had floated over the bare grass beside him, or taken the place over his hat and sent his name
    /// down onto it.
    /// </summary>
    [Theory]
    [InlineData(StepId.TellToHook)]
    [InlineData(StepId.TellHowToWin)]
    public void The_gear_s_label_by_the_hunter_stands_by_its_machine_and_leaves_him_his_name(int step) =>
        Sandbox.Run(box =>
        {
            PlayLessonUntil(box, lesson: 2, step);
            box.RunFor(0.4f);
            var (me, events) = (Level.ownerCtrl, Level.uiLevel.uiEvent);
            var him = events.DrawnFigure(me)!.Value;
            var name = events.NamePlateBox(me)!.Value;
            var shown = GearLabels(events).ToList();
            var what = string.Join(
                "; ",
                shown.Select(label =>
                    $"gear {label.Index} label {label.Box} machine {events.MachineOnScreen(Level.list_gear[label.Index].gear.Object)}"
                )
            );
            var about = $"him {him}, his name {name}, {what}";
            Assert.True(name.Y >= him.Max.Y - name.Height * 0.25f, $"His name lies on his hat: {about}");
            Assert.NotEmpty(shown);
            foreach (var (index, label) in shown)
            {
                Assert.False(MarkerLayout.Overlap(label, name), $"A label lies on his name: {about}");
                Assert.False(MarkerLayout.Overlap(label, him), $"A label lies on him: {about}");
                var machine = events.MachineOnScreen(Level.list_gear[index].gear.Object)!.Value;
                Assert.True(
                    label.Y < machine.Max.Y && label.Max.Y > machine.Y,
                    $"A label left its machine's rows: {about}"
                );
                // By the machine's side, or by his where he stands over the machine and reaches past it.
                var across = Rect.FromCorners(
                    new Vector2(MathF.Min(machine.X, him.X), machine.Y),
                    new Vector2(MathF.Max(machine.Max.X, him.Max.X), machine.Max.Y)
                );
                Assert.True(
                    MarkerLayout.Apart(label, across) <= label.Height / 2,
                    $"A label stands off its machine and the hunter over it: {about}"
                );
            }
        });

    /// <summary>
    /// The hunt lesson's farmer swings his pan by the opened gear as the coach tells him to hook the chicken, his figure
    /// and name swaying, and the chicken's plate comes up beside the machine where the gear's label stood: in every
    /// frame of the swing the label and his name read whole, apart, and his name stays over his head. Moved by the
    /// layout off that plate, the label found no room off him and lay over his name.
    /// </summary>
    [Fact]
    public void The_gear_s_label_and_the_hunter_s_name_stay_apart_through_his_swing() =>
        Sandbox.Run(box =>
        {
            PlayLessonUntil(box, lesson: 2, StepId.TellToHook);
            var (me, events) = (Level.ownerCtrl, Level.uiLevel.uiEvent);
            const float SwingSeconds = 1.5f;
            for (var frame = 0; frame < SwingSeconds / GameLoop.FrameSeconds; frame++)
            {
                box.Step();
                var him = events.DrawnFigure(me)!.Value;
                var name = events.NamePlateBox(me)!.Value;
                var about =
                    $"frame {frame}: him {him}, his name {name}, labels {string.Join(", ", GearLabels(events))}";
                Assert.True(name.Y >= him.Max.Y - name.Height * 0.25f, $"His name lies on his hat, {about}");
                foreach (var (_, label) in GearLabels(events))
                {
                    Assert.False(MarkerLayout.Overlap(label, name), $"A label lies on his name, {about}");
                    Assert.False(MarkerLayout.Overlap(label, him), $"A label lies on him, {about}");
                }
            }
        });

    /// <summary>The gears' labels shown, by their gears' places in the match's list, as drawn.</summary>
    private static IEnumerable<(int Index, Rect Box)> GearLabels(UIEvent events)
    {
        var template = events.Object.Find("Show/Scene/Gear")!;
        var labels = template.Parent!.Children.Where(label => label != template && label.Name == template.Name);
        foreach (var (index, label) in labels.Select((label, index) => (index, label)))
        {
            if (label.IsActive && MarkerLayout.DrawnBounds(label) is { } box)
                yield return (index, box);
        }
    }
}
