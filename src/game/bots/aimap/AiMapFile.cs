/*
 * Turns the XML text of an AI map into points, rooms and box lines. The constructor parses the
 * text and checks the root; the Read methods then walk the kept tree and build new objects on each
 * call. Point sections share ReadSection for their common fields, and attributes go through Read,
 * which turns bad text into a fault naming element and line. Links are checked against the size of
 * the section they point into.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using static Plucky.Game.G_AI_MapDate;

namespace Plucky.Game;

/// <summary>Reads the XML of a level's AI map. Whatever is wrong with it throws a <see cref="FormatException"/> that names the line.</summary>
internal sealed class AiMapFile
{
    private const string Nodes = "RoomAreas";

    private readonly XElement root;

    public AiMapFile(string text)
    {
        try
        {
            root = XElement.Parse(text, LoadOptions.SetLineInfo);
        }
        catch (XmlException malformed)
        {
            throw new FormatException(malformed.Message, malformed);
        }
        if (root.Name != "PathInfo")
            throw Fault(root, "is not <PathInfo>");
    }

    /// <summary>
    /// "(1,2.5,3)" loses its brackets and splits into 1, 2.5 and 3. Components after the third are
    /// ignored.
    /// </summary>
    public static Vector3 ParseVector(string text) =>
        text.Replace("(", "").Replace(")", "").Split(',') is [var x, var y, var z, ..]
            ? new(ParseFloat(x), ParseFloat(y), ParseFloat(z))
            : throw new FormatException($"\"{text}\" has fewer than three components.");

    /// <summary>
    /// No section means no rooms, but a section without RoomCount is a fault.
    /// </summary>
    public int ReadRoomCount() => root.Element(Nodes) is { } section ? Read(section, "RoomCount", ParseCount) : 0;

    public List<DoorWayInfoStruct> ReadDoorWays() =>
        ReadSection(
            "DoorWays",
            entry => new DoorWayInfoStruct
            {
                Conners = [.. entry.Elements("Conner").Select(corner => Read(corner, "Pos", ParseVector))],
            }
        );

    public List<TrailInfoStruct> ReadPoints(string section) => ReadSection(section, _ => new TrailInfoStruct());

    /// <summary>
    /// With a RoomCount of 3, RoomID may be 0 to 2; the loader indexes its room list with it.
    /// </summary>
    public List<PathInfoStruct> ReadNodes() =>
        ReadSection(
            Nodes,
            entry => new PathInfoStruct
            {
                RoomID = ReadIndex(entry, "RoomID", ReadRoomCount()),
                RelateDoorWayIdx = ReadLinks(entry, "RelateDoorWayIdx", "DoorWays"),
                RelateTrailIdx = ReadLinks(entry, "RelateTrailIdx", "Trails"),
                RelateExitIdx = ReadLinks(entry, "RelateExitIdx", "Exits"),
                RelateGenIdx = ReadLinks(entry, "RelateGeneratorIdx", "Generators"),
            }
        );

    public List<LineArea> ReadLineAreas() => [.. root.Elements("BoxCreateLine").Elements("Area").Select(ReadLineArea)];

    private static LineArea ReadLineArea(XElement area)
    {
        var weight = Read(area, "Total_Line_Length", ParseFloat);
        List<CreateLine_s> lines =
        [
            .. area.Elements("Line")
                .Select(line => new CreateLine_s(
                    Read(line, "StPos", ParseVector),
                    Read(line, "EdPos", ParseVector),
                    Read(line, "Length", ParseFloat)
                )),
        ];
        // Placing a box draws a random line from its area, which an empty list could not supply.
        return lines.Count == 0 ? throw Fault(area, "has no <Line>") : new() { TotalLength = weight, Lines = lines };
    }

    /// <summary>
    /// The invariant culture keeps "0.5" one half on devices whose language writes a decimal comma.
    /// </summary>
    private static float ParseFloat(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// Parsing as ushort refuses "-1" and "70000", so ReadIndex need only check the upper bound.
    /// </summary>
    private static int ParseCount(string text) => ushort.Parse(text, CultureInfo.InvariantCulture);

    private static int ReadIndex(XElement element, string attribute, int count) =>
        Read(element, attribute, ParseCount) is var index && index < count
            ? index
            : throw Fault(element, $"has {attribute} {index}, but there are only {count}");

    private static T Read<T>(XElement element, string attribute, Func<string, T> parse)
    {
        var text = element.Attribute(attribute)?.Value ?? throw Fault(element, $"has no {attribute}");
        try
        {
            return parse(text);
        }
        catch (Exception unreadable) when (unreadable is FormatException or OverflowException)
        {
            throw Fault(element, $"has an unreadable {attribute}, \"{text}\"");
        }
    }

    private static FormatException Fault(XElement element, string what) =>
        new($"<{element.Name}> on line {((IXmlLineInfo)element).LineNumber} {what}.");

    /// <summary>
    /// Sections that repeat a name are read as one, in document order, so counts and indexes span
    /// them all.
    /// </summary>
    private IEnumerable<XElement> Entries(string section) => root.Elements(section).Elements("contents");

    private List<T> ReadSection<T>(string section, Func<XElement, T> create)
        where T : MapPoint
    {
        List<T> points = [];
        foreach (var entry in Entries(section))
        {
            var point = create(entry);
            point.Radius = Read(entry, "Radius", ParseFloat);
            point.Pos = Read(entry, "Pos", ParseVector);
            // Points of each kind link to nodes here, so this target section is fixed.
            point.RelatePathIdx = ReadLinks(entry, "RelateRoomAreaIdx", Nodes);
            points.Add(point);
        }
        return points;
    }

    private List<int> ReadLinks(XElement entry, string link, string targetSection)
    {
        var targets = Entries(targetSection).Count();
        return [.. entry.Elements(link).Select(element => ReadIndex(element, "Idx", targets))];
    }
}
