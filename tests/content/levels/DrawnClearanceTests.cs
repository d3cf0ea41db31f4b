namespace Plucky.Content.Tests;

/// <summary>
/// The ground each side walks against the models as they are placed on a level: a section, a post or a prop drawn
/// out past the ground kept round it is walked into, whatever its own kind's sizes say.
/// </summary>
public sealed class DrawnClearanceTests
{
    /// <summary>
    /// A bevel or a cap a few centimetres past the ground kept is not read as a body sinking in; a wagon's wheel hub or
    /// a tractor's lamp a tenth of a unit past it, which a body pressed against the corner was drawn through, is.
    /// </summary>
    private const float Slack = 0.08f;

    private const float EdgeStep = 0.1f;

    [Theory]
    [MemberData(nameof(LevelGroundTests.AllLevels), MemberType = typeof(LevelGroundTests))]
    public void Each_sides_ground_keeps_its_bodies_off_every_wall_post_and_prop_as_drawn(int index) =>
        Sandbox.Run(_ =>
        {
            var level = index < Levels.SceneNames.Count ? Levels.At(index) : Levels.Tutorial;
            LevelFixtures.Terrain(level);
            var drawn = Drawn(level).ToList();
            // Bucketed by the metre, so that each point of the ground's edge weighs only the vertices about it.
            var near = drawn.ToLookup(vertex => Cell(vertex.Point));
            ReadOnlySpan<(float Agent, float Kept, float Height)> sides =
            [
                (0.2f, LevelGround.ChickenRadius, ChickenHeight),
                (1.5f, LevelGround.HunterRadius, WallModels.PillarHeight),
            ];
            var faults = new List<string>();
            foreach (var (agent, kept, height) in sides)
            {
                var reach = (int)MathF.Ceiling(kept);
                var sunk = (
                    from cell in Navigation.Outlines(agent)
                    from point in LevelGroundTests.AlongTheEdges(cell.Outline, EdgeStep)
                    let at = Cell(point)
                    from dx in Enumerable.Range(-reach, reach * 2 + 1)
                    from dy in Enumerable.Range(-reach, reach * 2 + 1)
                    from vertex in near[(at.X + dx, at.Y + dy)]
                    where vertex.Height < height && Vector2.Distance(point, vertex.Point) < kept - Slack
                    select $"{vertex.What} at {vertex.Center} is drawn {Vector2.Distance(point, vertex.Point):0.00} from {point}"
                ).Take(3);
                faults.AddRange(sunk);
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    /// <summary>As high as the tallest chicken stands: what is higher is drawn over her head.</summary>
    private const float ChickenHeight = 1.5f;

    private static IEnumerable<(string What, Vector2 Point, float Height, Vector2 Center)> Drawn(LevelLayout level)
    {
        var look = ThemeLook.Of(level.Theme);
        var walls = new WallModels(look, new Dice(0));
        foreach (var kind in level.Walls.Select(wall => wall.Kind).Distinct())
        {
            var section = walls.Section(kind).ToMesh().Vertices.ToArray();
            foreach (var wall in level.Walls.Where(wall => wall.Kind == kind))
            foreach (
                var piece in wall
                    .Footprint.Pieces(WallModels.SectionLength)
                    .Select(p => WallDresser.Drawn(level, p, kind))
            )
            {
                var placement = piece.Placement(new(piece.Size.X / WallModels.SectionLength, 1, 1));
                foreach (var vertex in section)
                    yield return (
                        $"the {kind} wall",
                        Vector3.Transform(vertex.Position, placement).XZ,
                        vertex.Position.Y,
                        piece.Center
                    );
            }
        }
        foreach (var post in WallPost.Of(level))
        {
            var model = post.IsAtGap ? walls.HolePost() : walls.Post(post.Kind, post.IsLit);
            foreach (var vertex in Placed(model.ToMesh(), post.Place, 180))
                yield return ($"the {post.Kind} post", vertex.Point, vertex.Height, post.Place);
        }
        var props = new PropModels(look, new Dice(0));
        foreach (var prop in level.Props)
        foreach (var vertex in Placed(props.Of(prop.Kind).ToMesh(), prop.Footprint.Center, prop.Footprint.Yaw))
            yield return ($"the {prop.Kind}", vertex.Point, vertex.Height, prop.Footprint.Center);
    }

    private static IEnumerable<(Vector2 Point, float Height)> Placed(Mesh mesh, Vector2 place, float yaw)
    {
        // As the scenery stands them.
        var placement = new Footprint(place, default, yaw).Placement(Vector3.One);
        return mesh
            .Vertices.ToArray()
            .Select(vertex => (Vector3.Transform(vertex.Position, placement).XZ, vertex.Position.Y));
    }

    private static (int X, int Y) Cell(Vector2 point) => ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
}
