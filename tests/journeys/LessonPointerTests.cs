namespace Plucky.Journeys.Tests;

/// <summary>What points the way in a lesson leaves the place it points at, and the player, in sight.</summary>
public class LessonPointerTests
{
    private static G_LevelControl Level => G_LevelControl.Instance!;

    /// <summary>The lessons that come before the one with the step, played through.</summary>
    private const int MostLessonsBefore = 3;

    private const float HandHalf = 58;

    /// <summary>How far over its place a lesson's tag may stand, and in what share of frames something may push it further.</summary>
    private const float MostTagGap = 40;

    private const float MostFramesAway = 0.1f;

    private const int StillFrames = 30;

    /// <summary>How much of a chicken's figure, from the top of her comb down, her head and face take.</summary>
    private const float HeadShare = 0.25f;

    /// <summary>
    /// How far a tag may reach over a name's or a label's edge: its point on the rim of a gear's bar, squeezed between
    /// the machine under it and the bar pinned below the top row, hides no letter or icon.
    /// </summary>
    private const float MostTagOnLabel = 15;

    /// <summary>How far, in its own heights, a tag pushed aside may stand from what it marks and still read as its.</summary>
    private const float MostTagReach = 1.5f;

    /// <summary>On the map, where nothing moves, a tag pushed aside stands within its own height of its place.</summary>
    private const float MostMapTagReach = 1;

    /// <param name="isTagOver">
    /// Whether the tag stands right over its place all the way; the walks out end at the screen's left, under the
    /// feed, where it moves beside the way out, and the loud gear lies by the skill buttons, where it stands over them.
    /// Wherever it moves, it stays near its place.
    /// </param>
    /// <summary>How far down the screen, as a share of its height, the top row of counters and buttons may reach.</summary>
    private const float TopRowShare = 0.2f;

