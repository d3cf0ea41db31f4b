using static Plucky.Game.G_AI_MapDate;

namespace Plucky.Game;

// Where the bot is on the AI map. It learns its room from the doorways and trail points that it passes.
public sealed partial class G_AI_CharactorCtrl
{
    /// <summary>This far from its node, the bot has lost track of itself.</summary>
    private const float LostDistance = 35;

    public PathInfoStruct? CurrentPathNode;
    public RoomInfoStruct? CurrentRoom;
    public DoorWayInfoStruct? CurrentDoorWay;
    public TrailInfoStruct? CurrentTrail;

    /// <summary>The bot is inside the circle of a doorway or a trail point.</summary>
    public bool IsSwitchingRoom;

    private float LcPosCT;

    /// <summary>Does its work on every second call.</summary>
    private void LocateCurrentPositionState(float tick)
    {
        if (LcPosCT <= 0)
        {
            LcPosCT += tick;
            return;
        }
        LcPosCT = 0;
        if (CurrentPathNode is null)
        {
            CheckAllDoorWayAndTrail();
            return;
        }

        if (IsSwitchingRoom)
            FollowCrossing();
        else if (!CheckCurrentDoorWay() && !CheckCurrentTrail())
            CheckCurrentNodes();
        if (DistanceTo(CurrentPathNode.Pos) > LostDistance)
            CheckAllDoorWayAndTrail();
    }

    private void FollowCrossing()
    {
        if (CurrentDoorWay is not null)
        {
            if (TryLeave(CurrentDoorWay))
                CurrentDoorWay = null;
        }
        else if (CurrentTrail is not null && TryLeave(CurrentTrail))
            CurrentTrail = null;
    }

    private bool TryLeave(MapPoint crossing)
    {
        if (DistanceTo(crossing.Pos) <= crossing.Radius)
        {
            KeepToThisSide(crossing);
            return false;
        }
        if ((NodeUnderfoot(crossing) ?? NodeOnThisSide(crossing)) is not { } node)
            return false;
        PlaceAt(node);
        IsSwitchingRoom = false;
        return true;
    }

    /// <summary>
    /// Follows the bot from one side of the crossing to the other while it is still within the circle. A bot that
    /// turns back inside it would otherwise keep the room it came from, and plan its flights from there.
    /// </summary>
    private void KeepToThisSide(MapPoint crossing)
    {
        if (NodeOnThisSide(crossing) is { } node)
            PlaceAt(node);
    }

    /// <summary>Of the nodes that the bot stands in, the first.</summary>
    private PathInfoStruct? NodeUnderfoot(MapPoint linkedTo) => pAIMapData.NodeAt(linkedTo, CurrentPos);

    /// <summary>Null when the crossing does not lead to another room.</summary>
    private PathInfoStruct? NodeOnThisSide(MapPoint crossing)
    {
        if (pAIMapData.FirstNodeOf(crossing) is not { } near)
            return null;
        if (pAIMapData.NodeBeyond(crossing, near.RoomID) is not { } far)
            return null;
        return Alignment(near) > Alignment(far) ? near : far;

        float Alignment(PathInfoStruct node) =>
            Vector3.Dot((node.Pos - crossing.Pos).Normalized, CurrentPos - crossing.Pos);
    }

    private bool CheckCurrentDoorWay()
    {
        if (CurrentRoom is null || pAIMapData.DoorWayAt(CurrentRoom, CurrentPos) is not { } doorway)
            return false;
        CurrentDoorWay = doorway;
        return IsSwitchingRoom = true;
    }

    private bool CheckCurrentTrail()
    {
        if (G_AI_MapDate.PointAt(pAIMapData.Trails, CurrentPos) is not { } trail)
            return false;
        CurrentTrail = trail;
        StartCrossing(trail);
        if (IsOrvel && StandingObstacle(trail) is { } obstacle)
            TarPosList.Insert(0, obstacle.Object.Position);
        return true;
    }

    private bool CheckCurrentNodes()
    {
        if (CurrentPathNode is null || NodeUnderfoot(CurrentPathNode) is not { } node)
            return false;
        PlaceAt(node);
        return true;
    }

    private void CheckAllDoorWayAndTrail()
    {
        if (G_AI_MapDate.PointAt(pAIMapData.DoorWays, CurrentPos) is { } doorway)
            StartCrossing(CurrentDoorWay = doorway);
        else
            CheckCurrentTrail();
    }

    /// <summary>
    /// Takes the bot to be on the side of the crossing where it stands. A flight planned from the far side's room would
    /// lead it back through this crossing, towards whatever it runs from, and it would turn round again for ever.
    /// </summary>
    private void StartCrossing(MapPoint crossing)
    {
        IsSwitchingRoom = true;
        if ((NodeOnThisSide(crossing) ?? pAIMapData.FirstNodeOf(crossing)) is { } node)
            PlaceAt(node);
    }

    private void PlaceAt(PathInfoStruct node) => (CurrentPathNode, CurrentRoom) = (node, pAIMapData.Rooms[node.RoomID]);

    private G_SceneObs? StandingObstacle(TrailInfoStruct trail) =>
        pLvMgr is { list_obs: var obstacles } && trail.ID < obstacles.Count && obstacles[trail.ID].hp > 0
            ? obstacles[trail.ID].obs
            : null;
}
