/*
 * Stores what AI_RoomsAreaMgr.SetupStage links to a doorway: at most two rooms, and only when both
 * are found does it look for each corner's own room.
 */
namespace Plucky.Game;

/// <summary>A doorway between two rooms of a stage.</summary>
public sealed class AI_MapDoorWay : Component, ISceneHandlerCricle
{
    public List<AI_MapRoomArea> RelateRooms = [];

    /// <summary>Each carries an <see cref="AI_EdgeObj"/>.</summary>
    public SceneObject[] corner = [];
    public float Radius = 5;
    public int ID;

    public float cricleRadius
    {
        get => Radius;
        set { }
    }

    public Vector3 cricleNormal
    {
        get => Vector3.Up;
        set { }
    }

    /// <summary>
    /// Corner objects without an AI_EdgeObj drop out here.
    /// </summary>
    public IEnumerable<AI_EdgeObj> Corners => corner.Select(point => point.Get<AI_EdgeObj>()).OfType<AI_EdgeObj>();

    public void AddRelateRoom(AI_MapRoomArea room) => RelateRooms.Add(room);
}