    [Theory]
    [InlineData(StepId.WalkToFirstGear, true)]
    [InlineData(StepId.WalkToFriend, true)]
    [InlineData(StepId.WalkBackToGear, true)]
    [InlineData(StepId.WalkToLoudGear, false)]
    [InlineData(StepId.WalkToPrey, true)]
    [InlineData(StepId.FirstEscape, false)]
    [InlineData(StepId.SecondEscape, false)]
    // Coming down to the box from straight behind it, or a little to one side, she stands in the way of the tag over
    // it, which had gone aside onto the barrel beside it.
    [InlineData(StepId.WalkToHidingPlace, true, 0, 2.5f)]
    [InlineData(StepId.WalkToHidingPlace, true, -0.6f, 2.5f)]
    [InlineData(StepId.WalkToHidingPlace, true, 0.6f, 2.5f)]
    public void WalkingToThePlaceNothingThatPointsCoversThePlaceOrThePlayer(
        int walk,
        bool isTagOver,
        float fromAcross = 0,
        float fromBehind = 0
    ) =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            var pupil = new Pupil(box);
            for (var lesson = 0; lesson <= MostLessonsBefore && !IsAt(walk); lesson++)
                pupil.PlayLesson(untilStep: walk);
            box.RunUntil(
                () => TutorialManagerV2.Instance!.currentFather!.CurrentStep is TutorialChild_Distance,
                what: "the walk"
            );
            if (fromBehind != 0)
            {
                Level.ownerCtrl.NavAgent.Warp(
                    FootContrl.target!.Position + Vector3.Right * fromAcross + Vector3.Forward * fromBehind
                );
                // The view catches up with her before she sets off.
                box.RunFor(1);
            }
            box.RunFor(0.2f);
            var player = ScriptedPlayer.For(box, Level);
            var hints = TutorialUI.Instance!;
            var events = Level.uiLevel.uiEvent;
            var arrow = Scenes.FindAll<FootContrl>().Single().navArrow.Object;
            var (framesWithArrow, framesWithTag) = (0, 0);
            var (farTags, strayTags, tagsOnNames) = (new List<string>(), new List<string>(), new List<string>());
            var tagsOnPointers = new List<string>();
            box.RunUntil(
                () =>
                {
                    var goal = FootContrl.target!;
                    player.Controls.Steer((goal.Position - Level.ownerCtrl.Object.Position).WithY(0).Normalized);
                    // A gear stands still; a chicken may run in and out of sight, which the map hint follows a frame late.
                    var isStill = walk == StepId.WalkToFirstGear;
                    if (events.ThingOnScreen(goal) is not { } place)
                    {
                        Assert.True(
                            hints.MapRemind.IsShown || !isStill,
                            "the map hint is hidden with the place out of sight"
                        );
                        // Out of sight the place has a pointer of its own round the player, along the arrow's way.
                        if (arrow.LocalScale != Vector3.Zero && MarkerLayout.DrawnBounds(arrow) is { } ahead)
                        {
                            foreach (var pointer in Pointers(events))
                                Assert.False(
                                    MarkerLayout.Overlap(ahead, pointer),
                                    $"the arrow {ahead} is on a pointer {pointer}"
                                );
                        }
                        return false;
                    }
                    Assert.False(hints.MapRemind.IsShown && isStill, "the map hint is shown with the place in sight");
                    var body = events.ThingOnScreen(Level.ownerCtrl.Object)!.Value;
                    var plate = events.NamePlateBox(Level.ownerCtrl);
                    if (arrow.LocalScale != Vector3.Zero && MarkerLayout.DrawnBounds(arrow) is { } head)
                    {
                        framesWithArrow++;
                        Assert.False(MarkerLayout.Overlap(head, place), $"the arrow {head} is on the place {place}");
                        Assert.False(MarkerLayout.Overlap(head, body), $"the arrow {head} is on the player {body}");
                        // Nor on a gear machine it passes or walks from, its base's front edge included.
                        foreach (var info in Level.list_gear)
                        {
                            // The machine it leads to, it stops short of.
                            if (
                                events.MachineOnScreen(info.gear.Object) is { } machine
                                && !MarkerLayout.Overlap(machine, place)
                            )
                                Assert.False(
                                    MarkerLayout.Overlap(head, machine),
                                    $"the arrow {head} is on a gear machine {machine}"
                                );
                        }
                        if (plate is { } name)
                            Assert.False(MarkerLayout.Overlap(head, name), $"the arrow {head} is on the name {name}");
                        // Nor on a pointer round the player, whose icon and distance it would hide.
                        foreach (var pointer in Pointers(events))
                            Assert.False(
                                MarkerLayout.Overlap(head, pointer),
                                $"the arrow {head} is on a pointer {pointer}"
                            );
                    }
                    // A place that shows only behind the top row, as a way out beyond the corner's portraits, has
                    // its tag go past the edge rather than stand among them pointing at the player's own portrait.
                    if (
                        hints.Word_Remind.IsShown
                        && MarkerLayout.DrawnBounds(hints.Word_Remind.parentRect.Object) is { } gone
                        && gone.Y >= Canvas.Height
                    )
                        Assert.True(
                            place.Y >= Canvas.Height * (1 - TopRowShare) - gone.Height,
                            $"the tag {gone} is gone with its place {place} in sight below the top row"
                        );
                    else if (
                        hints.Word_Remind.IsShown
                        && MarkerLayout.DrawnBounds(hints.Word_Remind.parentRect.Object) is { } tag
                    )
                    {
                        framesWithTag++;
                        Assert.False(MarkerLayout.Overlap(tag, place), $"the tag {tag} is on the place {place}");
                        // Standing just behind her place she fills the room over it, and the tag may lie over her
                        // legs there, pointing past them at the place; never on her head.
                        var ownHead =
                            body.Y > place.Y
                                ? Rect.FromCorners(new Vector2(body.X, body.Max.Y - body.Height * HeadShare), body.Max)
                                : body;
                        Assert.False(MarkerLayout.Overlap(tag, ownHead), $"the tag {tag} is on the player {ownHead}");
                        Assert.True(
                            tag.X >= 0 && tag.Y >= 0 && tag.Max.X <= Canvas.Width && tag.Max.Y <= Canvas.Height,
                            $"the tag {tag} is cut by the screen's edge"
                        );
                        // Nor does it sit on a pointer round the player, nor one on it: by the exit, the exit's own
                        // pointer stood on the tag that marks it.
                        foreach (var pointer in Pointers(events))
                        {
                            if (MarkerLayout.Overlap(tag, pointer))
                                tagsOnPointers.Add($"{tag} on {pointer}");
                        }
                        // It keeps off the names over the characters' heads and the labels of gears and doors,
                        // whose first letters or icons it had hidden.
                        foreach (var label in NamesAndLabels(events))
                        {
                            var across = MathF.Min(tag.Max.X, label.Max.X) - MathF.Max(tag.X, label.X);
                            var down = MathF.Min(tag.Max.Y, label.Max.Y) - MathF.Max(tag.Y, label.Y);
                            if (MathF.Min(across, down) > MostTagOnLabel)
                                tagsOnNames.Add($"{tag} on {label}");
                        }
                        // It points down at its place, or at the name over a character's head, from just above.
                        var mark =
                            goal.Get<CharacterCtrl>() is { } marked && events.NamePlateBox(marked) is { } name
                                ? Rect.FromCorners(Vector2.Min(place.Min, name.Min), Vector2.Max(place.Max, name.Max))
                                : place;
                        // Or, with no room over it, up at it from just below its front.
                        var front = MathF.Min(
                            events.MachineOnScreen(goal) is { } withFront ? withFront.Y : mark.Y,
                            mark.Y
                        );
                        var (gap, gapUnder) = (tag.Y - mark.Max.Y, front - tag.Max.Y);
                        var isAtMark =
                            (gap is >= -1 and <= MostTagGap || gapUnder is >= -1 and <= MostTagGap)
                            && tag.Centre.X >= mark.X
                            && tag.Centre.X <= mark.Max.X;
                        // Within a tag's width of the screen's edge it moves in beside its place, and under the top edge it can't stand over it.
                        var isWhole =
                            mark.X >= tag.Width
                            && mark.Max.X <= Canvas.Width - tag.Width
                            && mark.Max.Y + tag.Height <= Canvas.Height;
                        if (isTagOver && isWhole && !isAtMark)
                            farTags.Add($"{tag} over {mark}");
                        // Wherever the screen is crowded, by its edges or its controls, it stays near what it marks.
                        var apart = Vector2.Max(Vector2.Max(mark.Min - tag.Max, tag.Min - mark.Max), Vector2.Zero);
                        if (apart.Length() > tag.Height * MostTagReach)
                            strayTags.Add($"{tag} {apart.Length():0} from {mark}");
                    }
                    return !IsAt(walk);
                },
                withinSeconds: 20,
                what: "the arrival"
            );
            player.Controls.Steer(Vector3.Zero);
            // A step or two from the place the arrow at her feet stops short of it and is not drawn.
            Assert.True(
                (framesWithArrow > 0 || fromBehind != 0) && framesWithTag > 0,
                $"arrow {framesWithArrow}, tag {framesWithTag}"
            );
            Assert.True(
                strayTags.Count <= framesWithTag * MostFramesAway,
                $"{strayTags.Count} of {framesWithTag} frames the tag strayed from its place: {string.Join("; ", strayTags.Take(3))}"
            );
            Assert.True(
                tagsOnNames.Count == 0,
                $"{tagsOnNames.Count} of {framesWithTag} frames the tag lay on a name or label: {string.Join("; ", tagsOnNames.Take(3))}"
            );
            Assert.True(
                tagsOnPointers.Count == 0,
                $"{tagsOnPointers.Count} of {framesWithTag} frames the tag lay on a pointer: {string.Join("; ", tagsOnPointers.Take(3))}"
            );
            Assert.True(
                farTags.Count <= framesWithTag * MostFramesAway,
                $"{farTags.Count} of {framesWithTag} frames the tag stood away from its place: {string.Join("; ", farTags.Take(3))}"
            );
        });

    /// <summary>
    /// Walking out of the gear's room, the lesson's tag marks the ground just through the doorway to the exit's room;
    /// once she stands in the gap it marks the exit, not that bare ground beside her.
    /// </summary>
    [Fact]
    public void In_the_doorway_on_the_way_out_the_tag_does_not_mark_the_ground_beside_her() =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            new Pupil(box).PlayLesson(untilStep: StepId.FirstEscape);
            box.RunUntil(
                () => TutorialManagerV2.Instance!.currentFather!.CurrentStep is TutorialChild_Distance,
                what: "the walk"
            );
            var player = ScriptedPlayer.For(box, Level);
            var exit = Level.list_exit[1].Object.Position;
            var through = FootContrl.target!.Position;
            Assert.NotEqual(exit, through);
            var hints = TutorialUI.Instance!;
            var nearest = float.MaxValue;
            box.RunUntil(
                () =>
                {
                    var goal = FootContrl.target!.Position;
                    if (goal == exit)
                        return true;
                    var me = Level.ownerCtrl.Object.Position;
                    var apart = Vector3.Distance(me.WithY(0), through.WithY(0));
                    nearest = MathF.Min(nearest, apart);
                    // The mark stands a few steps through the gap: as near as that, she is in it.
                    Assert.False(
                        apart <= 3 && hints.Word_Remind.IsShown,
                        $"at {me}, {apart:F1} from it, the tag marks the ground at {goal}"
                    );
                    player.Controls.Steer((goal - me).WithY(0).Normalized);
                    return false;
                },
                withinSeconds: 20,
                what: "the exit's room"
            );
            player.Controls.Steer(Vector3.Zero);
            Assert.True(
                nearest > 3,
                $"the ground through the doorway stayed marked until she came {nearest:F1} from it"
            );
        });

    /// <summary>
    /// Wherever the arrow at her feet stands, out along the way or a little round beside it, it points away from her,
    /// the way it stands from her, and towards the place, from all round the place and on the walk to it.
    /// </summary>
    [Theory]
    [InlineData(StepId.WalkToFirstGear)]
    [InlineData(StepId.FirstEscape)]
    [InlineData(StepId.SecondEscape)]
    public void TheArrowAtHerFeetPointsAwayFromHerTowardsThePlace(int walk) =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            var pupil = new Pupil(box);
            for (var lesson = 0; lesson <= MostLessonsBefore && !IsAt(walk); lesson++)
                pupil.PlayLesson(untilStep: walk);
            box.RunUntil(() => IsAt(walk), what: "the walk");
            box.RunFor(0.2f);
            var player = ScriptedPlayer.For(box, Level);
            var foot = Scenes.FindAll<FootContrl>().Single();
            var (arrow, head) = (foot.navArrow.Object, foot.navArrow.Object.Children[0]);
            var (frames, wrong) = (0, new List<string>());
            void Check(string where)
            {
                if (arrow.LocalScale == Vector3.Zero || MarkerLayout.DrawnBounds(head) is not { } drawn)
                    return;
                frames++;
                var feet = Vector2.Transform(Vector2.Zero, UiRect.PlacementOf(arrow));
                var points = Vector2.Normalize(Vector2.TransformNormal(Vector2.UnitY, UiRect.PlacementOf(head)));
                var stands = Vector2.Normalize(drawn.Centre - feet);
                var way = Vector2.Normalize(Level.uiLevel.WolrdToUIPiont(FootContrl.target!.Position, feet) - feet);
                // Round beside the way by a few tens of degrees at most, and turned along it.
                if (Vector2.Dot(points, stands) < 0.7f || Vector2.Dot(points, way) < 0.9f)
                    wrong.Add($"{where}: points {points}, stands {stands}, way {way}");
            }
            var start = Level.ownerCtrl.Object.Position;
            for (var turn = 0; turn < 360; turn += 30)
            {
                foreach (var far in (ReadOnlySpan<float>)[5, 8, 12])
                {
                    var off = new Vector3(MathF.Cos(turn * MathF.PI / 180), 0, MathF.Sin(turn * MathF.PI / 180)) * far;
                    if (!Level.ownerCtrl.NavAgent.Sample(FootContrl.target!.Position + off, 1.5f, out var ground))
                        continue;
                    Level.ownerCtrl.NavAgent.Warp(ground.Position);
                    for (var frame = 0; frame < 15; frame++)
                    {
                        box.Step();
                        Check($"{turn} {far}");
                    }
                }
            }
            Level.ownerCtrl.NavAgent.Warp(start);
            box.RunFor(0.5f);
            box.RunUntil(
                () =>
                {
                    var goal = FootContrl.target!;
                    player.Controls.Steer((goal.Position - Level.ownerCtrl.Object.Position).WithY(0).Normalized);
                    Check("walking");
                    return !IsAt(walk);
                },
                withinSeconds: 20,
                what: "the arrival"
            );
            player.Controls.Steer(Vector3.Zero);
            Assert.True(frames > 0, "the arrow was never drawn");
            Assert.True(
                wrong.Count == 0,
                $"{wrong.Count} of {frames} frames the arrow pointed off: {string.Join("; ", wrong.Take(3))}"
            );
        });

    /// <summary>
    /// The place goes past the screen's bottom left corner, or its bottom edge, as the player walks off from it: the
    /// tag that points down at it is drawn whole on the screen or not at all, never cut by the edge to "ere!".
    /// </summary>
    [Theory]
    [InlineData(1, 0.6f)]
    [InlineData(0, 1)]
    public void ThePlacesTagIsWholeOnTheScreenOrGoneAsThePlaceLeavesIt(float right, float ahead) =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            new Pupil(box).PlayLesson(untilStep: StepId.WalkToFirstGear);
            box.RunUntil(() => IsAt(StepId.WalkToFirstGear), what: "the walk");
            var (hints, place) = (TutorialUI.Instance!, FootContrl.target!);
            var away = Vector3.Normalize(new Vector3(right, 0, ahead));
            var (cut, whole) = (new List<string>(), 0);
            for (var far = 6f; far <= 20; far += 0.5f)
            {
                if (!Level.ownerCtrl.NavAgent.Sample(place.Position + away * far, 1.5f, out var ground))
                    continue;
                Level.ownerCtrl.NavAgent.Warp(ground.Position);
                for (var frame = 0; frame < 20; frame++)
                {
                    box.Step();
                    if (
                        !hints.Word_Remind.IsShown
                        || MarkerLayout.DrawnBounds(hints.Word_Remind.parentRect.Object) is not { } tag
                        || tag.X >= Canvas.Width
                        || tag.Max.X <= 0
                        || tag.Y >= Canvas.Height
                        || tag.Max.Y <= 0
                    )
                        continue;
                    if (tag.X >= 0 && tag.Y >= 0 && tag.Max.X <= Canvas.Width && tag.Max.Y <= Canvas.Height)
                        whole++;
                    else
                        cut.Add($"{far:0.0}: {tag}");
                }
            }
            Assert.True(whole > 0 && cut.Count == 0, $"{whole} whole, cut: {string.Join("; ", cut.Take(3))}");
        });

    /// <summary>
    /// The hunter standing behind the chicken at her gear, the gear between them: its label, held between his figure
    /// and her plate, lay under the tag over her, which hid its name and bar.
    /// </summary>
    [Theory]
    [InlineData(0, 3.5f)]
    [InlineData(0.5f, 3)]
    public void StandingBehindTheChickenAtHerGearTheTagKeepsOffItsLabel(float across, float behind) =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            var pupil = new Pupil(box);
            for (var lesson = 0; lesson <= MostLessonsBefore && !IsAt(StepId.WalkToPrey); lesson++)
                pupil.PlayLesson(untilStep: StepId.WalkToPrey);
            box.RunUntil(() => IsAt(StepId.WalkToPrey), what: "the walk");
            var prey = FootContrl.target!;
            Level.ownerCtrl.NavAgent.Warp(prey.Position + Vector3.Right * across + Vector3.Forward * behind);
            box.RunFor(1);
            var (hints, events, onLabels, frames) = (
                TutorialUI.Instance!,
                Level.uiLevel.uiEvent,
                new List<string>(),
                0
            );
            // Standing still, as the lesson's hunter does while the player reads the line.
            for (var frame = 0; frame < StillFrames; frame++)
            {
                box.Step();
                if (
                    !hints.Word_Remind.IsShown
                    || MarkerLayout.DrawnBounds(hints.Word_Remind.parentRect.Object) is not { } tag
                )
                    continue;
                frames++;
                foreach (var label in NamesAndLabels(events))
                {
                    var wide = MathF.Min(tag.Max.X, label.Max.X) - MathF.Max(tag.X, label.X);
                    var high = MathF.Min(tag.Max.Y, label.Max.Y) - MathF.Max(tag.Y, label.Y);
                    if (MathF.Min(wide, high) > MostTagOnLabel)
                        onLabels.Add($"{tag} on {label}");
                }
            }
            Assert.True(
                frames > 0 && onLabels.Count == 0,
                $"{onLabels.Count} of {frames} frames: {string.Join("; ", onLabels.Take(2))}"
            );
        });

    /// <summary>
    /// Coming up to her friend on the spit from the side, the player stops a little way off: the tag over the friend,
    /// moved off the name over her head, could go aside onto the grass beyond her and point at nothing. Wherever it
    /// goes, over her or under her, its point stays on her or her name.
    /// </summary>
    [Theory]
    [InlineData(-3.5f, 0)]
    [InlineData(-5.5f, 0.5f)]
    [InlineData(3.5f, 0)]
    public void StandingBesideTheFriendOnTheSpitTheTagStillPointsAtHer(float across, float behind) =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            var pupil = new Pupil(box);
            for (var lesson = 0; lesson <= MostLessonsBefore && !IsAt(StepId.WalkToFriend); lesson++)
                pupil.PlayLesson(untilStep: StepId.WalkToFriend);
            box.RunUntil(() => IsAt(StepId.WalkToFriend), what: "the walk");
            var friend = FootContrl.target!;
            if (
                Level.ownerCtrl.NavAgent.Sample(
                    friend.Position + Vector3.Right * across + Vector3.Forward * behind,
                    1,
                    out var ground
                )
            )
                Level.ownerCtrl.NavAgent.Warp(ground.Position);
            box.RunFor(1);
            var (hints, events, beside, frames) = (TutorialUI.Instance!, Level.uiLevel.uiEvent, new List<string>(), 0);
            for (var frame = 0; frame < StillFrames; frame++)
            {
                box.Step();
                if (
                    !IsAt(StepId.WalkToFriend)
                    || !hints.Word_Remind.IsShown
                    || MarkerLayout.DrawnBounds(hints.Word_Remind.parentRect.Object) is not { } tag
                    || events.ThingOnScreen(friend) is not { } place
                )
                    continue;
                frames++;
                var mark =
                    friend.Get<CharacterCtrl>() is { } marked && events.NamePlateBox(marked) is { } name
                        ? Rect.FromCorners(Vector2.Min(place.Min, name.Min), Vector2.Max(place.Max, name.Max))
                        : place;
                if (tag.Centre.X < mark.X || tag.Centre.X > mark.Max.X)
                    beside.Add($"{tag} beside {mark}");
            }
            Assert.True(
                frames > 0 && beside.Count == 0,
                $"{beside.Count} of {frames} frames: {string.Join("; ", beside.Take(2))}"
            );
        });

    /// <summary>
    /// On the map a walk's place is drawn clear of the counters and buttons along the top and of the line along the
    /// bottom, and the tag over it keeps off the controls and the players' portraits and stays by it. The walk out is
    /// looked at from the exit's own room, by the top of the map, and from the room before it, where the world's arrow
    /// leads through the doorway between but the map marks the exit; a way out is marked by its door's marker, since
    /// the tag over the yard beyond the door, a patch of fence, read as pointing beside the door.
    /// </summary>
    [Theory]
    [InlineData(StepId.FirstEscape, true)]
    [InlineData(StepId.FirstEscape, false)]
    [InlineData(StepId.WalkToQuietGear, true)]
    [InlineData(StepId.SecondEscape, true)]
    [InlineData(StepId.WalkToPrey, true)]
    public void OnTheMapThePlaceAndItsTagStayInSightClearOfTheControlsAndPortraits(int walk, bool fromExitsRoom) =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            var pupil = new Pupil(box);
            for (var lesson = 0; lesson <= MostLessonsBefore && !IsAt(walk); lesson++)
                pupil.PlayLesson(untilStep: walk);
            box.RunUntil(() => IsAt(walk), what: "the walk");
            var player = ScriptedPlayer.For(box, Level);
            var exit = Level.list_exit[1].Object;
            box.RunUntil(
                () =>
                {
                    var goal = FootContrl.target!;
                    if (walk != StepId.FirstEscape || !fromExitsRoom || goal.Position == exit.Position)
                        return true;
                    player.Controls.Steer((goal.Position - Level.ownerCtrl.Object.Position).WithY(0).Normalized);
                    return false;
                },
                withinSeconds: 20,
                what: "the exit's room"
            );
            player.Controls.Steer(Vector3.Zero);
            var hud = Level.uiLevel;
            hud.uiInput.Btn_OpenMap();
            box.RunFor(1);

            var hints = TutorialUI.Instance!;
            // From another room the world's arrow points through the doorway on the way, but the map marks the exit.
            var yard = hud.uiEvent.ThingOnScreen(walk == StepId.FirstEscape ? exit : FootContrl.target!)!.Value;
            var place = walk is StepId.FirstEscape or StepId.SecondEscape ? DoorMarkerBy(hud, yard) : yard;
            var tag = MarkerLayout.DrawnBounds(hints.Word_Remind.parentRect.Object)!.Value;
            var overlay = hints.Object;
            var controls = new[]
            {
                hud.uiMain.Object.Child("Gear"),
                hud.uiInput.Object.Child("Btn_Map"),
                hud.uiInput.Object.Child("ConLeft"),
                hud.uiInput.Object.Child("ConRight"),
                overlay.Child("Lesson"),
                overlay.Find("Goal/Banner")!,
            }
                .Where(control => control.IsActive)
                .Select(control => (control.Name, Box: MarkerLayout.DrawnBounds(control)!.Value))
                .ToList();
            foreach (var (name, control) in controls)
            {
                Assert.False(MarkerLayout.Overlap(place, control), $"the place {place} lies under {name} {control}");
                Assert.False(MarkerLayout.Overlap(tag, control), $"the tag {tag} lies on {name} {control}");
            }
            var portraits = new[] { "CK", "LM" }
                .SelectMany(kind => hud.uiMap.Object.Find("Show")!.Children.Where(m => m.Name == kind && m.IsActive))
                .Select(marker => MarkerLayout.DrawnBounds(marker)!.Value);
            foreach (var portrait in portraits)
                Assert.False(MarkerLayout.Overlap(tag, portrait), $"the tag {tag} lies on a portrait {portrait}");
            Assert.False(MarkerLayout.Overlap(tag, place), $"the tag {tag} lies on its place {place}");
            var apart = Vector2.Max(Vector2.Max(place.Min - tag.Max, tag.Min - place.Max), Vector2.Zero);
            Assert.True(
                apart.Length() <= tag.Height * MostMapTagReach,
                $"the tag {tag} is {apart.Length():0} from {place}"
            );
            // Its arrow points at the place, not beside it: by the top of the map the exit's yard left the tag no
            // room over it under the counters, and pushed aside it pointed at the trees by the door.
            if (!hints.Word_Remind.IsUnder)
            {
                Assert.True(
                    MathF.Abs(tag.Centre.X - place.Centre.X) <= MathF.Max(place.Width / 2, tag.Width / 4)
                        && tag.Y >= place.Max.Y - 1,
                    $"the tag {tag} does not point down at {place}"
                );
            }
        });

    /// <summary>What the door's marker nearest an exit's yard shows on the map, its token, name and state.</summary>
    private static Rect DoorMarkerBy(UILevel hud, Rect yard) =>
        hud
            .uiMap.Object.Find("Show")!
            .Children.SelectMany(layer => layer.Children.Prepend(layer))
            .Where(marker => marker.Name == "Door" && marker.IsActive)
            .Select(marker =>
                marker
                    .Children.Where(part => part.IsActive && part.Name != "Warning")
                    .Select(part => MarkerLayout.DrawnBounds(part))
                    .OfType<Rect>()
                    .Aggregate((a, b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)))
            )
            .MinBy(door => Vector2.Distance(door.Centre, yard.Centre));

    [Theory]
    [InlineData(StepId.StartFirstGear)]
    [InlineData(StepId.LayEgg)]
    [InlineData(StepId.FirstHit)]
    public void TheHandAndRingOnAButtonLeaveEveryKeyCaptionWhole(int step) =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            var pupil = new Pupil(box);
            for (var lesson = 0; lesson <= MostLessonsBefore && !IsAt(step); lesson++)
                pupil.PlayLesson(untilStep: step);
            box.RunUntil(() => TutorialUI.Instance!.UI_Remind.IsShown, what: "the hint on the button");
            box.RunFor(0.2f);
            var hint = TutorialUI.Instance!.UI_Remind.parentRect.Object;
            // The hand upright about its middle: its turn leaves the corners of what it draws empty.
            var drawn = MarkerLayout.DrawnBounds(hint.Child("Hand"))!.Value;
            var hand = new Rect(drawn.Centre.X - HandHalf, drawn.Centre.Y - HandHalf, 2 * HandHalf, 2 * HandHalf);
            var halo = hint.Child<UiRect>("Halo").Bounds;
            var (inside, outside) = RingStroke(hint.Child("Halo"));
            Assert.True(hand.Max.X <= Canvas.Width && hand.Y >= 0, $"the hand {hand} is cut by the screen's edge");
            var buttons = Level.uiLevel.uiInput.Object.Child("ConRight").Children.Where(b => b.IsActive).ToList();
            var captions = buttons.Select(b => b.Find("Key")).OfType<SceneObject>().Where(k => k.IsActive).ToList();
            Assert.NotEmpty(captions);
            foreach (var caption in captions)
            {
                var key = MarkerLayout.DrawnBounds(caption)!.Value;
                Assert.False(MarkerLayout.Overlap(hand, key), $"the hand {hand} is on the key {caption.Parent!.Name}");
                // The ring takes in its own button's caption whole, and keeps off the others', as it swells too.
                Assert.True(
                    IsInsideOrOutside(key, halo.Centre, inside, outside),
                    $"the ring {halo} (stroke {inside}..{outside} from its middle) runs across the key {caption.Parent!.Name} {key}"
                );
            }
        });

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.ChineseSimplified)]
    public void TheRingOnTheStickTakesInItsKeyCaptionWholeOrKeepsOffIt(Language language) =>
        Sandbox.Run(box =>
        {
            App.Language = language;
            box.EnterTutorial();
            new Pupil(box).PlayLesson(untilStep: StepId.TryStick);
            box.RunUntil(() => TutorialUI.Instance!.MoveRemind.IsShown, what: "the hint on the stick");
            box.RunFor(0.2f);
            var halo = TutorialUI.Instance!.MoveRemind.parentRect.Object.Find("Stick/Halo")!;
            var ring = halo.Require<UiRect>().Bounds;
            var (inside, outside) = RingStroke(halo);
            var caption = MarkerLayout.DrawnBounds(Level.uiLevel.uiInput.Object.Find("ConLeft/Key")!)!.Value;
            Assert.True(
                IsInsideOrOutside(caption, ring.Centre, inside, outside),
                $"the ring {ring} (stroke {inside}..{outside} from its middle) runs across the caption {caption}"
            );
            var stick = Level.uiLevel.uiInput.Object.Child<UiRect>("ConLeft/Rest").Bounds;
            Assert.True(
                Vector2.Distance(stick.Centre, ring.Centre) + stick.Width / 2 < inside,
                $"the ring {ring} does not go round the stick {stick}"
            );
            Assert.True(
                ring.Centre.X - outside >= 0 && ring.Centre.Y - outside >= 0,
                $"the ring {ring}, swollen to {outside} from its middle, is cut by the screen's edge"
            );
        });

    /// <summary>The bubble that says how to walk points at the stick and keeps off the chicken it tells to walk.</summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.ChineseSimplified)]
    public void TheWalkBubbleKeepsOffThePlayer(Language language) =>
        Sandbox.Run(box =>
        {
            App.Language = language;
            box.EnterTutorial();
            new Pupil(box).PlayLesson(untilStep: StepId.TryStick);
            var hint = TutorialUI.Instance!.MoveRemind;
            box.RunUntil(() => hint.IsShown, what: "the hint on the stick");
            box.RunFor(0.2f);
            var bubble = hint.parentRect.Object.Children.First(child => child.GetInChildren<Label>() is not null);
            var drawn = MarkerLayout.DrawnBounds(bubble)!.Value;
            // She as drawn, her wings out as she walks.
            var player = Level.uiLevel.uiEvent.ThingOnScreen(Level.ownerCtrl.Object)!.Value;
            Assert.False(MarkerLayout.Overlap(drawn, player), $"the bubble {drawn} lies on the player {player}");
        });

    /// <summary>How far from its middle a ring's stroke runs: from its inside at rest out to its edge swollen.</summary>
    private static (float Inside, float Outside) RingStroke(SceneObject halo)
    {
        var ring = halo.Require<UiRect>().Bounds;
        // It throbs only as it is drawn, by the share that its flourish is given.
        var throb = halo.Get<Flourish>()!;
        var swell = 1 + (float)throb.GetType().GetProperty("Amount")!.GetValue(throb)!;
        return (ring.Width / 2 * UI_MoveRemind.RingInside, ring.Width / 2 * swell);
    }

    /// <summary>Whether a box lies wholly inside a ring's stroke or wholly beyond it.</summary>
    private static bool IsInsideOrOutside(Rect box, Vector2 centre, float inside, float outside)
    {
        var farthest = new[] { box.Min, box.Max, new Vector2(box.X, box.Max.Y), new Vector2(box.Max.X, box.Y) }.Max(
            corner => Vector2.Distance(corner, centre)
        );
        var nearest = Vector2.Distance(Vector2.Clamp(centre, box.Min, box.Max), centre);
        return farthest < inside || nearest > outside;
    }

    /// <summary>
    /// On the walk out, with the way out out of sight, the hint to open the map stands by the map button; with the
    /// lesson's gear brought under the place it takes there, it had lain over the machine and its label. It keeps off
    /// both, and off the names and the controls, still by the button.
    /// </summary>
    [Theory]
    [InlineData(-150, -260)]
    [InlineData(-320, -220)]
    public void TheMapHintKeepsOffTheMachinesAndLabelsByTheMapButton(float fromRight, float fromTop) =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            new Pupil(box).PlayLesson(untilStep: StepId.FirstEscape);
            box.RunUntil(() => IsAt(StepId.FirstEscape), what: "the walk out");
            var (hud, hints) = (Level.uiLevel, TutorialUI.Instance!);
            var gear = Level.list_gear[Tutorial_AI_Chincken.Gear].gear.Object;
            Framing.BringTo(
                box,
                gear.Position + Vector3.Up * 1.5f,
                new Vector2(Canvas.Width + fromRight, Canvas.Height + fromTop)
            );
            var events = hud.uiEvent;
            Assert.True(hints.MapRemind.IsShown, "the map hint is hidden on the walk out");
            var machine = events.ThingOnScreen(gear);
            Assert.True(machine is not null, "the gear is out of sight");
            var hint = MarkerLayout.DrawnBounds(hints.MapRemind.parentRect.Object)!.Value;
            var button = MarkerLayout.DrawnBounds(hud.uiInput.Object.Find("Btn_Map")!)!.Value;
            foreach (var other in NamesAndLabels(events).Append(machine!.Value))
                Assert.False(MarkerLayout.Overlap(hint, other), $"the map hint {hint} lies on {other}");
            Assert.False(MarkerLayout.Overlap(hint, button), $"the map hint {hint} lies on its button {button}");
            Assert.True(
                MarkerLayout.Apart(hint, button) <= hint.Height * MostMapHintReach,
                $"the map hint {hint} is {MarkerLayout.Apart(hint, button):0} from its button {button}"
            );
        });

    /// <summary>How far from the map button, in its own heights, the hint to open the map may stand.</summary>
    private const float MostMapHintReach = 5;

    /// <summary>What the pointers round the player show: each one's icon with its distance under it.</summary>
    private static IEnumerable<Rect> Pointers(UIEvent events)
    {
        var template = events.Object.Find("Show/Warning/Info")!;
        return template
            .Parent!.Children.Where(pointer => pointer != template && pointer.IsActive)
            .Select(pointer => MarkerLayout.DrawnBounds(pointer.Child("Info")))
            .OfType<Rect>();
    }

    /// <summary>The name plates over the characters and the labels of the gears and doors, as drawn.</summary>
    private static IEnumerable<Rect> NamesAndLabels(UIEvent events)
    {
        foreach (var character in Level.ckCtrl.Append(Level.lmCtrl).OfType<CharacterCtrl>())
        {
            if (events.NamePlateBox(character) is { } plate)
                yield return plate;
        }
        foreach (var kind in (string[])["Show/Scene/Gear", "Show/Scene/Door"])
        {
            var template = events.Object.Find(kind)!;
            foreach (var label in template.Parent!.Children.Where(label => label != template && label.IsActive))
            {
                if (label.Name == template.Name && MarkerLayout.DrawnBounds(label) is { } box)
                    yield return box;
            }
        }
    }

    private static bool IsAt(int step) =>
        TutorialManagerV2.Instance?.currentFather is { } lesson
        && lesson.Exists()
        && lesson.CurrentStep?.StepID == step;
}
