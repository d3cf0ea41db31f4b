namespace Plucky.Content.Tests;

public sealed class PieceLookTests
{
    /// <summary>A model's outline swells a little past its mesh, which nobody reads as reaching further.</summary>
    private const float Slack = 0.08f;

    [Fact]
    public void A_gear_machine_is_drawn_within_the_ground_that_keeps_bodies_off_it() =>
        Sandbox.Run(_ =>
        {
            var looks = new PieceLooks(LevelTheme.SummerFarm);
            var gear = new SceneObject("Gear");
            var states = new[] { "State0", "State1", "State2" }.Select(name => gear.Bone(name)).ToArray();
            var light = gear.Bone("Light");
            looks.Gear(states[0], states[1], states[2], light);
            var half = LevelFixtures.GearSize.XZ / 2 + new Vector2(Slack);
            var faults = (
                // The beacon and its rays too, which turn over the machine at a hunter's shoulder while chickens work it.
                from state in states.Append(light)
                from renderer in state.GetAllInChildren<MeshRenderer>()
                where renderer.Object.Name != "Shadow"
                // Every way round that the rays turn.
                from turn in renderer.Object.Name == "Rays" ? Enumerable.Range(0, 24).Select(step => step * 15f) : [0f]
                let spin = Matrix4x4.CreateRotationY(float.DegreesToRadians(turn))
                let points = renderer
                    .Mesh!.Vertices.ToArray()
                    .Select(v => renderer.Object.LocalToWorld(Vector3.Transform(v.Position, spin)))
                let reach = new Vector2(points.Max(p => Math.Abs(p.X)), points.Max(p => Math.Abs(p.Z)))
                where reach.X > half.X || reach.Y > half.Y
                select $"{state.Name} reaches {reach.X:0.00} across and {reach.Y:0.00} ahead"
            )
                .Distinct()
                .ToList();
            Assert.Empty(faults);
        });

    /// <summary>
    /// A barricade's hurdles stand within the two pieces that keep bodies off them, in every theme: their feet, splayed
    /// out past the wall's faces, were drawn into the legs of a hunter or a chicken pressed against a barricade.
    /// </summary>
    [Fact]
    public void A_barricade_s_hurdles_are_drawn_within_the_ground_that_keeps_bodies_off_them() =>
        Sandbox.Run(_ =>
        {
            var half = LevelFixtures.BarricadePieceSize.XZ / 2 + new Vector2(Slack);
            List<string> faults = [];
            foreach (var theme in Enum.GetValues<LevelTheme>())
            {
                var (left, right) = (new SceneObject("Left"), new SceneObject("Right"));
                new PieceLooks(theme).Barricade(left, right);
                foreach (
                    var renderer in new[] { left, right }.SelectMany(side => side.GetAllInChildren<MeshRenderer>())
                )
                {
                    var points = renderer
                        .Mesh!.Vertices.ToArray()
                        .Select(v => renderer.Object.LocalToWorld(v.Position))
                        .ToArray();
                    var reach = new Vector2(points.Max(p => Math.Abs(p.X)), points.Max(p => Math.Abs(p.Z)));
                    if (reach.X > half.X || reach.Y > half.Y)
                        faults.Add(
                            $"{theme} {renderer.Object.Name} reaches {reach.X:0.00} across and {reach.Y:0.00} out"
                        );
                }
            }
            Assert.Empty(faults);
        });

    /// <summary>
    /// The worn run through a chickens' way, edged, belongs to the chickens' look and not to the ground: it goes with a
    /// barricade's hole when he smashes it, where on the ground it stayed behind as a bare light patch in the doorway.
    /// The hunter's bars lay nothing on the ground, since a light run under them showed him a way through.
    /// </summary>
    [Fact]
    public void A_chickens_way_is_drawn_with_its_run_for_chickens_alone_in_every_theme() =>
        Sandbox.Run(_ =>
        {
            var run =
                new Vector2(LevelOpening.GapWidth - 0.3f, HenTracks.RunLength) / 2 + new Vector2(PieceLooks.GapRunEdge);
            List<string> faults = [];
            foreach (var theme in Enum.GetValues<LevelTheme>())
            {
                var looks = new PieceLooks(theme);
                var (bars, tracks) = (new SceneObject("Bars"), new SceneObject("Tracks"));
                looks.GapBars(bars);
                looks.GapTracks(tracks);
                foreach (var side in new[] { bars, tracks })
                {
                    var flat = side.GetAllInChildren<MeshRenderer>()
                        .SelectMany(renderer => renderer.Mesh!.Vertices.ToArray())
                        .Select(vertex => vertex.Position)
                        .Where(point => point.Y is > 0 and < 0.05f)
                        .ToList();
                    var reach =
                        flat.Count == 0
                            ? Vector2.Zero
                            : new Vector2(flat.Max(p => Math.Abs(p.X)), flat.Max(p => Math.Abs(p.Z)));
                    var expected = side == tracks ? run : Vector2.Zero;
                    if (Vector2.Distance(reach, expected) > 0.01f)
                        faults.Add($"{theme} {side.Name}: the ground under them reaches {reach}, not {expected}");
                }
            }
            Assert.Empty(faults);
        });

