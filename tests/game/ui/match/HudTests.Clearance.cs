namespace Plucky.Game.Tests;

// What the pointers, the toasts and the map's bubbles keep off, posed as the play-throughs found them.
public sealed partial class HudTests
{
    /// <summary>
    /// The doors open with the player standing still, an exit far off up the screen beside the banner that says so:
    /// its pointer keeps the place it came up in as the banner goes, where it had jumped back into its ring about
    /// a hundred units off, and moves again only once the player does.
    /// </summary>
    [Theory]
    // The exit up and to the left, as the lesson had it, and up and to the right.
    [InlineData(-50, 48)]
    [InlineData(50, 48)]
    public void An_exits_pointer_keeps_its_place_as_the_doors_banner_goes_while_nothing_moves(
        float right,
        float ahead
    ) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            box.RunFor(1);
            var at = me.Object.Position;
            // The one exit the player is shown beside the banner, the others far off down the screen.
            var gates = match.list_door.Select(info => info.door.Object).ToList();
            gates[0].Position = at + new Vector3(right, 0, ahead);
            foreach (var (gate, i) in gates.Skip(1).Select((gate, i) => (gate, i)))
                gate.Position = at + new Vector3(-60 + 40 * i, 0, -70);
            // The doors opened by the last gear, that gear's toast long gone as in the lesson.
            hud.SetGameEsc(Panel_EscTime.EscType.doorOpen);
            box.RunFor(0.5f);
            Assert.True(hud.panelEscTime.Show.IsShown, "The doors' banner is not up");
            var exit = Pointers(hud, Colour(hud, UIEvent.WarningType.door))
                .Where(p => p.IsActive)
                .MinBy(p => DistanceShown(p))!;
            var banner = Extent(hud.panelEscTime.Show.Child("Back"));
            var first = Extent(exit);
            var ring = exit.Child<UiRect>("Info").AnchoredPosition.Y;
            Assert.False(Overlap(first, banner), $"The exit's pointer {first} came up under the banner {banner}");

            box.RunFor(3);
            Assert.False(hud.panelEscTime.Show.IsShown, "The doors' banner is still up");
            Assert.True(Vector3.Distance(at, me.Object.Position) < 0.01f, "The player moved");
            var after = Extent(exit);
            Assert.True(
                Vector2.Distance(first.Centre, after.Centre) < 1,
                $"The exit's pointer moved from {first} to {after} with the player standing still"
            );

            // Walked a step, it takes its place afresh, out in the ring that the banner had kept it from.
            me.ResetPos(at + new Vector3(0.5f, 0, 0));
            box.RunFor(0.5f);
            var walked = exit.Child<UiRect>("Info").AnchoredPosition.Y;
            Assert.True(
                ring >= 395 || walked > ring + 1,
                $"The exit's pointer stayed in at {walked} after the player moved"
            );

