using Plucky.Content;

namespace Plucky.Game.Tests;

public sealed class ViewTests
{
    [Fact]
    public void The_camera_follows_within_bounds_and_the_map_view_wins_over_the_aim() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hunter);
            var camera = match.uiLevel.cameraNow;
            var (rig, sight) = (camera.Object.Require<G_CameraCtrl>(), camera.Object.Require<SightMask>());
            match.ownerCtrl.Object.Position = new Vector3(500, 0, 7);
            box.Step();
            var following = new Vector3(rig.MoveMaxLeftRight.Y, 0, 7) + rig.PosOffest;
            Assert.Equal(following, camera.Object.Position);

            rig.SwitchShooter(true);
            Expect(size: 20, range: 20);
            rig.SwitchMapView();
            rig.SwitchShooter(false);
            Expect(size: rig.MapViewSize, range: 25.5f);
            Assert.False(camera.Sees(ViewLayers.CloseUp));
            rig.SwitchMapView();
            Expect(size: 8.5f, range: 70);
            Assert.Equal(following, camera.Object.Position);

            void Expect(float size, float range)
            {
                box.RunFor(0.2f);
                Assert.Equal(size, camera.OrthographicSize, 0.02f);
                Assert.Equal(range, sight.Range);
            }
        });

    /// <summary>A lesson's wider look widens the play view and the aim, and leaves the map view as it is.</summary>
    [Fact]
    public void A_wider_look_widens_the_play_view_but_not_the_map() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hunter);
            var camera = match.uiLevel.cameraNow;
            var rig = camera.Object.Require<G_CameraCtrl>();
            rig.Widen = 1.2f;
            box.RunFor(0.2f);
            Assert.Equal(8.5f * 1.2f, camera.OrthographicSize, 0.02f);
            rig.SwitchMapView();
            box.RunFor(0.2f);
            Assert.Equal(rig.MapViewSize, camera.OrthographicSize, 0.02f);
            rig.SwitchMapView();
            rig.Widen = 1;
            box.RunFor(0.2f);
            Assert.Equal(8.5f, camera.OrthographicSize, 0.02f);
        });

    [Fact]
    public void The_camera_keeps_a_window_open_on_whom_it_follows_but_not_on_the_map() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var camera = match.uiLevel.cameraNow;
            var feet = match.ownerCtrl.Object.Position = new Vector3(12, 0, 5);
            box.Step();
            var clearView = camera.Object.Require<ClearView>();
            var clearing = clearView.ClearingFor(camera.Viewpoint);
            Assert.NotNull(clearing);
            Assert.Equal(feet + Vector3.Up * clearView.Middle, clearing.Value.Centre);
            Assert.Equal(feet.Y + clearView.Clearance, clearing.Value.Floor);
            Assert.True(Vector3.Distance(-camera.Object.Forward, clearing.Value.TowardsViewer) < 1e-4f);

            camera.Object.Require<G_CameraCtrl>().SwitchMapView();
            box.Step();
            Assert.Null(clearView.ClearingFor(camera.Viewpoint));
            camera.Object.Require<G_CameraCtrl>().SwitchMapView();
            box.Step();
            match.ownerCtrl.Object.SetActive(false);
            Assert.Null(clearView.ClearingFor(camera.Viewpoint));
        });

    /// <summary>
    /// Points of what stands before a chicken, each with the highest point on the picture of the thing it belongs to, by
    /// height and by how far east and south of her feet they lie. A low prop's top stays whole round her, and so does
    /// a taller thing whose top is drawn about her feet or not far above them, since opened she would look as if she
    /// stood on it; what is drawn over her and reaches well above her opens, down to below her feet.
    /// </summary>
    [Theory]
    [InlineData("a barrel's top, at the edge of the ground kept behind it", 0, 1.8f, 2.3f, 0, 1.8f, 2.3f, false)]
    [InlineData("a barrel's top beside her", 1.35f, 1.8f, 0.2f, 1.5f, 1.8f, -0.6f, false)]
    [InlineData("a hay bale's top, by its corner", 0.95f, 1.6f, 0.95f, 2, 1.6f, 0.95f, false)]
    [InlineData("a tins display's top tier", 0, 3.6f, 3.6f, 0, 3.9f, 3.6f, false)]
    [InlineData("a well's roof", 0, 3.2f, 2.6f, 0, 3.4f, 3.15f, false)]
    [InlineData("a stone wall's top", 0, 2.3f, 1.6f, 0, 2.4f, 1.35f, false)]
    [InlineData("a tree's crown", 0.5f, 4, 2, 0, 5.5f, 1.2f, true)]
    [InlineData("an apple tree's crown, drawn over her feet", 0, 3.5f, 3.5f, 0, 4.5f, 1.4f, true)]
    [InlineData("a farmhouse's wall", 0, 4.5f, 2.5f, 0, 6, 2.5f, true)]
    public void The_window_on_a_chicken_keeps_whole_what_she_would_seem_to_stand_on(
        string what,
        float east,
        float height,
        float south,
        float topEast,
        float topHeight,
        float topSouth,
        bool opens
    ) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var camera = match.uiLevel.cameraNow;
            var feet = match.ownerCtrl.Object.Position = new Vector3(12, 0, 5);
            box.Step();
            var clearing = camera.Object.Require<ClearView>().ClearingFor(camera.Viewpoint)!.Value;
            var (point, top) = (
                feet + new Vector3(east, height, -south),
                feet + new Vector3(topEast, topHeight, -topSouth)
            );
            // Fully open past the shader's ramps, or not at all.
            var (aboveFloor, reaching) = (clearing.AboveFloor(point), clearing.Reaching(top)!.Value);
            var opening = $"{what}: {aboveFloor:0.00} over the floor, its top {reaching:0.00} over the reach";
            Assert.True(opens ? aboveFloor >= 0.4f && reaching >= 0.3f : aboveFloor <= 0 || reaching <= 0, opening);
        });

    /// <summary>
    /// The post of a lit doorway due south of a chicken, from as near as her ground lets her come out to where it no
    /// longer stands before her, in every look and kind of wall: its top is drawn short of <see cref="Clearing.ReachStep"/>
    /// over the reach, so it stays whole round her, as its wall does. With its lamp on top, its top was drawn just past
    /// the reach, and the window opened lamp and cap in front of her face.
    /// </summary>
    [Fact]
    public void The_window_on_a_chicken_never_half_opens_a_lit_doorways_post() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var camera = match.uiLevel.cameraNow;
            var feet = match.ownerCtrl.Object.Position = new Vector3(12, 0, 5);
            box.Step();
            var clearing = camera.Object.Require<ClearView>().ClearingFor(camera.Viewpoint)!.Value;
            var faults = new List<string>();
            foreach (var theme in Enum.GetValues<LevelTheme>())
            foreach (var kind in Enum.GetValues<WallKind>())
            {
                var corners = new WallModels(ThemeLook.Of(theme), new Dice(1))
                    .Post(kind, isLit: true)
                    .ToMesh()
                    .Vertices.ToArray()
                    .Select(vertex => vertex.Position)
                    .ToList();
                for (var off = LevelGround.ChickenRadius; off < 3; off += 0.05f)
                {
                    var foot = feet - Vector3.UnitZ * (off + WallModels.PostWidth(kind, atHole: false) / 2);
                    var placed = corners.Select(corner => corner + foot).ToList();
                    var top = placed.MaxBy(corner => Vector3.Dot(corner, clearing.PictureUp));
                    var reaching = clearing.Reaching(top)!.Value;
                    var isOpening = placed.Any(corner => clearing.AboveFloor(corner) > 0 && InWindow(corner));
                    if (isOpening && reaching >= Clearing.ReachStep)
                        faults.Add($"{kind} in {theme}, {off:0.00} off: its top {reaching:0.00} over the reach");
                }
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults.Take(12)));

            bool InWindow(Vector3 corner)
            {
                var from = corner - clearing.Centre;
                var across = from - clearing.TowardsViewer * Vector3.Dot(from, clearing.TowardsViewer);
                return across.Length() < clearing.Radius;
            }
        });

    /// <summary>
    /// Every kind of prop, in every look and turned each way, before a chicken at rest against it anywhere along its
    /// north side: round nearly every prop taller than she is there is a place where its top is drawn just past the
    /// reach, on either side of <see cref="Clearing.ReachStep"/>, where the window once opened it by degrees, a stipple
    /// of it across her face. The picture drawn there, whole below the step and open past it, is read from the window
    /// itself by the desktop's rendering tests; this finds that a chicken at rest meets both.
    /// </summary>
    [Fact]
    public void A_chicken_at_rest_meets_props_drawn_on_either_side_of_the_windows_reach_step() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var camera = match.uiLevel.cameraNow;
            var feet = match.ownerCtrl.Object.Position = new Vector3(12, 0, 5);
            box.Step();
            var clearing = camera.Object.Require<ClearView>().ClearingFor(camera.Viewpoint)!.Value;
            var (kept, opened) = (new HashSet<string>(), new HashSet<string>());
            foreach (var theme in Enum.GetValues<LevelTheme>())
            {
                var models = new PropModels(ThemeLook.Of(theme), new Dice((int)theme));
                foreach (var kind in Enum.GetValues<PropKind>())
                {
                    var shape = PropShape.Of(kind);
                    for (var take = 0; take < 2; take++)
                    {
                        var model = models.Of(kind).ToMesh().Vertices.ToArray().Select(vertex => vertex.Position);
                        foreach (var yaw in (ReadOnlySpan<int>)[0, 90, 180, 270])
                        {
                            var turn = Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw));
                            var corners = model.Select(corner => Vector3.Transform(corner, turn)).ToList();
                            var stature = corners.Max(corner => corner.Y) - corners.Min(corner => corner.Y);
                            var half = (yaw % 180 == 0 ? shape.Size : new Vector2(shape.Size.Y, shape.Size.X)) / 2;
                            half += new Vector2(shape.Overhang);
                            foreach (var (east, south) in Stands(half, shape.IsRound))
                            {
                                var foot = feet + new Vector3(-east, 0, -south);
                                var placed = corners.Select(corner => corner + foot).ToList();
                                var top = placed.MaxBy(corner => Vector3.Dot(corner, clearing.PictureUp));
                                var reaching = clearing.Reaching(top)!.Value;
                                if (reaching <= 0 || reaching >= 0.3f)
                                    continue;
                                if (!placed.Any(corner => clearing.AboveFloor(corner, stature) > 0 && InWindow(corner)))
                                    continue;
                                (reaching < Clearing.ReachStep ? kept : opened).Add($"{kind} turned {yaw}°");
                            }
                        }
                    }
                }
            }
            Assert.True(
                kept.Count > 10 && opened.Count > 10,
                $"props turned each way with a top just past the reach, kept: {kept.Count}, opened: {opened.Count}"
            );

            bool InWindow(Vector3 corner)
            {
                var from = corner - clearing.Centre;
                var nearer = Vector3.Dot(from, clearing.TowardsViewer);
                var across = from - clearing.TowardsViewer * nearer;
                return across.Length() < clearing.Radius
                    && clearing.Aside(corner) < clearing.HalfWidth
                    && nearer > 0.3f;
            }

            // Where she can stand at rest against it, on its north side, from its middle: a little off the edge of the
            // ground kept round it, along the whole of its north side and round its corners.
            static IEnumerable<(float East, float South)> Stands(Vector2 half, bool isRound)
            {
                const float kept = LevelGround.ChickenRadius;
                foreach (var slack in new[] { 0, 0.1f })
                    for (var east = -half.X - kept; east <= half.X + kept; east += 0.1f)
                    {
                        var beyond = Math.Max(Math.Abs(east) - half.X, 0);
                        var south = isRound
                            ? (half.Y + kept)
                                * MathF.Sqrt(Math.Max(1 - east * east / ((half.X + kept) * (half.X + kept)), 0))
                            : half.Y + MathF.Sqrt(Math.Max(kept * kept - beyond * beyond, 0));
                        yield return (east, south + slack);
                    }
            }
        });

    /// <summary>
    /// Points below the low props' height in front of a chicken, as in the case above, each with its thing's stature. A
    /// thing that reaches well above her and stands taller than any wall, well or tins display opens there too, so that
    /// her body shows whole through a silo or a tree's crown; what is shorter keeps its foot whole round her.
    /// </summary>
    [Theory]
    [InlineData("a silo's lowest ring's top, before her body", 0, 1.85f, 1.2f, 0, 8.3f, 4, 8.3f, true)]
    [InlineData("a tree's lowest leaves, before her body", 0.3f, 1.8f, 1.3f, 0, 5.5f, 1.2f, 5.35f, true)]
    [InlineData(
        "a stone wall running past her, its far end behind her",
        1.2f,
        1.6f,
        0.8f,
        1.2f,
        2.3f,
        -1.5f,
        2.3f,
        false
    )]
    [InlineData("a tins display's lower tier beside her", 1.6f, 1.3f, 0.6f, 2.5f, 4.65f, 0, 4.65f, false)]
    public void The_window_on_a_chicken_opens_the_foot_of_a_tall_thing_only(
        string what,
        float east,
        float height,
        float south,
        float topEast,
        float topHeight,
        float topSouth,
        float stature,
        bool opens
    ) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var camera = match.uiLevel.cameraNow;
            var feet = match.ownerCtrl.Object.Position = new Vector3(12, 0, 5);
            box.Step();
            var clearing = camera.Object.Require<ClearView>().ClearingFor(camera.Viewpoint)!.Value;
            var (point, top) = (
                feet + new Vector3(east, height, -south),
                feet + new Vector3(topEast, topHeight, -topSouth)
            );
            Assert.True(point.Y - feet.Y < G_CameraCtrl.LowPropHeight, $"{what} lies below the low props' height");
            var (aboveFloor, reaching) = (clearing.AboveFloor(point, stature), clearing.Reaching(top)!.Value);
            Assert.True(reaching >= 0.3f, $"{what}: its top {reaching:0.00} over the reach");
            var opening = $"{what}: {aboveFloor:0.00} over the floors that hold for it";
            Assert.True(opens ? aboveFloor >= 0.4f : aboveFloor <= 0, opening);
        });

    /// <summary>
    /// A body walks along a wall that runs north as near as its ground lets it: no point of the wall's face, from the
    /// foot to the top, lies within the window's sides, where it opened in a stippled rim as if the body sank into
    /// it; the wall's top before the body, and a crown over it, still lie well within them.
    /// </summary>
    [Theory]
    [InlineData(CharType.hen, LevelGround.ChickenRadius)]
    [InlineData(CharType.person, LevelGround.HunterRadius)]
    [InlineData(CharType.hunter, LevelGround.HunterRadius)]
    public void The_window_keeps_whole_the_wall_beside_a_body(CharType type, float keptOff) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(type);
            var camera = match.uiLevel.cameraNow;
            var feet = match.ownerCtrl.Object.Position = new Vector3(12, 0, 5);
            box.Step();
            var clearing = camera.Object.Require<ClearView>().ClearingFor(camera.Viewpoint)!.Value;
            Assert.True(clearing.HalfWidth < clearing.Radius);
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            foreach (var height in (ReadOnlySpan<float>)[0, 1.2f, 2.4f])
            foreach (var along in (ReadOnlySpan<float>)[-2, 0, 2])
            {
                var face = feet + new Vector3(side * keptOff, height, along);
                Assert.True(clearing.Aside(face) >= clearing.HalfWidth, $"the face at {face - feet}");
            }
            // What stands before it or over it opens round its whole width, as drawn.
            var drawnHalfWidth = type == CharType.hen ? 1.05f : 1.4f;
            Assert.True(clearing.Aside(feet + new Vector3(drawnHalfWidth, 2.4f, -1.6f)) < clearing.HalfWidth - 0.2f);
        });

    /// <summary>
    /// A gear machine's upright wheel stands up off its housing: a chicken working it from just behind, up the screen,
    /// was hidden by it up to her head, as if she stood inside the machine. It is left out while it is drawn over her,
    /// and drawn whole while she stands before it or clear of it, and for the hunter, whom it hides only to his waist.
    /// </summary>
    [Theory]
    [InlineData(CharType.hen, 0, 1.5f, false)]
    [InlineData(CharType.hen, -0.5f, 2, false)]
    [InlineData(CharType.hen, 0.5f, 1.2f, false)]
    [InlineData(CharType.hen, 0, -1.6f, true)]
    [InlineData(CharType.hen, -0.4f, -1, true)]
    [InlineData(CharType.hen, -3.5f, 1.5f, true)]
    [InlineData(CharType.hunter, 0, 1.5f, true)]
    public void A_gear_machines_wheel_is_left_out_while_it_stands_over_a_chicken_behind_it(
        CharType type,
        float east,
        float north,
        bool drawn
    ) => Sandbox.Run(box => Assert.Equal(drawn, GearWheelDrawn(box, type, new Vector3(east, 0, north))));

    /// <summary>A match played only for its outcome spends nothing on the wheel, which stays as it was made.</summary>
    [Fact]
    public void An_unwatched_match_leaves_a_gear_machines_wheel_alone() =>
        Sandbox.Run(box =>
        {
            App.IsWatched = false;
            Assert.True(GearWheelDrawn(box, CharType.hen, new Vector3(0, 0, 1.5f)));
        });

    /// <summary>Whether the first gear machine's wheel is drawn with the player standing there, the others far off.</summary>
    private static bool GearWheelDrawn(Sandbox box, CharType type, Vector3 fromGear)
    {
        var match = box.StartStillMatch(type);
        var me = match.ownerCtrl;
        foreach (var other in match.ckCtrl.Append(match.lmCtrl!).Where(c => c != me))
            other.Object.Position = me.Object.Position + Vector3.Forward * 40;
        var gear = match.list_gear[0].gear.Object;
        me.Object.Position = gear.Position + fromGear;
        box.RunFor(0.2f);
        var wheel = Assert.Single(
            gear.GetAllInChildren<MeshRenderer>(includeInactive: true),
            renderer => renderer.Object.Name == "Wheel" && renderer.Object.IsShown
        );
        return wheel.Enabled;
    }

    [Fact]
    public void The_window_on_the_hunter_leaves_whole_what_only_hides_his_legs() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hunter);
            var camera = match.uiLevel.cameraNow;
            var feet = match.ownerCtrl.Object.Position = new Vector3(12, 0, 5);
            box.Step();
            var clearing = camera.Object.Require<ClearView>().ClearingFor(camera.Viewpoint);
            Assert.NotNull(clearing);
            // About his waist: a wall, a hedge or a barrel in front of his legs stays whole, and his middle opens.
            Assert.InRange(clearing.Value.Floor - feet.Y, 1.2f, 1.8f);
            Assert.True(clearing.Value.Centre.Y - feet.Y > clearing.Value.Floor - feet.Y);
        });

    [Fact]
    public void The_map_view_takes_in_every_level() =>
        Sandbox.Run(box =>
        {
            var camera = box.StartStillMatch(CharType.hen).uiLevel.cameraNow;
            camera.Object.Require<G_CameraCtrl>().SwitchMapView();
            box.RunFor(0.2f);

            var levels = Enumerable.Range(0, Levels.SceneNames.Count).Select(Levels.At);
            Assert.All(
                levels.SelectMany(level => level.Bounds.Outline()),
                corner =>
                {
                    var seen = camera.WorldToViewport(corner.OnGround());
                    Assert.True(new Rect(0, 0, 1, 1).Contains(seen.XY));
                    Assert.InRange(seen.Z, camera.Near, camera.Far);
                }
            );
        });

    /// <summary>
    /// The map view is drawn back and moved aside to fit the ground into the room that the controls leave, by more
    /// where they leave less: with the buttons of a hen who has a skill of her own and the stick taking a third of the
    /// width each, the land round the level still fills the screen to its edges, in both detail modes. On the
    /// Megastore the picture had stopped short of the right edge, at the night's colour.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_map_views_picture_is_land_to_the_screens_edges(int level)
    {
        foreach (var screenSize in (ReadOnlySpan<int>)[0, 1])
        {
            Sandbox.Run(box =>
            {
                Preferences.SetInt("ScreenSize", screenSize);
                var hud = box.StartStillMatch(CharType.hen, level).uiLevel;
                hud.uiInput.SetButtonState(UIInput.ButtonType.rightPlayer, true);
                hud.uiInput.Btn_OpenMap();
                var rig = hud.cameraNow.Object.Require<G_CameraCtrl>();
                var room = hud.uiMap.FreeWindow();
                var thirds = new Rect(Canvas.Width / 3, room.Y, Canvas.Width / 3, room.Height);
                foreach (var (name, window) in (ReadOnlySpan<(string, Rect)>)[("free", room), ("middle third", thirds)])
                {
                    rig.SwitchMapView();
                    rig.SwitchMapView();
                    rig.FitMapInto(window);
                    box.RunFor(1);

                    var camera = hud.cameraNow;
                    var land = MatchView.Land(Levels.At(level));
                    var (low, high) = (
                        camera.WorldToViewport(land.Min.OnGround()),
                        camera.WorldToViewport(land.Max.OnGround())
                    );
                    Assert.True(
                        low.X <= 0 && low.Y <= 0 && high.X >= 1 && high.Y >= 1,
                        $"Fitted into the {name} room at screen size {screenSize}, the land spans {low.XY} to {high.XY}"
                    );
                }
            });
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_door_is_named_and_its_state_shown_within_the_map_view(int level) =>
        Sandbox.Run(box =>
        {
            var hud = box.StartStillMatch(CharType.hen, level).uiLevel;
            hud.uiInput.Btn_OpenMap();
            box.RunFor(1);

            // The template is hidden, and its copies carry its name; one that can't keep off a portrait is drawn
            // over it, in the last of the map's layers.
            var doors = hud
                .uiMap.Object.Child("Show")
                .Children.SelectMany(layer => layer.Children)
                .Where(child => child.Name == "Door" && child.IsActive)
                .ToList();
            Assert.Equal(hud.levelCon.list_door.Length, doors.Count);
            var screen = new Rect(0, 0, Canvas.Size.X, Canvas.Size.Y);
            foreach (var label in doors.SelectMany(door => door.GetAllInChildren<Label>()))
            {
                var bounds = label.Rect.Bounds;
                Assert.True(
                    screen.Contains(bounds.Min) && screen.Contains(bounds.Max - Vector2.One),
                    $"\"{label.Text}\" at {bounds} is not within {screen}"
                );
            }
        });

    /// <summary>
    /// The aim line lies on the ground, so wherever it runs north of a tree, a wall or the shooter himself the camera
    /// sees them stand over it. Some of it is drawn over everything, in full and in low detail, so the line stays whole.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void The_shooters_aim_line_is_drawn_over_what_stands_on_it(int screenSize) =>
        Sandbox.Run(box =>
        {
            Preferences.SetInt("ScreenSize", screenSize);
            var match = box.StartMatchAmongStillBots(CharType.shooter);
            var (camera, me) = (match.uiLevel.cameraNow, match.ownerCtrl);
            me.UseSkill3();
            box.RunFor(1);
            var line = me.lmBodyEff!.AimLine.Child("Line");
            Assert.True(line.IsShown);

            var queue = new DrawQueue();
            queue.Collect(camera.Viewpoint, camera.CullingMask, camera.Object.Require<SightMask>());
            var lineMeshes = line.GetAllInChildren<MeshRenderer>().Select(look => look.Mesh).ToHashSet();
            var onTop = queue.Items.ToArray().Where(call => call.Mesh is { } mesh && lineMeshes.Contains(mesh));
            Assert.Contains(
                onTop,
                call => call.Material is { OnTop: true, IgnoresSight: true } && call.Placement == line.WorldMatrix
            );
        });

    [Fact]
    public void Someone_behind_a_wall_is_left_out_of_the_picture_unless_a_vision_square_is_on_them() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hunter);
            var (camera, chicken) = (match.uiLevel.cameraNow, match.ckCtrl[0].Object);
            var wall = Levels
                .At(0)
                .Walls.Where(wall => wall.BlocksSight)
                .MaxBy(wall => wall.Footprint.Size.Length())!
                .Footprint;
            var across = (wall.Size.X > wall.Size.Y ? wall.Forward : wall.Right).OnGround();
            match.ownerCtrl.Object.Position = wall.Position + across * 3;
            var body = chicken.Add(new MeshRenderer { Mesh = Mesh.Cube, Material = Material.Toon() });

            Assert.True(IsDrawnAt(wall.Position + across * 2));
            Assert.False(IsDrawnAt(wall.Position - across * 3));
            new SceneObject("", chicken).Add<G_LVBright>().SetRadius(3);
            Assert.True(IsDrawnAt(wall.Position - across * 3));

            bool IsDrawnAt(Vector3 position)
            {
                chicken.Position = position;
                box.Step();
                var queue = new DrawQueue();
                queue.Collect(camera.Viewpoint, camera.CullingMask, camera.Object.Require<SightMask>());
                return queue.Items.ToArray().Any(call => call.Material == body.Material);
            }
        });

    [Theory]
    [InlineData(0, 0.016f, false)]
    [InlineData(1, 0.016f, true)]
    [InlineData(1, 0.05f, false)]
    public void Low_detail_comes_from_the_option_or_slow_frames_and_keeps_the_sight_mask(
        int option,
        float frameSeconds,
        bool fullDetail
    ) =>
        Sandbox.Run(box =>
        {
            Preferences.SetInt("ScreenSize", option);
            var camera = box.StartStillMatch(CharType.hen).uiLevel.cameraNow.Object;
            for (var time = 0f; time < 2; time += frameSeconds)
                GameLoop.Step(frameSeconds);

            var sight = camera.Require<SightMask>();
            Assert.Equal((fullDetail, true, 1), (sight.ExtraSoft, sight.Enabled, sight.Strength));
        });

    [Theory]
    [InlineData(null, 0.016f, 0, 1600)]
    [InlineData(null, 0.04f, 1, 960)]
    [InlineData(0, 0.04f, 0, 1600)]
    [InlineData(2, 0.016f, 2, 640)]
    [InlineData(7, 0.016f, 1, 960)]
    public void The_resolution_is_measured_once_and_then_remembered(
        int? stored,
        float frameSeconds,
        int option,
        int width
    ) =>
        Sandbox.Run(_ =>
        {
            Screen.SetResolution(1600, 900);
            if (stored is { } value)
                Preferences.SetInt("ScreenSize", value);
            new SceneObject().Add<G_ScreenSizeCtrl>();
            for (var frame = 0; frame < 90; frame++)
                GameLoop.Step(frameSeconds);

            Assert.Equal(
                (option, width, width * 9 / 16),
                (Preferences.GetInt("ScreenSize", -1), Screen.Width, Screen.Height)
            );
        });

    [Fact]
    public void Night_falls_over_three_seconds_and_dawn_brightens_at_once() =>
        Sandbox.Run(box =>
        {
            var camera = box.StartStillMatch(CharType.hen).uiLevel.cameraNow.Object;
            var (day, render) = (camera.Require<G_DayTimeCtrl>(), camera.Require<G_CameraRenderCtrl>());
            day.SetDayLight(G_DayTimeCtrl.Night);
            day.SetDayLight(2);
            box.RunFor(1.5f);
            Assert.Equal((day.DayTimeViewDis + day.NightTimeViewDis) / 2, render.ViewLight!.Intensity, 0.01f);
            box.RunFor(1.6f);
            Assert.Equal(day.NightTimeColor, Atmosphere.Current!.Ambient);

            box.Press(Key.F2);
            Assert.Equal(render.SkyLightColor_Dawn, Light.Sun!.Color);
            Assert.Equal(1.275f, Atmosphere.Current.AmbientIntensity);
        });

    [Fact]
    public void The_flat_overlay_maps_gears_and_drops_players_who_are_gone() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            string[] templates = ["Lm", "Ck", "Gear", "Door"];
            string[] parts = ["Me", "Text", "Warning", "Open"];
            var overlay = Widgets
                .Group("", templates.Select(name => new Node(name).Holding(parts.Select(part => new Node(part)))))
                .With<G_MapPosMapping>(map => (map.MapSize, map.AreaSize) = (new(400, 0, 200), new(200, 0, 200)))
                .Build()
                .Require<G_MapPosMapping>();
            box.Step();
            var (icons, walker) = (overlay.Object.Children, new SceneObject { Position = new Vector3(10, 3, -20) });
            overlay.AddMapdisplayObj(walker, CharType.hen, CharType.hen, isMe: false);
            overlay.AddMapdisplayObj(match.lmCtrl!.Object, CharType.person, CharType.hen, isMe: false);
            overlay.ShowLmPos(1);
            match.list_gear[0].hp = 0;
            box.Step();
            overlay.Level_GearOpenChance(match.list_gear[0].gear.Object, 0, 1);

            var (firstGear, chicken) = (icons[templates.Length], icons[^1]);
            Assert.Equal(new Vector3(20, -20, 0), chicken.LocalPosition);
            Assert.Equal((true, false), (firstGear.Child("Open").IsActive, firstGear.Child("Warning").IsActive));
            Assert.True(icons[0].IsActive);
            walker.Destroy();
            box.RunFor(1.1f);
            Assert.Equal((false, false), (chicken.Exists(), icons[0].IsActive));
        });
}