    /// <summary>How high the hunter's bars across a gap reach: about his shoulders.</summary>
    private const float HuntersShoulders = 2.1f;

    /// <summary>
    /// A chicken's look of a gap or a barricade's hole stands up in the wall as a low way her size, an arch above her
    /// head and under the hunter's shoulders, with a sign that faces the camera, all within the wall's line and the room
    /// its posts leave: the run and its tracks alone lay flat on the ground, and in a wall seen from above, or between a
    /// barricade's striped hurdles, they read as a mark on the floor or as a way shut.
    /// </summary>
    [Fact]
    public void A_chickens_way_stands_up_in_its_wall_as_a_low_way_her_size_in_every_theme() =>
        Sandbox.Run(_ =>
        {
            List<string> faults = [];
            foreach (var theme in Enum.GetValues<LevelTheme>())
            {
                var tracks = new SceneObject("Tracks");
                new PieceLooks(theme).GapTracks(tracks);
                var standing = Standing(tracks).ToList();
                if (standing.Count == 0)
                {
                    faults.Add($"{theme}: nothing stands up");
                    continue;
                }
                var (across, through) = (standing.Max(p => Math.Abs(p.X)), standing.Max(p => Math.Abs(p.Z)));
                var crown = Standing(tracks, "GapArch").Select(p => p.Y).DefaultIfEmpty(0).Max();
                if (crown is < 1.6f or > HuntersShoulders)
                    faults.Add($"{theme}: its arch's crown stands at {crown:0.00}");
                if (across > LevelOpening.GapWidth / 2 + WallModels.PostStandBack)
                    faults.Add($"{theme}: it reaches {across:0.00} along the wall, into the posts");
                if (through > LevelWall.Thickness / 2)
                    faults.Add($"{theme}: it reaches {through:0.00} out of the wall");

                // In a wall that runs north the sign still faces the camera, which looks north.
                var turned = new SceneObject("Gap") { Rotation = Quaternion.FromEuler(new(0, 90, 0)) };
                new PieceLooks(theme).GapTracks(turned.Bone("Tracks"));
                var sign = Standing(turned).Where(point => point.Y > 2.0f).ToList();
                var thickness = sign.Max(p => p.Z) - sign.Min(p => p.Z);
                if (thickness > 0.3f)
                    faults.Add($"{theme}: in a wall that runs north its sign is {thickness:0.00} deep, edge on");
                if (Standing(turned, "GapArch").Any())
                    faults.Add($"{theme}: in a wall that runs north its arch stands edge on, a pole in the way");
            }
            Assert.Empty(faults);

            static IEnumerable<Vector3> Standing(SceneObject look, string? part = null) =>
                from renderer in look.GetAllInChildren<MeshRenderer>()
                where part is null || renderer.Object.Name == part
                from vertex in renderer.Mesh!.Vertices.ToArray()
                let point = renderer.Object.LocalToWorld(vertex.Position)
                where point.Y > 0.05f
                select point;
        });

