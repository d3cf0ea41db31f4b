namespace Plucky.Game;

// Loading appends to the lists. A map with a fault in it is reported and adds nothing, so no stray index is ever used.
public sealed partial class G_AI_MapDate
{
    private static (string Name, Task<ReadMap?> Map)? readAhead;

    public static Vector3 Str2Vector3(string str) => AiMapFile.ParseVector(str);

    /// <param name="filePath">A resource path: the name of the level's scene.</param>
    public void LoadAIMapFromFile(string filePath)
    {
        if (TakeReadAhead(filePath) is { } map)
            AppendMap(map);
        else if (Resources.LoadText(filePath) is { } text)
            Load(filePath, text, file => AppendMap(new(file)));
        else
            Log.Error($"There is no AI map \"{filePath}\".");
        if (Ready2Relink)
            ReLinkAllSceneItem();
    }

    /// <summary>
    /// Reads and parses a level's map on another thread, for the level to take when its match starts. A map that is
    /// missing or malformed is read again then, on the spot, where that is reported.
    /// </summary>
    public static void ReadAhead(string filePath) =>
        readAhead = (filePath, Task.Run(() => Resources.LoadText(filePath) is { } text ? ReadWhole(text) : null));

    /// <summary>Once: what is appended is numbered on, so a second load reads its own copy.</summary>
    private static ReadMap? TakeReadAhead(string filePath)
    {
        if (readAhead is not { } ahead)
            return null;
        readAhead = null;
        if (ahead.Name != filePath)
            return null;
        try
        {
            return ahead.Map.Result;
        }
        catch (AggregateException)
        {
            return null;
        }
    }

    private static ReadMap? ReadWhole(string text)
    {
        try
        {
            return new(new AiMapFile(text));
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>Reads only the box lines, from a file on disk, if there is one.</summary>
    public void LoadBoxCreateArea(string filePath)
    {
        if (File.Exists(filePath))
            Load(filePath, File.ReadAllText(filePath), file => mLineAreas.AddRange(file.ReadLineAreas()));
    }

    private static void Load(string name, string text, Action<AiMapFile> append)
    {
        try
        {
            append(new AiMapFile(text));
        }
        catch (FormatException fault)
        {
            Log.Error($"The AI map \"{name}\" is malformed: {fault.Message}");
        }
    }

    private static void Append<T>(List<T> list, List<T> points)
        where T : MapPoint
    {
        foreach (var point in points)
        {
            point.ID = list.Count;
            list.Add(point);
        }
    }

    private void AppendMap(ReadMap map)
    {
        Append(DoorWays, map.DoorWays);
        Append(Trails, map.Trails);
        Append(Exits, map.Exits);
        Append(Generators, map.Generators);
        Append(Paths, map.Nodes);
        mLineAreas.AddRange(map.LineAreas);
        for (var room = 0; room < map.RoomCount; room++)
            Rooms.Add(new RoomInfoStruct { RoomID = Rooms.Count });
        foreach (var node in map.Nodes)
            Rooms[node.RoomID].Add(node);
    }

    /// <summary>All of a map file, read before any of it is appended, so that a malformed one appends nothing.</summary>
    private sealed class ReadMap(AiMapFile file)
    {
        public List<DoorWayInfoStruct> DoorWays { get; } = file.ReadDoorWays();
        public List<TrailInfoStruct> Trails { get; } = file.ReadPoints("Trails");
        public List<TrailInfoStruct> Exits { get; } = file.ReadPoints("Exits");
        public List<TrailInfoStruct> Generators { get; } = file.ReadPoints("Generators");
        public int RoomCount { get; } = file.ReadRoomCount();
        public List<PathInfoStruct> Nodes { get; } = file.ReadNodes();
        public List<LineArea> LineAreas { get; } = file.ReadLineAreas();
    }
}
