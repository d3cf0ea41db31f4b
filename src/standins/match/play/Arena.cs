using Plucky.Content;

namespace Plucky.StandIns;

/// <summary>The little that the server knows of a level: where things may stand, and what nobody can see past.</summary>
internal sealed class Arena
{
    /// <summary>A scene id is the level's index plus a multiple of the number of levels, and seeds what lies about.</summary>
    private const int SceneIds = 10_000;

    /// <summary>Well under the thickness of a wall.</summary>
    private const float SightStep = 0.25f;

    private readonly SceneUse places = new();
    private readonly LevelLayout layout;
    private readonly Footprint[] sightBlockers;

    public Arena()
    {
        layout = Levels.At(LevelIndex);
        sightBlockers = [.. layout.SightBlockers];
    }

    public int SceneId { get; } = Rng.Range(0, SceneIds);

    public int ObstacleCount => layout.Barricades.Count();

    public int SnareCount => layout.SnareCount;

    public IEnumerable<EscapeLine> EscapeLines =>
        layout
            .Exits.Select(exit => exit.Zone)
            .Select(zone => new EscapeLine(NearEdge(zone, -1), NearEdge(zone, 0), NearEdge(zone, 1)));

    private int LevelIndex => SceneId % Levels.SceneNames.Count;

    public Vector3 DealStart(CharGroupType side) => places.GetStartPos(LevelIndex, (int)side);

    public FBombInfo[] DealBombs() =>
        [.. places.GetBoomPos(LevelIndex).Select((position, id) => new FBombInfo { BoxID = id, Pos = position })];

    public Gear[] DealGears()
    {
        var generator = Rng.NewGenerator();
        var dealt = layout.GearGroups.SelectMany(group => generator.Deal(group.Count, group.Candidates));
        return [.. dealt.Select((place, index) => new Gear((byte)index, place.Position.WithY(place.Yaw)))];
    }

    /// <summary>Meant for the few steps of a swing.</summary>
    public bool IsViewBlocked(Vector3 from, Vector3 to)
    {
        var steps = Maths.CeilToInt(Vector3.Distance(from, to) / SightStep);
        return Enumerable
            .Range(1, Math.Max(steps - 1, 0))
            .Select(step => Vector3.Lerp(from, to, (float)step / steps).XZ)
            .Any(point => Array.Exists(sightBlockers, blocker => blocker.Contains(point)));
    }

    public bool IsNearExit(Vector3 position, float margin) =>
        layout.Exits.Any(exit =>
            (exit.Zone with { Size = exit.Zone.Size + new Vector2(2 * margin) }).Contains(position.XZ)
        );

    private static Vector3 NearEdge(Footprint zone, int side) =>
        zone.At(side * zone.Size.X / 2, -zone.Size.Y / 2).OnGround();
}
