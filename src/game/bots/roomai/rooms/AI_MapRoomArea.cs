namespace Plucky.Game;

/// <summary>A room of a stage: a circle, with further circles as its path points.</summary>
public sealed class AI_MapRoomArea : CircleMarker
{
    /// <summary>A path point farther away than this does not count as seen.</summary>
    private const float PathPointSight = 30;
    private const float GroundTolerance = 1;
    private const int MostTries = 100;

    public AI_EdgeObj[] RelatePath = [];
    public List<AI_MapDoorWay> RelateDoorWays = [];
    public List<AI_MapDoorWay> RelateTrails = [];
    public List<AI_MapDoorWay> RelateExits = [];
    public List<AI_MapDoorWay> RelateGens = [];
    public List<AI_MapRoomArea> RelateRoomArea = [];
    public List<CharacterCtrl> RoomPlayers = [];
    public List<AI_RoomStuffCtrl> RelateRoomStuff = [];
    public List<G_PickableItem> ItemInRoom = [];
    public int ID;
    public int RoomID;

    public void AddDoorWay(AI_MapDoorWay doorway) => RelateDoorWays.Add(doorway);

    public Vector3 GetMostValuablePos(int SeachType) => Object.Position;

    /// <summary>A point on or beside the walkable ground; the room's centre if none turns up.</summary>
    public Vector3 GetRandomPosInRoom()
    {
        for (var tries = 0; tries < MostTries; tries++)
        {
            var circle = RelatePath.ElementAtOrDefault(Rng.Range(0, RelatePath.Length + 1)) ?? (CircleMarker)this;
            var distance = Rng.Range(0f, circle.TerritoryRadius);
            var (sine, cosine) = MathF.SinCos(Rng.Range(0, 360) * Maths.DegreesToRadians);
            var candidate = circle.Object.Position + new Vector3(sine, 0, cosine) * distance;
            if (Navigation.Sample(candidate, GroundTolerance, out _))
                return candidate;
        }
        return Object.Position;
    }

    /// <summary>Whether the room's centre, or a path point nearby, is in plain sight.</summary>
    public bool IsSeenFrom(Vector3 point) =>
        IsClear(point, this)
        || RelatePath.Any(path =>
            Vector3.Distance(point, path.Object.Position) <= PathPointSight && IsClear(point, path)
        );

    private static bool IsClear(Vector3 from, Component to) =>
        !Physics.Linecast(from, to.Object.Position, RoomLayers.Scenery | RoomLayers.Doorways);
}
