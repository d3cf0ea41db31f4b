namespace Plucky.Game;

// Loading appends to the lists. A map with a fault in it is reported and adds nothing, so no stray index is ever used.
public sealed partial class G_AI_MapDate
{
    public static Vector3 Str2Vector3(string str) => AiMapFile.ParseVector(str);

    /// <param name="filePath">A resource path: the name of the level's scene.</param>
    public void LoadAIMapFromFile(string filePath)
    {
        if (Resources.LoadText(filePath) is { } text)
            Load(filePath, text, AppendMap);
        else
            Log.Error($"There is no AI map \"{filePath}\".");
        if (Ready2Relink)
            ReLinkAllSceneItem();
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

    private void AppendMap(AiMapFile file)
    {
        var doorways = file.ReadDoorWays();
        var trails = file.ReadPoints("Trails");
        var exits = file.ReadPoints("Exits");
        var generators = file.ReadPoints("Generators");
        var roomCount = file.ReadRoomCount();
        var nodes = file.ReadNodes();
        var lineAreas = file.ReadLineAreas();

        Append(DoorWays, doorways);
        Append(Trails, trails);
        Append(Exits, exits);
        Append(Generators, generators);
        Append(Paths, nodes);
        mLineAreas.AddRange(lineAreas);
        for (var room = 0; room < roomCount; room++)
            Rooms.Add(new RoomInfoStruct { RoomID = Rooms.Count });
        foreach (var node in nodes)
            Rooms[node.RoomID].Add(node);
    }
}
