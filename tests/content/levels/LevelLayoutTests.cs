/*
 * Holds the match levels and the tutorial to the counts and geometry a match relies on, then holds
 * the bots' XML map to the level it is written from. One map test parses what AiMapWriter writes
 * for a level directly, and the other loads the map by scene name inside the sandbox and samples
 * its nodes against the navigation. Links in the map are positions in its own sections, so the
 * order of elements matters as much as their values.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Plucky.Content.Tests;

public class LevelLayoutTests
{
    /// <summary>
    /// Each number indexes both Levels.At and Levels.SceneNames, so the two must keep the same
    /// order.
    /// </summary>
    public static TheoryData<int> MatchLevels => [0, 1, 2, 3];

    [Theory]
    [MemberData(nameof(MatchLevels))]
    public void A_level_has_what_a_match_needs(int index)
    {
        var level = Levels.At(index);
        // Depends on the order of the levels: 2 and 3 are held to the shop figures, 0 and 1 to the
        // others.
        var isShop = index >= 2;
        Assert.Equal(Vector2.Zero, level.Bounds.Center);
        // With the centre at zero, Max is half the size, so 76 asks for more than 152 along both
        // axes.
        Assert.True(Vector2.GreaterThanAll(level.Bounds.Max, new(isShop ? 83 : 76)));
        // A gap between rooms makes the sum fall short of the bounds, and an overlap makes it
        // exceed them.
        Assert.Equal(
            level.Bounds.Size.X * level.Bounds.Size.Y,
            level.Rooms.Sum(room => room.Area.Size.X * room.Area.Size.Y)
        );
        Assert.Equal((7, 2), (level.Gears.Count(), level.Exits.Count));
        Assert.InRange(level.SnareCount, 4, level.SnarePoints.Count());
        Assert.Equal(isShop, level.Conveyors.Count > 0);
        Assert.True(level.CarSlots.Count >= (isShop ? 22 : 4), $"Only {level.CarSlots.Count} car slots.");
        Assert.NotEmpty(level.SlidingDoors);
        Assert.All(
            level.Rooms,
            room => Assert.Contains(level.Props, prop => prop.IsLandmark && room.Area.Contains(prop.Footprint.Center))
        );

        // Every candidate place counts here, not just the gears in level.Gears.
        var gears = level.GearGroups.SelectMany(group => group.Candidates).Select(gear => new Plot(gear)).ToList();
        Assert.DoesNotContain(level.CarSlots, slot => gears.Exists(gear => gear.IsWithin(3, new Plot(slot))));
    }

    [Fact]
    public void The_tutorial_farm_has_a_full_set_and_gear_one_on_the_hunters_way()
    {
        var level = Levels.Tutorial;
        Assert.Equal((7, 2), (level.Gears.Count(), level.Exits.Count));
        Assert.NotEmpty(level.Barricades);
        // ElementAt counts from zero, so this is the second gear, and reordering the gears can
        // fail the test.
        Assert.InRange(Vector2.Distance(level.Gears.ElementAt(1).Center, new(68, 58.5f)), 0, 6);
    }

    [Theory]
    [MemberData(nameof(MatchLevels))]
    public void The_bots_map_agrees_with_the_level(int index)
    {
        var level = Levels.At(index);
        var map = XElement.Parse(new AiMapWriter(level).Write());
        var nodes = Section("RoomAreas");
        var nodePoints = nodes.Select(node => PointOf(node)).ToList();

        // Compares in sequence: the same points in another order fail.
        Assert.Equal(level.Gears.Select(gear => gear.Center), Section("Generators").Select(point => PointOf(point)));
        Assert.Equal(
            level.Barricades.Select(barricade => barricade.Span.Center),
            Section("Trails").Select(point => PointOf(point))
        );
        // An exit may link several nodes, but exactly one must lie outside the bounds and have no
        // room links of its own.
        Assert.All(
            Section("Exits"),
            exit =>
                Assert.Single(
                    LinksOf(exit),
                    node => !LinksOf(nodes[node]).Any() && !level.Bounds.Contains(nodePoints[node])
                )
        );
        // Those outside nodes are the only ones allowed to stand unlinked, one for each of the two
        // exits.
        Assert.Equal(2, nodes.Count(node => !LinksOf(node).Any()));
        // Links run both ways: if node 3 lists 5, node 5 must list 3.
        for (var node = 0; node < nodes.Count; node++)
            Assert.All(LinksOf(nodes[node]), other => Assert.Contains(node, LinksOf(nodes[other])));

        foreach (var (name, relation) in new[] { ("DoorWays", "RelateDoorWayIdx"), ("Trails", "RelateTrailIdx") })
        foreach (var (number, crossing) in Section(name).Index())
        {
            // Counts rooms, not nodes: links to nodes in rooms 4, 4 and 7 give two and pass.
            Assert.Equal(2, LinksOf(crossing).Select(node => (int)nodes[node].Attribute("RoomID")!).Distinct().Count());
            Assert.All(LinksOf(crossing), node => Assert.Contains(number, LinksOf(nodes[node], relation)));
            Assert.All(
                crossing.Elements("Conner"),
                corner =>
                    Assert.True(
                        Vector2.Distance(PointOf(corner), PointOf(crossing)) < (float)crossing.Attribute("Radius")!
                    )
            );
        }

        // Steps over the level in a grid of 2, so no sampled spot may be 33 or further from its
        // nearest node.
        for (var x = level.Bounds.Min.X; x <= level.Bounds.Max.X; x += 2)
        for (var z = level.Bounds.Min.Y; z <= level.Bounds.Max.Y; z += 2)
            Assert.Contains(nodePoints, node => Vector2.Distance(node, new(x, z)) < 33);
        Assert.True(map.Descendants("Line").Sum(line => (float)line.Attribute("Length")!) > 35 * 3);

        List<XElement> Section(string name) => [.. map.Element(name)!.Elements("contents")];
    }

    [Theory]
    [MemberData(nameof(MatchLevels))]
    public void The_bots_map_is_offered_under_the_scenes_name_and_its_nodes_are_walkable(int index) =>
        Sandbox.Run(_ =>
        {
            GameContent.Install();
            LevelFixtures.Terrain(Levels.At(index));
            var map = XElement.Parse(Resources.LoadText(Levels.SceneNames[index])!);
            // The tolerance of 0.01 ties the result to the node's own spot rather than to walkable
            // ground somewhere near it.
            Assert.All(
                map.Element("RoomAreas")!.Elements(),
                node =>
                    Assert.True(
                        Navigation.Sample(PointOf(node).OnGround(), 0.01f, out var _, radius: 1.5f),
                        $"{PointOf(node)}"
                    )
            );
        });

    /// <summary>
    /// Gives an empty sequence when the element has no such children, which is how unlinked nodes
    /// are recognised.
    /// </summary>
    private static IEnumerable<int> LinksOf(XElement element, string relation = "RelateRoomAreaIdx") =>
        element.Elements(relation).Select(link => (int)link.Attribute("Idx")!);

    /// <summary>
    /// Keeps the first and third numbers, so "(1.5,0,-2)" becomes (1.5, -2), with z held in Y. The
    /// invariant culture keeps the decimal point working on any machine.
    /// </summary>
    private static Vector2 PointOf(XElement element)
    {
        var numbers = element.Attribute("Pos")!.Value.Trim('(', ')').Split(',');
        return new(
            float.Parse(numbers[0], CultureInfo.InvariantCulture),
            float.Parse(numbers[2], CultureInfo.InvariantCulture)
        );
    }
}
