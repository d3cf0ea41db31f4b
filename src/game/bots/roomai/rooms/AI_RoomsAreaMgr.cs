namespace Plucky.Game;

/// <summary>The rooms, doorways and players of a stage that is marked out for the room AI.</summary>
public sealed class AI_RoomsAreaMgr
{
    private const int RoomsPerDoorway = 2;
    private const float DoorwayFeelerLength = 0.5f;

    private static AI_RoomsAreaMgr? mInstance;

    /// <summary>Each carries an <see cref="AI_MapDoorWay"/>.</summary>
    public SceneObject[] DoorWays = [];

    /// <summary>Each carries an <see cref="AI_MapRoomArea"/>.</summary>
    public SceneObject[] Rooms = [];
    public readonly List<CharacterCtrl> Players = [];

    public IEnumerable<AI_MapRoomArea> RoomAreas => MarkersOn<AI_MapRoomArea>(Rooms);

    public static AI_RoomsAreaMgr GetInstance() => mInstance ??= new AI_RoomsAreaMgr();

    /// <summary>Links each doorway to the first two rooms that it can see.</summary>
    public void SetupStage()
    {
        foreach (var doorway in MarkersOn<AI_MapDoorWay>(DoorWays))
        {
            var rooms = RoomAreas
                .Where(room => room.IsSeenFrom(doorway.Object.Position))
                .Take(RoomsPerDoorway)
                .ToList();
            foreach (var room in rooms)
            {
                room.AddDoorWay(doorway);
                doorway.AddRelateRoom(room);
            }
            if (rooms.Count == RoomsPerDoorway)
                AssignCorners(doorway);
        }
    }

    public AI_MapRoomArea? FindCurrentRoom(Vector3 posIn) =>
        Rooms.Length == 0 ? null : RoomAreas.FirstOrDefault(room => room.IsSeenFrom(posIn)) ?? RoomBesideDoorway(posIn);

    public void AddPlayer(CharacterCtrl vIn)
    {
        if (!Players.Contains(vIn))
            Players.Add(vIn);
    }

    public void CleanStage() => Players.Clear();

    /// <summary>Forgets the players that have been destroyed.</summary>
    public void ReflashPlayerDistance() => Players.RemoveAll(static player => !player.Exists());

    private static IEnumerable<T> MarkersOn<T>(SceneObject[] objects)
        where T : Component => objects.Select(marker => marker.OrNull()?.Get<T>()).OfType<T>();

    private static void AssignCorners(AI_MapDoorWay doorway)
    {
        foreach (var corner in doorway.Corners)
            corner.CurrentRoom =
                doorway.RelateRooms.FindLast(room => room.IsSeenFrom(corner.Object.Position)) ?? corner.CurrentRoom;
    }

    /// <summary>Right at a doorway, its own collider can hide every room.</summary>
    private static AI_MapRoomArea? RoomBesideDoorway(Vector3 position) =>
        Physics.Raycast(position, Vector3.Forward, out var hit, DoorwayFeelerLength, RoomLayers.Doorways)
            ? hit
                .Object.Get<AI_MapDoorWay>()
                ?.Corners.MinBy(corner => Vector3.Distance(corner.Object.Position, position))
                ?.CurrentRoom
            : null;
}