            static int DistanceShown(SceneObject pointer) =>
                int.Parse(pointer.Child<Label>("Info/Image/Text").Text.Split(' ')[0]);
        });

    /// <summary>
    /// A post or a piece of wall stands where a pointer to something far off would lie: the pointer moves off it
    /// along its ring, still pointing the way of its thing, and off a post it stays on the ring that its distance
    /// gives: drawn in by the player, an exit 77 m off had read as something lying on the grass beside her.
    /// </summary>
    [Theory]
    // A post to the right, to the left, up and down the screen, and a long wall across the way down.
    [InlineData(1, 0, 1.6f)]
    [InlineData(-1, 0, 1.6f)]
    [InlineData(0, 1, 1.6f)]
    [InlineData(0, -1, 1.6f)]
    [InlineData(0, -1, 9)]
    public void A_pointer_keeps_off_a_post_or_wall_in_its_ring(float right, float ahead, float wide) =>
        Sandbox.Run(box =>
        {
            var way = new Vector3(right, 0, ahead);
            var (match, thing, pointer) = PointingFarOff(box, way);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            var before = Extent(pointer.Child("Info"));
            var ringBefore = pointer.Child<UiRect>("Info").AnchoredPosition.Y;

            // Stood right where the pointer's icon is, the long way across the way it points.
            var post = new SceneObject("Post") { Layer = MatchLayers.RideBlocker };
            post.Position = me.Object.Position + way * 4;
            Aim(hud, post, Vector3.Zero, before.Centre);
            var size = right == 0 ? new Vector3(wide, 3, 1.2f) : new Vector3(1.2f, 3, wide);
            post.Add(
                new BoxCollider
                {
                    Size = size,
                    Center = new Vector3(0, 1.5f, 0),
                    IsStatic = true,
                }
            );
            box.RunFor(1);

            var wall = OnCanvas(hud, post.Position + new Vector3(0, 1.5f, 0), size);
            Assert.True(Overlap(before, wall), $"The post {wall} does not stand where the pointer {before} was");
            var after = Extent(pointer.Child("Info"));
            Assert.False(Overlap(after, wall), $"The pointer {after} lies on the post {wall}");
            var (middle, icon) = (hud.WolrdToUIPiont(me.Object.Position, default), after.Centre);
            var towards = Vector2.Normalize(icon - middle);
            var heading = Vector2.Normalize(hud.WolrdToUIPiont(thing.Position, default) - middle);
            Assert.True(Vector2.Dot(towards, heading) > MathF.Cos(45 * Maths.DegreesToRadians), $"It points {towards}");
            if (right == 0 && wide < 2)
            {
                var ring = pointer.Child<UiRect>("Info").AnchoredPosition.Y;
                Assert.True(
                    ring >= ringBefore - 1,
                    $"The pointer came in from {ringBefore:0} to {ring:0} off the post"
                );
            }
        });

    /// <summary>A still match with a door 60 m off the hen's way, and its pointer, placed.</summary>
    private static (G_LevelControl Match, SceneObject Thing, SceneObject Pointer) PointingFarOff(
        Sandbox box,
        Vector3 way
    )
    {
        var match = box.StartStillMatch(CharType.hen);
        var hud = match.uiLevel;
        var thing = new SceneObject("Thing") { Position = match.ownerCtrl.Object.Position + way * 60 };
        hud.uiEvent.ShowWarningOne(thing, true, UIEvent.WarningType.door, CharType.hen);
        box.RunFor(1);
        return (match, thing, Pointers(hud, Colour(hud, UIEvent.WarningType.door)).Single(p => p.IsActive));
    }

    /// <summary>
    /// A standing barricade lies where a door's pointer far off would be, across the way to the door or along it: the
    /// pointer keeps off its striped pieces and the chickens' hole between them, where it read as marking the hole.
    /// Smashed, the barricade is no longer in the way, and the pointer lies where it did.
    /// </summary>
    [Theory]
    // Up the screen across the way, and to either side along it; down the screen the yard's own wall stands there.
    [InlineData(0, -1, false)]
    [InlineData(1, 0, true)]
    [InlineData(-1, 0, true)]
    public void A_pointer_keeps_off_a_standing_barricade_in_its_ring(float right, float ahead, bool turned) =>
        Sandbox.Run(box =>
        {
            var way = new Vector3(right, 0, ahead);
            var (match, _, pointer) = PointingFarOff(box, way);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            var before = Extent(pointer.Child("Info"));

            var obs = match.list_obs[0].obs;
            var barricade = obs.Object;
            barricade.Rotation = Quaternion.FromEuler(0, turned ? 90 : 0, 0);
            barricade.Position = me.Object.Position + way * 4;
            var size = barricade.Require<BoxCollider>().Size;
            var lift = new Vector3(0, size.Y / 2, 0);
            Aim(hud, barricade, lift, before.Centre);
            box.RunFor(1);

            var span = turned ? new Vector3(size.Z, size.Y, size.X) : size;
            var standing = OnCanvas(hud, barricade.Position + lift, span);
            Assert.True(
                Overlap(before, standing),
                $"The barricade {standing} does not stand where the pointer {before} was"
            );
            var after = Extent(pointer.Child("Info"));
            Assert.False(Overlap(after, standing), $"The pointer {after} lies on the barricade {standing}");

            obs.SetDestroy();
            box.RunFor(1);
            var smashed = Extent(pointer.Child("Info"));
            Assert.True(
                Vector2.Distance(smashed.Centre, before.Centre) < 10,
                $"With the barricade smashed the pointer lies at {smashed}, not at {before}"
            );
        });

    /// <summary>
    /// A hen run out through the open gate and along the yard's side, the gate a few metres off: the way out's pointer
    /// keeps off the gate's posts with their lamps, and off its leaves and the chequered strip, rather than read as a
    /// post's sign, and stays by the doorway.
    /// </summary>
    [Theory]
    // Two metres inside, walked up and aside, and standing two metres to the right.
    [InlineData(-1, -2, true)]
    [InlineData(1, -2, true)]
    [InlineData(2, -2, false)]
    // Four metres inside, walked up: no room off the posts and leaves keeps off the doorway too.
    [InlineData(-1, -4, true)]
    [InlineData(0, -4, true)]
    [InlineData(1, -4, true)]
    // The fair's first gate, standing two and three metres straight in front of it: its strip runs wide under the
    // pointer's ring.
    [InlineData(0, -2, false, 1)]
    [InlineData(0, -3, false, 1)]
    public void A_pointer_to_an_open_gate_close_by_keeps_off_its_posts_and_banner(
        int side,
        float back,
        bool walks,
        int level = 0
    ) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen, level);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            for (var gear = 0; !match.DoorIsOpen; gear++)
                match.Net_UpdateGearHp(gear, 0);
            box.RunFor(3);
            var exit = Plucky.Content.Levels.At(level).Exits[0];
            me.ResetPos(exit.Door.At(side, back).OnGround());
            box.Step(3);
            if (walks)
            {
                hud.inputDir = exit.Door.Forward;
                box.RunFor(0.5f);
                hud.inputDir = exit.Door.Right * side;
                box.RunFor(1);
                hud.inputDir = Vector2.Zero;
            }
            box.RunFor(1.5f);

            var gate = match.list_door[0].door.Object;
            var pointer = Pointers(hud, Colour(hud, UIEvent.WarningType.door))
                .Where(p => p.IsActive)
                .MinBy(p => Vector2.Distance(Extent(p).Centre, hud.WolrdToUIPiont(gate.Position, default)))!;
            var shown = Extent(pointer);
            var figures = exit
                .Posts.Select(post => (post, height: Plucky.Content.LevelExit.PostFigureHeight))
                .Concat(exit.OpenLeaves.Select(leaf => (post: leaf, height: Plucky.Content.LevelExit.LeafFigureHeight)))
                .Append((exit.FinishLine, 0.05f));
            foreach (var (ground, height) in figures)
            {
                var figure = OnCanvas(hud, ground.Position + Vector3.Up * height / 2, Turned(ground, height));
                Assert.False(Overlap(shown, figure), $"The pointer {shown} lies on the gate's {figure}");
            }
            var doorway = hud.WolrdToUIPiont(gate.Position, default);
            Assert.True(
                Vector2.Distance(shown.Centre, doorway) < 300,
                $"The pointer {shown} strays from the doorway at {doorway}"
            );

            // What a footprint turned by its yaw spans along the world's axes, up to a height.
            static Vector3 Turned(Plucky.Content.Footprint ground, float height)
            {
                var (cos, sin) = (MathF.Abs(float.CosPi(ground.Yaw / 180)), MathF.Abs(float.SinPi(ground.Yaw / 180)));
                var (width, depth) = (ground.Size.X, ground.Size.Y);
                return new Vector3(width * cos + depth * sin, height, width * sin + depth * cos);
            }
        });

    /// <summary>
    /// The lesson's walk out, the player stepping about a few steps short of the open gate: the way out's pointer keeps
    /// off the chequered strip painted beyond the gate, which it lay on as on the gate's own banner, hiding its squares.
    /// </summary>
    [Fact]
    public void A_pointer_to_the_lessons_way_out_keeps_off_the_strip_beyond_it() =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            var pupil = new Pupil(box);
            for (
                var lesson = 0;
                lesson < 3 && TutorialManagerV2.Instance?.currentFather?.CurrentStep?.StepID != StepId.FirstEscape;
                lesson++
            )
                pupil.PlayLesson(untilStep: StepId.FirstEscape);
            var match = G_LevelControl.Instance!;
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            var exit = Plucky.Content.Levels.Tutorial.Exits[1];
            var strip = exit.FinishLine;
            var (cos, sin) = (MathF.Abs(float.CosPi(strip.Yaw / 180)), MathF.Abs(float.SinPi(strip.Yaw / 180)));
            var across = new Vector3(
                strip.Size.X * cos + strip.Size.Y * sin,
                0,
                strip.Size.X * sin + strip.Size.Y * cos
            );
            var faults = new List<string>();
            foreach (var side in (ReadOnlySpan<float>)[0, 2])
            foreach (var back in (ReadOnlySpan<float>)[-1, -2, -3, -4, -5])
            {
                me.NavAgent.Warp(exit.Door.At(side, back).OnGround());
                box.RunFor(1.5f);
                var gate = hud.WolrdToUIPiont(exit.Door.Position, default);
                var shown = Extent(
                    Pointers(hud, Colour(hud, UIEvent.WarningType.door))
                        .Where(p => p.IsActive)
                        .MinBy(p => Vector2.Distance(Extent(p).Centre, gate))!
                );
                var painted = OnCanvas(hud, strip.Position, across);
                if (Overlap(shown, painted))
                    faults.Add($"at {side}, {back} the pointer {shown} lies on the strip {painted}");
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    /// <summary>
    /// A lesson's walk, the arrow at the player's feet drawn where a post then stands, as a gate's or a wall's post
    /// stood under it by the way out and by the smashed barricade: the arrow moves along its heading off the post,
    /// where it read as the post's sign rather than the player's way, and is still drawn.
    /// </summary>
    [Theory]
    [InlineData(StepId.FirstEscape)]
    [InlineData(StepId.WalkToPrey)]
    public void The_lessons_arrow_keeps_off_a_post_under_it(int walk) =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            var pupil = new Pupil(box);
            for (
                var lesson = 0;
                lesson < 3 && TutorialManagerV2.Instance?.currentFather?.CurrentStep?.StepID != walk;
                lesson++
            )
                pupil.PlayLesson(untilStep: walk);
            var arrow = Scenes.FindAll<FootContrl>().Single().navArrow.Object;
            box.RunUntil(() => arrow.LocalScale != Vector3.Zero, what: "the lesson's arrow");
            var hud = G_LevelControl.Instance!.uiLevel;
            var before = MarkerLayout.DrawnBounds(arrow)!.Value;

            var post = new SceneObject("Post") { Layer = MatchLayers.RideBlocker };
            var size = new Vector3(1.2f, 3, 1.2f);
            post.Add(
                new BoxCollider
                {
                    Size = size,
                    Center = new Vector3(0, size.Y / 2, 0),
                    IsStatic = true,
                }
            );
            post.Position = G_LevelControl.Instance.ownerCtrl.Object.Position + Vector3.Right * 3;
            Aim(hud, post, new Vector3(0, size.Y / 2, 0), before.Centre);
            box.Step(2);

            var standing = OnCanvas(hud, post.Position + new Vector3(0, size.Y / 2, 0), size);
            Assert.True(Overlap(before, standing), $"The post {standing} does not stand where the arrow {before} was");
            Assert.True(arrow.LocalScale != Vector3.Zero, "The arrow is not drawn beside the post");
            var after = MarkerLayout.DrawnBounds(arrow)!.Value;
            Assert.False(Overlap(after, standing), $"The arrow {after} lies on the post {standing}");
        });

    /// <summary>
    /// A lesson's walk along a fence whose posts run the way the arrow points, from the player's feet on, as by the
    /// ways out, where nothing along its heading is clear of them: the arrow stands a little round her feet beside
    /// its heading, off the posts, and is still drawn, where it lay on a post.
    /// </summary>
    [Theory]
    [InlineData(StepId.FirstEscape)]
    [InlineData(StepId.WalkToPrey)]
    public void The_lessons_arrow_stands_beside_its_heading_where_posts_run_along_it(int walk) =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            var pupil = new Pupil(box);
            for (
                var lesson = 0;
                lesson < 3 && TutorialManagerV2.Instance?.currentFather?.CurrentStep?.StepID != walk;
                lesson++
            )
                pupil.PlayLesson(untilStep: walk);
            var arrow = Scenes.FindAll<FootContrl>().Single().navArrow.Object;
            box.RunUntil(() => arrow.LocalScale != Vector3.Zero, what: "the lesson's arrow");
            var hud = G_LevelControl.Instance!.uiLevel;
            var feet = G_LevelControl.Instance.ownerCtrl.Object.Position;
            var heading = Vector3.Normalize((FootContrl.target!.Position - feet).WithY(0));
            var size = new Vector3(0.8f, 3, 0.8f);
            var posts = new List<Vector3>();
            for (var along = 1f; along <= 8; along += 0.7f)
            {
                var post = new SceneObject("Post") { Layer = MatchLayers.RideBlocker };
                post.Add(
                    new BoxCollider
                    {
                        Size = size,
                        Center = new Vector3(0, size.Y / 2, 0),
                        IsStatic = true,
                    }
                );
                post.Position = feet + heading * along;
                posts.Add(post.Position + new Vector3(0, size.Y / 2, 0));
            }
            box.Step(2);

            Assert.True(arrow.LocalScale != Vector3.Zero, "The arrow is not drawn beside the posts");
            var drawn = MarkerLayout.DrawnBounds(arrow)!.Value;
            foreach (var post in posts)
            {
                var standing = OnCanvas(hud, post, size);
                Assert.False(Overlap(drawn, standing), $"The arrow {drawn} lies on a post {standing}");
            }
        });

    /// <summary>
    /// The way out stands two metres off, to the player's left, right on the screen: its pointer's tip points at it
    /// from wherever the pointer has come to lie, not out past it or back at the player.
    /// </summary>
    [Theory]
    [InlineData(-2, 0)]
    [InlineData(2, 0)]
    [InlineData(-2, 1)]
    [InlineData(0, -2)]
    public void A_pointer_to_a_way_out_close_by_points_its_tip_at_it(float right, float ahead) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            var thing = new SceneObject("Thing") { Position = me.Object.Position + new Vector3(right, 0, ahead) };
            hud.uiEvent.ShowWarningOne(thing, true, UIEvent.WarningType.door, CharType.hen);
            box.RunFor(2);

            var pointer = Pointers(hud, Colour(hud, UIEvent.WarningType.door)).Single(p => p.IsActive);
            var icon = pointer.Child<UiRect>("Info").Bounds.Centre;
            var tip = Vector2.Normalize(pointer.Child<UiRect>("Back").Bounds.Centre - icon);
            var exit = hud.WolrdToUIPiont(thing.Position, default);
            var towards = Vector2.Normalize(exit - icon);
            Assert.True(
                Vector2.Dot(tip, towards) > MathF.Cos(60 * Maths.DegreesToRadians),
                $"The tip points {tip} from {icon}, the way out lies {towards} at {exit}"
            );
        });

    /// <summary>
    /// Two gear machines stand one on each side of where a pointer to an exit far off lies, a little closer than the
    /// room kept round a machine but clear of both: the pointer stays on its ring between them rather than come in by
    /// the player, as the lesson's exit pointer did beside its gear with the coach's panel on its other side.
    /// </summary>
    [Fact]
    public void A_far_pointer_keeps_its_ring_between_two_machines_close_by() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            var thing = new SceneObject("Thing") { Position = me.Object.Position + Vector3.Right * 60 };
            hud.uiEvent.ShowWarningOne(thing, true, UIEvent.WarningType.door, CharType.hen);
            box.RunFor(1);
            var pointer = Pointers(hud, Colour(hud, UIEvent.WarningType.door)).Single(p => p.IsActive);
            var before = Extent(pointer);
            var ringBefore = pointer.Child<UiRect>("Info").AnchoredPosition.Y;

            const float Gap = 6;
            var machines = new[] { match.list_gear[0].gear.Object, match.list_gear[1].gear.Object };
            foreach (var (machine, side) in machines.Zip((int[])[-1, 1]))
            {
                Aim(hud, machine, Vector3.Zero, before.Centre);
                var shown = hud.uiEvent.ThingOnScreen(machine)!.Value;
                var shift = side < 0 ? before.Y - Gap - shown.Max.Y : before.Max.Y + Gap - shown.Y;
                Aim(hud, machine, Vector3.Zero, before.Centre + new Vector2(0, shift));
            }
            box.RunFor(1);

            var bodies = machines.Select(machine => hud.uiEvent.ThingOnScreen(machine)!.Value).ToList();
            Assert.All(bodies, body => Assert.False(Overlap(before, body), $"The machine {body} lies on {before}"));
            var after = Extent(pointer);
            Assert.All(bodies, body => Assert.False(Overlap(after, body), $"The pointer {after} lies on {body}"));
            var ring = pointer.Child<UiRect>("Info").AnchoredPosition.Y;
            Assert.True(ring >= ringBefore - 1, $"The pointer came in from {ringBefore:0} to {ring:0} between them");
        });

    /// <summary>The box round what an upright box of the world takes on the canvas.</summary>
    private static Rect OnCanvas(UILevel hud, Vector3 centre, Vector3 size)
    {
        var corners = Enumerable
            .Range(0, 8)
            .Select(i => centre + size / 2 * new Vector3((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1))
            .Select(corner => hud.WolrdToUIPiont(corner, default))
            .ToList();
        return Rect.FromCorners(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// A team mate's find comes as the match starts, the player alone in the middle: the toast stands clear of her and
    /// her plate by a gap, rather than right over her plate as if she said it.
    /// </summary>
    [Fact]
    public void A_toast_stands_apart_from_the_players_own_plate() =>
        Sandbox.Run(box =>
        {
            var (match, _) = ShowGearFound(box, "Gear 6 found!");
            box.RunFor(0.2f);
            var hud = match.uiLevel;
            var toast = Extent(Panel_Delay.Instance!.Object.Child("Result"));
            var me = match.ownerCtrl;
            foreach (var own in new[] { hud.uiEvent.ThingOnScreen(me.Object), hud.uiEvent.NamePlateBox(me) })
            {
                var part = Assert.IsType<Rect>(own);
                Assert.True(MarkerLayout.Apart(toast, part) >= 30, $"The toast {toast} stands by the player's {part}");
            }
        });

    /// <summary>
    /// With the map open, a toast where a gear's marker stands moves off it and off the other markers: it had covered
    /// the title of the gear whose find it told of.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void On_the_map_a_toast_keeps_off_the_markers(int index) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var hud = match.uiLevel;
            Array.Fill(match.gearShow, true);
            hud.uiInput.Btn_OpenMap();
            box.RunFor(0.5f);
            Panel_Delay.Instance!.ShowDelayResult("Gear 2 found!");
            box.RunFor(0.1f);
            var toast = Extent(Panel_Delay.Instance.Object.Child("Result"));
            var gear = match.list_gear[index].gear.Object;
            Aim(hud, gear, Vector3.Zero, toast.Centre);
            var stands = hud.WolrdToUIPiont(gear.Position, default);
            Assert.True(toast.Contains(stands), $"The gear {stands} does not stand where the toast {toast} was");
            box.RunFor(0.2f);

            var moved = Extent(Panel_Delay.Instance.Object.Child("Result"));
            var markers = new[] { "Gear", "Door", "CK", "LM", "Boom" }
                .SelectMany(kind => Clones(hud.uiMap, $"Show/{kind}"))
                .Where(shown => shown.IsActive);
            foreach (var shown in markers)
                Assert.False(Overlap(moved, Extent(shown)), $"The toast {moved} lies on {shown.Name} {Extent(shown)}");
        });

    /// <summary>
    /// A chicken off the screen speaks: her bubble stands at the edge toward her, on the screen and on no control, and
    /// carries her name, as there is no one under it; over a chicken in view it carries none.
    /// </summary>
    [Theory]
    // Off the screen down to the left, where the stick is; to the right; up; and in view beside the own chicken.
    [InlineData(-1, -1, true)]
    [InlineData(1, 0, true)]
    [InlineData(0, 1, true)]
    [InlineData(0.1f, 0, false)]
    public void A_speaker_off_the_screen_is_named_in_her_bubble_at_the_edge_toward_her(
        float right,
        float ahead,
        bool isOut
    ) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            var chicken = match.ckCtrl.First(ck => ck != me);
            chicken.pName = "Pickles";
            chicken.Object.Position = me.Object.Position + new Vector3(right, 0, ahead) * 40;
            box.Step();
            var feet = hud.WolrdToUIPiont(chicken.Object.Position, default);
            Assert.Equal(isOut, !MarkerLayout.IsOnScreen(new Rect(feet.X, feet.Y, 0, 0)));
            hud.qMSGHelper.SendQuickMSG(chicken.NetID, 2);
            box.RunFor(0.5f);

            var bubble = Extent(box.Find("Bubble/content").Parent!);
            Assert.Equal(isOut, box.IsVisible("Bubble/name"));
            if (!isOut)
                return;
            Assert.Equal("Pickles", box.TextAt("Bubble/name"));
            Assert.True(MarkerLayout.IsOnScreen(bubble), $"The bubble {bubble} is off the screen");
            var middle = hud.WolrdToUIPiont(me.Object.Position, default);
            var heading = Vector2.Normalize(feet - middle);
            var towards = Vector2.Normalize(bubble.Centre - middle);
            Assert.True(Vector2.Dot(towards, heading) > 0.5f, $"The bubble at {bubble} is not toward her {heading}");
            foreach (var (control, taken) in ShownControls(hud, withSticks: true))
                Assert.False(Overlap(bubble, taken), $"The bubble {bubble} lies on {control.Name} {taken}");
        });

    /// <summary>
    /// A chicken off the hunter's screen speaks: her bubble stays over her, out of his sight, and says nothing of who
    /// she is, as a bubble brought to the edge would show him which way a chicken he cannot see is.
    /// </summary>
    [Fact]
    public void A_chicken_off_the_hunter_s_screen_is_not_brought_to_its_edge() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hunter);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            var chicken = match.ckCtrl[0];
            chicken.pName = "Pickles";
            chicken.Object.Position = me.Object.Position + new Vector3(-1, 0, -1) * 40;
            box.RunFor(1);
            var feet = hud.WolrdToUIPiont(chicken.Object.Position, new Vector2(float.NaN));
            Assert.False(
                float.IsNaN(feet.X) || MarkerLayout.IsOnScreen(new Rect(feet.X, feet.Y, 0, 0)),
                $"she is in his sight at {feet}"
            );
            hud.qMSGHelper.SendQuickMSG(chicken.NetID, 2);
            box.RunFor(0.5f);

            Assert.False(box.IsVisible("Bubble/name"), "the hunter is told whose bubble it is");
            Assert.False(box.IsVisible("Bubble/content"), "the bubble of a chicken out of sight is on the screen");
        });

    /// <summary>
    /// The sharpshooter aims, the camera pulled back, and a chicken just past an edge of his screen speaks: her bubble
    /// stays over her, out of his sight, rather than be brought in by the buttons, the counters or the mute buttons,
    /// where it told him of no one.
    /// </summary>
    [Theory]
    // Down under the buttons, to the right of them, up by the mute buttons, straight up and straight down.
    [InlineData(1, -1)]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    public void A_chicken_just_past_the_aiming_shooter_s_screen_is_not_brought_onto_it(float right, float ahead) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.shooter);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            var chicken = match.ckCtrl[0];
            me.UseSkill3();
            box.RunFor(1.2f);
            var way = Vector3.Normalize(new Vector3(right, 0, ahead));
            var step = 0f;
            do
            {
                step += 0.5f;
                chicken.Object.Position = me.Object.Position + way * step;
            } while (MarkerLayout.IsOnScreen(Rect.FromCorners(Feet(), Feet())) && step < 80);
            // Just past the edge, her feet and a little of her over it.
            chicken.Object.Position += way * 0.5f;
            box.Step();
            Assert.False(MarkerLayout.IsOnScreen(Rect.FromCorners(Feet(), Feet())), $"she is in his sight at {Feet()}");
            hud.qMSGHelper.SendQuickMSG(chicken.NetID, 2);
            box.RunFor(0.5f);

            Assert.False(box.IsVisible("Bubble/content"), $"the bubble of a chicken out of sight at {Feet()} is shown");

            Vector2 Feet() => hud.WolrdToUIPiont(chicken.Object.Position, default);
        });

    /// <summary>
    /// On the hunter's map a hidden chicken speaks: her bubble, with no portrait to stand over, still keeps off the
    /// gears' markers beside where she is.
    /// </summary>
    [Fact]
    public void On_the_hunters_map_a_hidden_chickens_bubble_keeps_off_the_gears() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hunter);
            var hud = match.uiLevel;
            hud.uiInput.Btn_OpenMap();
            box.RunFor(0.5f);
            var chicken = match.ckCtrl[0];
            var gear = Clones(hud.uiMap, "Show/Gear")[0];
            // The bubble floats high over its speaker on the map: she stands where it comes down on the gear.
            Aim(hud, chicken.Object, new Vector3(0, 30, 0), Extent(gear).Centre);
            hud.qMSGHelper.SendQuickMSG(chicken.NetID, 2);
            box.RunFor(0.5f);

            Assert.Null(hud.uiMap.PortraitOf(chicken.Object));
            var bubble = Extent(box.Find("Bubble/content").Parent!);
            foreach (var shown in Clones(hud.uiMap, "Show/Gear").Concat(Clones(hud.uiMap, "Show/Door")))
            {
                if (shown.IsActive)
                    Assert.False(Overlap(bubble, Extent(shown)), $"The bubble {bubble} lies on {Extent(shown)}");
            }
        });

    /// <summary>
    /// On the hunter's map a hidden chicken speaks by an opened gear, her bubble coming down on its state or beside
    /// its token: the gear's name and "Broken" still show, and the bubble lies on none of them.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(60, 10)]
    public void On_the_hunters_map_a_hidden_chickens_bubble_and_a_gears_labels_keep_apart(float right, float up) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hunter);
            var hud = match.uiLevel;
            match.Net_UpdateGearHp(6, 0);
            hud.uiInput.Btn_OpenMap();
            box.RunFor(0.5f);
            var chicken = match.ckCtrl[0];
            var gear = Clones(hud.uiMap, "Show/Gear")[6];
            Aim(hud, chicken.Object, new Vector3(0, 30, 0), Extent(gear.Child("Text")).Centre + new Vector2(right, up));
            hud.qMSGHelper.SendQuickMSG(chicken.NetID, 2);
            box.RunFor(0.5f);

            Assert.Null(hud.uiMap.PortraitOf(chicken.Object));
            var bubble = Extent(box.Find("Bubble/content").Parent!);
            Assert.True(gear.Child("Title").IsShown && gear.Child("Text").IsShown, "The gear's labels are left out");
            foreach (var shown in Clones(hud.uiMap, "Show/Gear").Concat(Clones(hud.uiMap, "Show/Door")))
            {
                foreach (var part in shown.Children.Where(part => part.IsShown))
                    Assert.False(
                        Overlap(bubble, Extent(part)),
                        $"The bubble {bubble} lies on {part.Name} {Extent(part)}"
                    );
            }
        });

    /// <summary>
    /// The bombs' pointers are made ahead and tried once, out of sight, as the match's markers are first arranged: that
    /// leaves none of them showing before the bombs come ready, and then each group has one, which points the way of
    /// its own bombs and reads their distance, as one made when it warned would.
    /// </summary>
    [Fact]
    public void The_bombs_pointers_made_ahead_show_only_once_their_bombs_warn() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            me.Object.Position = new Vector3(10, 0, 5);
            var groups = Scenes.FindAll<G_BoomGroup>();
            var near = groups[0].Object;
            near.Position = me.Object.Position + new Vector3(30, 0, 0);
            box.RunFor(0.3f);
            var pointers = Clones(hud.uiEvent, "Show/Warning/Info");
            Assert.True(pointers.Count >= groups.Count, $"{pointers.Count} pointers made for {groups.Count} groups");
            Assert.DoesNotContain(pointers, pointer => pointer.IsActive);

            box.RunUntil(
                () => pointers.Count(pointer => pointer.IsActive) >= groups.Count,
                withinSeconds: 5,
                what: "the bombs to come ready"
            );
            box.RunFor(0.5f);
            var shown = pointers.FindAll(pointer => pointer.IsActive);
            Assert.Equal(groups.Count, shown.Count);
            Assert.All(
                shown,
                pointer => Assert.Equal(Colour(hud, UIEvent.WarningType.boom), pointer.Child<Image>("Back").Color)
            );
            var distance = (int)Vector3.Distance(near.Position, me.Object.Position);
            var nearest = Assert.Single(
                shown,
                pointer => pointer.Find("Info/Image/Text")!.Get<Label>()!.Text.StartsWith($"{distance} ")
            );
            var way = Extent(nearest.Child("Info")).Centre - hud.WolrdToUIPiont(me.Object.Position, default);
            Assert.True(way.X > 0 && MathF.Abs(way.Y) < way.X, $"the pointer at {way} from her points off her bombs");
        });

    /// <summary>The bombs that come ready as a match starts point in another colour than the gears do, their map token's.</summary>
    [Fact]
    public void A_bombs_pointer_is_coloured_as_its_token_on_the_map_and_not_as_a_gears() =>
        Sandbox.Run(box =>
        {
            var hud = box.StartStillMatch(CharType.hunter).uiLevel;
            var bomb = Colour(hud, UIEvent.WarningType.boom);
            Assert.NotEqual(Colour(hud, UIEvent.WarningType.gOpen), bomb);
            Assert.Contains(
                hud.uiMap.Object.Child("Show/Boom").GetAllInChildren<Image>(),
                drawn => drawn.Color == bomb
            );
        });

    /// <summary>
    /// A spent bomb group on the map is still a bomb: its picture is drawn over the shade that counts down its
    /// recharge, where under it the dark bomb had read as a blank dark disc with an orange sliver.
    /// </summary>
    [Fact]
    public void On_the_map_a_recharging_bomb_shows_its_bomb_over_the_shade() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hunter);
            var hud = match.uiLevel;
            var group = Scenes.FindAll<G_BoomGroup>()[0];
            match.boomManager.BoomGroupReset(group.id, match.GetSTime() + 20_000);
            hud.uiInput.Btn_OpenMap();
            box.RunFor(0.5f);

            var marker = Clones(hud.uiMap, "Show/Boom")
                .Single(shown =>
                    Vector2.Distance(
                        shown.Require<UiRect>().AnchoredPosition,
                        hud.WolrdToUIPiont(group.Object.Position, default)
                    ) < 1
                );
            var parts = marker.Children.ToList();
            var mask = parts.FindIndex(part => part.Name == "Mask");
            Assert.True(parts[mask].IsShown, "The recharging group shows no shade");
            var shade = Extent(parts[mask]);
            Assert.Contains(
                parts.Skip(mask + 1).SelectMany(part => part.GetAllInChildren<Image>().Prepend(part.Get<Image>())),
                drawn => drawn is { Object.IsShown: true } && Overlap(Extent(drawn.Object), shade)
            );
        });

    /// <summary>
    /// A friend or the player herself stands on a bomb group's place: its token is set beside her portrait, clear of
    /// every other token and of the ring round the player's own, near its place, with its lead running back to the
    /// place, where half under the portrait it read as something of hers; with nobody on it, it stays on its place.
    /// </summary>
    [Theory]
    [InlineData("friend")]
    [InlineData("self")]
    [InlineData("nobody")]
    public void On_the_map_a_bomb_under_a_portrait_stands_beside_it_with_a_lead_to_its_place(string who) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var hud = match.uiLevel;
            var group = Scenes.FindAll<G_BoomGroup>()[0];
            var standing = who == "self" ? match.ownerCtrl : match.ckCtrl[1];
            // A little off the bomb's middle, so that the portrait covers most of it but not all.
            standing.Object.Position = group.Object.Position + new Vector3(who == "nobody" ? 40 : 0.8f, 0, 0.5f);
            hud.uiInput.Btn_OpenMap();
            box.RunFor(0.5f);

            var where = $"{who} on the bomb";
            var place = hud.WolrdToUIPiont(group.Object.Position, default);
            var marker = Clones(hud.uiMap, "Show/Boom")
                .Where(shown => shown.IsActive)
                .MinBy(shown => Vector2.Distance(shown.Require<UiRect>().AnchoredPosition, place))!;
            var at = marker.Require<UiRect>().AnchoredPosition;
            var lead = marker.Child("Lead");
            if (who == "nobody")
            {
                Assert.True(Vector2.Distance(at, place) < 1, $"The bomb at {at} left its place {place}, {where}");
                Assert.False(lead.IsShown, $"A lead shows with nobody on the bomb, {where}");
                return;
            }
            var token = Extent(marker.Child("Icon"));
            var portrait = Extent(hud.uiMap.PortraitOf(standing.Object)!.Object.Child("Back"));
            var others = MapTokens(hud).Where(other => other.Name != "Boom").Select(other => other.Box).ToList();
            if (hud.uiMap.PortraitOf(standing.Object)!.Object.Child("Main") is { IsShown: true } ring)
                others.Add(Extent(ring));
            foreach (var other in others)
                Assert.False(Overlap(token, other), $"The bomb {token} lies on {other}, {where}");
            Assert.True(
                Apart(token, portrait) < token.Height,
                $"The bomb {token} stands off the portrait {portrait} on its place, {where}"
            );
            Assert.True(lead.IsShown, $"No lead runs from the bomb to its place, {where}");
            var end = at + 2 * lead.Require<UiRect>().AnchoredPosition;
            Assert.True(Vector2.Distance(end, place) < 1, $"The lead ends at {end}, not at the place {place}, {where}");
            Assert.Equal(Vector2.Distance(at, place), lead.Require<UiRect>().Width, 1);
            AssertLabelsReadWhole(hud, where);
        });

    /// <summary>
    /// The player stands just behind an opened machine, up the screen from it, where her figure fills the room that
    /// its label hangs in: the label keeps off her and stays by its machine, nearer it than her name, rather than
    /// float up over her head, where "Gear / Opened" read as hers.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f)]
    [InlineData(0, 2.2f)]
    [InlineData(0.6f, 1.8f)]
    [InlineData(-0.6f, 2.5f)]
    public void A_gear_s_label_stays_by_its_machine_with_the_player_just_behind_it(float right, float behind) =>
        Sandbox.Run(box =>
        {
            var (label, machine, her, name) = ByOpenedMachine(box, right, behind);
            Assert.False(Overlap(label, her), $"The label {label} lies on her figure {her}");
            Assert.False(Overlap(label, name), $"The label {label} lies on her name {name}");
            Assert.True(
                Nearest(label, machine) < Nearest(label, name),
                $"The label {label} is {Nearest(label, machine)} px from its machine {machine} and {Nearest(label, name)} from her name {name}"
            );
        });

    /// <summary>
    /// The player stands beside an opened machine rather than behind it, her figure just touching an edge of the room
    /// its label hangs in: the label stays over its machine, clear of her, rather than go under the machine's base,
    /// where it lay far below the gear it names.
    /// </summary>
    [Theory]
    [InlineData(-2.3f, 1.8f)]
    [InlineData(-1.7f, 1.5f)]
    [InlineData(2.3f, 1.8f)]
    [InlineData(2, 2.1f)]
    public void A_gear_s_label_stays_over_its_machine_with_the_player_beside_it(float right, float behind) =>
        Sandbox.Run(box =>
        {
            var (label, machine, her, name) = ByOpenedMachine(box, right, behind);
            Assert.True(
                her.Centre.X < machine.X || her.Centre.X > machine.Max.X,
                $"She stands behind the machine {machine}, not beside it: {her}"
            );
            Assert.True(label.Y > machine.Centre.Y, $"The label {label} lies under its machine {machine}");
            Assert.False(Overlap(label, her), $"The label {label} lies on her figure {her}");
            Assert.False(Overlap(label, name), $"The label {label} lies on her name {name}");
        });

    /// <summary>
    /// The player stands right behind a machine, up the screen from it, where her figure fills the room its label
    /// hangs in: the label stands beside the machine, level with it, rather than under its base, where with the whole
    /// machine between it and its cog it lay so far below the gear that it read as the ground's. So with the gear
    /// still shut, its bar under its name, and opened.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f, false)]
    [InlineData(0.2f, 1.7f, false)]
    [InlineData(0, 1.5f, true)]
    [InlineData(-0.2f, 2.2f, true)]
    public void A_gear_s_label_stands_beside_its_machine_with_the_player_right_behind_it(
        float right,
        float behind,
        bool opened
    ) =>
        Sandbox.Run(box =>
        {
            var (label, machine, her, name) = ByMachine(box, right, behind, opened);
            Assert.True(
                her.Centre.X >= machine.X && her.Centre.X <= machine.Max.X,
                $"She stands beside the machine {machine}, not behind it: {her}"
            );
            Assert.True(
                label.Centre.Y > machine.Y && label.Centre.Y < machine.Max.Y,
                $"The label {label} is not level with its machine {machine}"
            );
            Assert.True(Nearest(label, machine) < label.Height, $"The label {label} stands off its machine {machine}");
            Assert.False(Overlap(label, her), $"The label {label} lies on her figure {her}");
            Assert.False(Overlap(label, name), $"The label {label} lies on her name {name}");
        });

    /// <summary>
    /// The hunter stands right behind a shut machine that the hen beside it works, up the screen from it, where his
    /// body fills the room its label hangs in: the label stands beside the machine, level with it, rather than lie
    /// across his body with its bar over his belt.
    /// </summary>
    [Theory]
    [InlineData(-2.3f, 0, 1.6f)]
    [InlineData(2.3f, 0.3f, 2)]
    public void A_gear_s_label_keeps_off_the_hunter_right_behind_its_machine(float hers, float his, float behind) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me, info, hunter) = (match.uiLevel, match.ownerCtrl, match.list_gear[0], match.lmCtrl!);
            me.Object.Position = info.gear.Object.Position + new Vector3(hers, 0, 0);
            hunter.Object.Position = info.gear.Object.Position + new Vector3(his, 0, behind);
            box.RunFor(0.5f);
            var label = Extent(Assert.Single(Labels(hud, "Gear")));
            var machine = hud.uiEvent.MachineOnScreen(info.gear.Object)!.Value;
            // He as drawn, and the net he holds out beside him: one box round both takes in the grass under the net.
            var him = hud.uiEvent.DrawnFigure(hunter)!.Value;
            var held = hud.uiEvent.HeldOnScreen(hunter) ?? him;
            Assert.True(
                label.Centre.Y > machine.Y && label.Centre.Y < machine.Max.Y,
                $"The label {label} is not level with its machine {machine}"
            );
            Assert.False(Overlap(label, him), $"The label {label} lies on the hunter {him}");
            Assert.False(Overlap(label, held), $"The label {label} lies on what the hunter holds {held}");
            Assert.False(Overlap(label, hud.uiEvent.ThingOnScreen(me.Object)!.Value), $"The label {label} lies on her");
            Assert.False(Overlap(label, Drawn(hud, hunter.pNameShow!)), $"The label {label} lies on his name");
        });

    /// <summary>
    /// The hunter stands over a machine, down the screen from it, wider than it, so that his figure hides both its
    /// sides: the label stands by what still shows of the machine, the front of its base below his boots, rather than
    /// beside a side he hides, where it stood against him over the bare grass.
    /// </summary>
    [Theory]
    [InlineData(0, -0.6f, true)]
    [InlineData(0.3f, -0.6f, true)]
    [InlineData(-0.2f, -0.5f, true)]
    [InlineData(0, -0.3f, false)]
    public void A_gear_s_label_stands_by_what_shows_of_its_machine_under_the_hunter(
        float right,
        float behind,
        bool opened
    ) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hunter);
            var (hud, me, info) = (match.uiLevel, match.ownerCtrl, match.list_gear[0]);
            if (opened)
            {
                info.hp = 0;
                info.gear.SetGearState(0);
            }
            me.Object.Position = info.gear.Object.Position + new Vector3(right, 0, behind);
            box.RunFor(0.5f);
            var label = Extent(Assert.Single(Labels(hud, "Gear")));
            var machine = hud.uiEvent.MachineOnScreen(info.gear.Object)!.Value;
            var him = hud.uiEvent.DrawnFigure(me)!.Value;
            // What of the machine shows round him: a strip at either side and the base below his boots.
            Rect[] showing =
            [
                new(machine.X, machine.Y, him.X - machine.X, machine.Height),
                new(him.Max.X, machine.Y, machine.Max.X - him.Max.X, machine.Height),
                new(machine.X, machine.Y, machine.Width, him.Y - machine.Y),
            ];
            var least = label.Height / 2;
            var seen = showing.Where(part => part.Width >= least && part.Height >= least).ToList();
            Assert.NotEmpty(seen);
            Assert.True(
                seen.Any(part => Nearest(label, part) < label.Height * 0.4f),
                $"The label {label} stands off what shows of its machine {machine} round the hunter {him}"
            );
            Assert.False(Overlap(label, him), $"The label {label} lies on the hunter {him}");
            Assert.False(Overlap(label, Drawn(hud, me.pNameShow!)), $"The label {label} lies on his name");
        });

    /// <summary>
    /// The hen stands off the first gear, opened, by so much to the right and up the screen: where its label, its
    /// machine, her figure and her name are drawn.
    /// </summary>
    private static (Rect Label, Rect Machine, Rect Her, Rect Name) ByOpenedMachine(
        Sandbox box,
        float right,
        float behind
    ) => ByMachine(box, right, behind, opened: true);

    /// <summary>The same, by the first gear opened or still shut.</summary>
    private static (Rect Label, Rect Machine, Rect Her, Rect Name) ByMachine(
        Sandbox box,
        float right,
        float behind,
        bool opened
    )
    {
        var match = box.StartStillMatch(CharType.hen);
        var (hud, me, info) = (match.uiLevel, match.ownerCtrl, match.list_gear[0]);
        if (opened)
        {
            info.hp = 0;
            info.gear.SetGearState(0);
        }
        me.Object.Position = info.gear.Object.Position + new Vector3(right, 0, behind);
        box.RunFor(0.5f);
        return (
            Extent(Assert.Single(Labels(hud, "Gear"))),
            hud.uiEvent.MachineOnScreen(info.gear.Object)!.Value,
            hud.uiEvent.ThingOnScreen(me.Object)!.Value,
            Drawn(hud, me.pNameShow!)
        );
    }
}