    /// <summary>
    /// Through a barricade's hole a chicken sees her arch stand up over the striped hurdles beside it, bow and sign
    /// clear of their tops: sprung under them, as a gap's is, the hurdles hid its uprights and its bow showed between
    /// their boards as a rope across a shut gate. Its feet stay in the hole's line, as a gap's do.
    /// </summary>
    [Fact]
    public void A_barricades_hole_shows_a_chicken_its_arch_over_the_hurdles_in_every_theme() =>
        Sandbox.Run(_ =>
        {
            List<string> faults = [];
            foreach (var theme in Enum.GetValues<LevelTheme>())
            {
                var looks = new PieceLooks(theme);
                var barricade = new SceneObject("Barricade");
                var offset = Vector3.Right * (LevelOpening.GapWidth + LevelFixtures.BarricadePieceSize.X) / 2;
                var (left, right) = (
                    new SceneObject("Left", barricade) { LocalPosition = -offset },
                    new SceneObject("Right", barricade) { LocalPosition = offset }
                );
                looks.Barricade(left, right);
                var tracks = barricade.Bone("Gap").Bone("Tracks");
                looks.BarricadeHoleTracks(tracks);
                float Top(SceneObject piece) => Points(piece).Max(p => p.Y);
                var hurdles = MathF.Max(Top(left), Top(right));
                var arch = Points(tracks, "HoleArch").ToList();
                var sign = Points(tracks, "GapSign").ToList();
                if (arch.Count == 0)
                {
                    faults.Add($"{theme}: no arch");
                    continue;
                }
                // Where the bow leaves its uprights, and the lowest of it over the hole's middle.
                var overHole = arch.Where(p => Math.Abs(p.X) < LevelOpening.GapWidth / 2 - 0.2f).ToList();
                if (overHole.Min(p => p.Y) < hurdles)
                    faults.Add(
                        $"{theme}: its bow dips to {overHole.Min(p => p.Y):0.00}, under the hurdles' {hurdles:0.00}"
                    );
                if (arch.Max(p => p.Y) < hurdles + 0.5f)
                    faults.Add($"{theme}: its crown stands at {arch.Max(p => p.Y):0.00}, hardly over the hurdles");
                if (sign.Min(p => p.Y) < hurdles)
                    faults.Add($"{theme}: its sign's foot is at {sign.Min(p => p.Y):0.00}, among the hurdles");
                if (arch.Max(p => Math.Abs(p.Z)) > LevelWall.Thickness / 2)
                    faults.Add($"{theme}: its arch stands out of the hole's line");
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));

            static IEnumerable<Vector3> Points(SceneObject look, string? part = null) =>
                from renderer in look.GetAllInChildren<MeshRenderer>()
                where part is null || renderer.Object.Name == part
                from vertex in renderer.Mesh!.Vertices.ToArray()
                select renderer.Object.LocalToWorld(vertex.Position);
        });

    /// <summary>
    /// The sign over a chicken's way draws a hen's head, as plain from either face: a white head, a red comb on top of
    /// it and a gold beak standing out at its side. A hen's track there read as an arrow pointing down.
    /// </summary>
    [Fact]
    public void A_chickens_way_is_signed_with_a_hens_head_on_both_faces_in_every_theme() =>
        Sandbox.Run(_ =>
        {
            List<string> faults = [];
            foreach (var theme in Enum.GetValues<LevelTheme>())
            {
                var tracks = new SceneObject("Tracks");
                new PieceLooks(theme).GapTracks(tracks);
                var sign = (
                    from renderer in tracks.GetAllInChildren<MeshRenderer>()
                    where renderer.Object.Name == "GapSign"
                    from vertex in renderer.Mesh!.Vertices.ToArray()
                    select (Point: renderer.Object.LocalToWorld(vertex.Position), vertex.Color)
                ).ToList();
                foreach (var face in new[] { 1, -1 })
                {
                    // What lies on this face, over the disc's own front.
                    var painted = sign.Where(v => v.Point.Z * face > 0.065f).ToList();
                    List<Vector3> Of(Color color) => [.. painted.Where(v => v.Color == color).Select(v => v.Point)];
                    var (head, comb, beak) = (Of(Color.White), Of(Finishes.Red), Of(Finishes.Gold));
                    if (head.Count == 0 || comb.Count == 0 || beak.Count == 0)
                    {
                        faults.Add($"{theme}, face {face}: head {head.Count}, comb {comb.Count}, beak {beak.Count}");
                        continue;
                    }
                    var middle = head.Aggregate(Vector3.Zero, (sum, p) => sum + p) / head.Count;
                    if (comb.Max(p => p.Y) <= head.Max(p => p.Y))
                        faults.Add($"{theme}, face {face}: the comb stands no higher than the head");
                    if (beak.Max(p => Math.Abs(p.X - middle.X)) <= head.Max(p => Math.Abs(p.X - middle.X)))
                        faults.Add($"{theme}, face {face}: the beak stands no further out than the head");
                }
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    /// <summary>
    /// How far apart, in red, green and blue from 0 to 1, the run through a chickens' way and a floor it crosses lie at
    /// the least: a pale tint of a shop's house colour lay 0.08 to 0.19 from its tiles, concrete and cobbles, and read as
    /// a see-through block standing in the wall.
    /// </summary>
    private const float RunStandsApart = 0.2f;

    /// <summary>
    /// A chicken reads a gap or a barricade's hole as a way through by the run painted across it. On a farm the run is
    /// the paths' own trodden earth, which reads as a path going on through the wall on any floor, earthen ones too; in
    /// a shop it is an inlay on a made floor, so there its paint, edge and middle, stands apart from the floors of the
    /// rooms it joins.
    /// </summary>
    [Fact]
    public void A_shops_chickens_way_is_painted_apart_from_the_floors_it_joins() =>
        Sandbox.Run(_ =>
        {
            List<string> faults = [];
            foreach (var level in Enumerable.Range(0, Levels.SceneNames.Count).Select(Levels.At))
            {
                var (looks, look) = (new PieceLooks(level.Theme), ThemeLook.Of(level.Theme));
                if (look.IsFarm)
                    continue;
                var tracks = new SceneObject("Tracks");
                looks.GapTracks(tracks);
                var paints = (
                    from renderer in tracks.GetAllInChildren<MeshRenderer>()
                    from vertex in renderer.Mesh!.Vertices.ToArray()
                    where renderer.Object.LocalToWorld(vertex.Position).Y < 0.0199f
                    select vertex.Color
                )
                    .Distinct()
                    .ToList();
                Assert.Equal(2, paints.Count);
                var floors = level
                    .Openings.Where(way => way.Kind is OpeningKind.Gap or OpeningKind.Barricade)
                    .SelectMany(way => new[] { way.Behind.Floor, way.Ahead.Floor })
                    .Distinct();
                foreach (var floor in floors)
                foreach (var tone in Floors.TonesOf(floor, look))
                foreach (var paint in paints)
                {
                    var apart = new Vector3(paint.R - tone.R, paint.G - tone.G, paint.B - tone.B).Length();
                    if (apart < RunStandsApart)
                        faults.Add($"{level.SceneName}: {Hex(paint)} lies {apart:0.00} from {floor}'s {Hex(tone)}");
                }
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));

            static string Hex(Color color) =>
                $"{(int)MathF.Round(color.R * 255):x2}{(int)MathF.Round(color.G * 255):x2}{(int)MathF.Round(color.B * 255):x2}";
        });

    /// <summary>
    /// The bars the hunter sees across a chickens' gap in a wall, which he cannot break, share no paint with a
    /// barricade, whose striped hurdles and boards he is taught to smash: drawn alike, a gap read as one more barricade
    /// and he swung at it in vain.
    /// </summary>
    [Fact]
    public void A_gaps_bars_share_no_colour_with_a_barricade_in_any_theme() =>
        Sandbox.Run(_ =>
        {
            List<string> faults = [];
            foreach (var theme in Enum.GetValues<LevelTheme>())
            {
                var looks = new PieceLooks(theme);
                var (bars, left, right, hole) = (
                    new SceneObject("Bars"),
                    new SceneObject("Left"),
                    new SceneObject("Right"),
                    new SceneObject("Hole")
                );
                looks.GapBars(bars);
                looks.Barricade(left, right);
                looks.BarricadeHoleBars(hole);
                var barricade = new[] { left, right, hole }.SelectMany(Paints).ToHashSet();
                var shared = Paints(bars).Where(barricade.Contains).ToList();
                if (shared.Count > 0)
                    faults.Add($"{theme}: {string.Join(", ", shared)}");
            }
            Assert.Empty(faults);

            static IEnumerable<string> Paints(SceneObject piece) =>
                piece
                    .GetAllInChildren<MeshRenderer>()
                    .SelectMany(renderer => renderer.Mesh!.Vertices.ToArray())
                    .Select(vertex => $"{vertex.Color.R:0.00}/{vertex.Color.G:0.00}/{vertex.Color.B:0.00}")
                    .Distinct();
        });
}
