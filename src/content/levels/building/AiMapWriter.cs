using System.Xml.Linq;

namespace Plucky.Content;

/// <summary>Writes the bots' map of a level: nodes in every room and before every opening, and what lies between them.</summary>
internal sealed class AiMapWriter(LevelLayout level)
{
    private const float NodeRadius = 7f;
    private const float NodeSpacing = 22f;

    /// <summary>How far from its opening the node on each side lies; within the ground that is kept empty there.</summary>
    private const float DoorstepDistance = 4.2f;

    /// <summary>How much a doorway's circle reaches past its jambs.</summary>
    private const float DoorwayMargin = 0.5f;

    /// <summary>A hunter bot goes for a barricade from within this, which is little more than his reach.</summary>
    private const float TrailRadius = 3.5f;
    private const float PointRadius = 4f;

    /// <summary>Keeps a box from hanging over the end of its row.</summary>
    private const float BoxInset = 0.8f;

    private readonly List<Node> nodes = [];

    public string Write()
    {
        AddRoomNodes();
        var crossings = level.Openings.Where(opening => opening.Behind != opening.Ahead).ToList();
        XElement[] sections =
        [
            Section("DoorWays", crossings.Except(level.Barricades), Doorway),
            Section("Trails", level.Barricades, Trail),
            Section("Exits", level.Exits, Exit),
            Section("Generators", level.Gears, Generator),
        ];
        var map = new XElement(
            "PathInfo",
            sections,
            RoomAreas(),
            new XElement("BoxCreateLine", level.BoxRows.Select(BoxArea))
        );
        return map.ToString();
    }

    /// <summary>
    /// Where the nodes before openings and inside exits stand. They are not moved to clear ground, so whatever keeps
    /// bodies off ground must leave a hunter's room round them.
    /// </summary>
    public static IEnumerable<Vector2> Doorsteps(LevelLayout level) =>
        level
            .Openings.Where(opening => opening.Behind != opening.Ahead)
            .SelectMany(opening =>
                new[] { opening.Span.At(0, -DoorstepDistance), opening.Span.At(0, DoorstepDistance) }
            )
            .Concat(level.Exits.Select(exit => exit.Door.At(0, -DoorstepDistance)));

    /// <summary>Room for a hunter to stand at a node.</summary>
    public const float NodeClearance = 2f;

    private void AddRoomNodes()
    {
        List<Plot> solids =
        [
            .. level
                .Walls.Select(wall => wall.Reach)
                .Concat(WallPost.Of(level).Select(post => post.Footprint))
                .Concat(level.Exits.SelectMany(exit => exit.Posts))
                .Concat(level.Props.Select(prop => prop.Reach))
                .Concat(LevelGround.KeptBehindLowProps(level))
                .Concat(level.GearGroups.SelectMany(group => group.Candidates))
                .Concat(level.CarSlots)
                .Select(footprint => new Plot(footprint)),
        ];
        foreach (var room in level.Rooms)
        {
            var cells = Vector2.Round(room.Area.Size / NodeSpacing);
            for (var row = 0.5f; row < cells.Y; row++)
            for (var column = 0.5f; column < cells.X; column++)
            {
                var wanted = room.Area.Min + room.Area.Size * new Vector2(column, row) / cells;
                AddNode(GroundPlan.Shifts.Select(shift => wanted + shift).First(IsClear), room.Index);
            }
        }

        bool IsClear(Vector2 point)
        {
            var standing = new Plot(Footprint.Disc(point, NodeClearance));
            return !solids.Exists(solid => solid.IsWithin(0, standing));
        }
    }

    private XElement Doorway(LevelOpening opening, int index) =>
        Contents(
            opening.Span.Center,
            opening.Width / 2 + DoorwayMargin,
            Doorsteps(opening, "RelateDoorWayIdx", index),
            opening.Span.Outline().Select(corner => new XElement("Conner", Point("Pos", corner)))
        );

    private XElement Trail(LevelOpening barricade, int index) =>
        Contents(barricade.Span.Center, TrailRadius, Doorsteps(barricade, "RelateTrailIdx", index));

    private XElement Exit(LevelExit exit, int index)
    {
        var inside = AddNode(exit.Door.At(0, -DoorstepDistance), exit.Room.Index);
        // Alone in a room of its own, and so linked to nothing: that is how a bot tells the way out.
        var outside = AddNode(exit.Zone.Center, level.Rooms.Count + index);
        return Contents(exit.Door.Center, PointRadius, Relate("RelateExitIdx", index, inside, outside));
    }

    private XElement Generator(Footprint gear, int index)
    {
        var nearest = nodes
            .Where(node => node.Room == level.RoomAt(gear.Center)!.Index)
            .MinBy(node => Vector2.Distance(node.Position, gear.Center))!;
        return Contents(gear.Center, PointRadius, Relate("RelateGeneratorIdx", index, nearest));
    }

    private List<XElement> Doorsteps(LevelOpening opening, string relation, int index)
    {
        var behind = AddNode(opening.Span.At(0, -DoorstepDistance), opening.Behind.Index);
        var ahead = AddNode(opening.Span.At(0, DoorstepDistance), opening.Ahead.Index);
        behind.Relations.Add(LinkTo(ahead));
        ahead.Relations.Add(LinkTo(behind));
        return Relate(relation, index, behind, ahead);
    }

    private XElement RoomAreas() =>
        new(
            "RoomAreas",
            new XAttribute("RoomCount", level.Rooms.Count + level.Exits.Count),
            nodes.Select(node =>
                Contents(
                    node.Position,
                    NodeRadius,
                    new XAttribute("RoomID", node.Room),
                    nodes.Where(other => other != node && other.Room == node.Room).Select(LinkTo),
                    node.Relations
                )
            )
        );

    private Node AddNode(Vector2 position, int room)
    {
        nodes.Add(new(nodes.Count, position, room));
        return nodes[^1];
    }

    /// <summary>Tells the nodes about a point, and returns the point's links back to them.</summary>
    private static List<XElement> Relate(string relation, int index, params Node[] related)
    {
        foreach (var node in related)
            node.Relations.Add(new XElement(relation, new XAttribute("Idx", index)));
        return [.. related.Select(LinkTo)];
    }

    private static XElement BoxArea(Footprint row)
    {
        var half = row.Size.X / 2 - BoxInset;
        return new(
            "Area",
            new XAttribute("Total_Line_Length", half * 2),
            new XElement(
                "Line",
                Point("StPos", row.At(-half, 0)),
                Point("EdPos", row.At(half, 0)),
                new XAttribute("Length", half * 2)
            )
        );
    }

    private static XElement Section<T>(string name, IEnumerable<T> items, Func<T, int, XElement> write) =>
        new(name, items.Select(write));

    private static XElement Contents(Vector2 position, float radius, params object[] content) =>
        new("contents", new XAttribute("Radius", radius), Point("Pos", position), content);

    private static XElement LinkTo(Node node) => new("RelateRoomAreaIdx", new XAttribute("Idx", node.Index));

    private static XAttribute Point(string name, Vector2 point) =>
        new(name, FormattableString.Invariant($"({point.X:0.###}, 0, {point.Y:0.###})"));

    private sealed record Node(int Index, Vector2 Position, int Room)
    {
        public List<XElement> Relations { get; } = [];
    }
}
