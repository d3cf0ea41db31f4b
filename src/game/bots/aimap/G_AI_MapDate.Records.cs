namespace Plucky.Game;

// What a map is made of. Every "Idx" is an index into the map's list of that kind.
public sealed partial class G_AI_MapDate
{
    /// <summary>A circle on the map, and the path nodes that it is linked to.</summary>
    public abstract class MapPoint
    {
        public Vector3 Pos;
        public float Radius;
        public List<int> RelatePathIdx = [];

        /// <summary>Its index in its list; for a linked generator or trail point, that of its gear or obstacle.</summary>
        public int ID;

        public bool Contains(Vector3 position) => Vector3.Distance(Pos, position) < Radius;
    }

    /// <summary>A path node.</summary>
    public sealed class PathInfoStruct : MapPoint
    {
        public List<int> RelateDoorWayIdx = [];
        public List<int> RelateTrailIdx = [];
        public List<int> RelateExitIdx = [];
        public List<int> RelateGenIdx = [];
        public int RoomID;

        /// <summary>It lies outside an exit's door, and leads nowhere else.</summary>
        public bool IsExitOnly => RelateExitIdx.Count == 1 && RelatePathIdx.Count == 0;
    }

    /// <summary>An opening between rooms.</summary>
    public sealed class DoorWayInfoStruct : MapPoint
    {
        public List<Vector3> Conners = [];
    }

    /// <summary>A trail point beside an obstacle, an exit, or a generator point at a gear.</summary>
    public sealed class TrailInfoStruct : MapPoint
    {
        /// <summary>The generator's gear is open.</summary>
        public bool bActive;

        /// <summary>How many bots have been sent to the generator.</summary>
        public int nActive;
    }

    /// <summary>A room's nodes, and all that they are linked to; what several nodes name is listed several times.</summary>
    public sealed class RoomInfoStruct
    {
        public List<int> RelatePathIdx = [];
        public List<int> RelateDoorWayIdx = [];
        public List<int> RelateTrailIdx = [];
        public List<int> RelateExitIdx = [];
        public List<int> RelateGenIdx = [];
        public int RoomID;

        internal void Add(PathInfoStruct node)
        {
            RelatePathIdx.Add(node.ID);
            RelateDoorWayIdx.AddRange(node.RelateDoorWayIdx);
            RelateExitIdx.AddRange(node.RelateExitIdx);
            RelateGenIdx.AddRange(node.RelateGenIdx);
            RelateTrailIdx.AddRange(node.RelateTrailIdx);
        }
    }

    /// <summary>Lines along which boxes are scattered. Its share of the boxes goes by its total length.</summary>
    public sealed class LineArea
    {
        public float TotalLength;
        public List<CreateLine_s> Lines = [];
    }

    /// <summary>Boxes lie on the first <c>Length</c> units of the line.</summary>
    public record struct CreateLine_s(Vector3 StPos, Vector3 EdPos, float Length);

    /// <summary>A place that calls for the bots.</summary>
    public sealed class MarkArea_s(Vector3 vIn)
    {
        public Vector3 Pos = vIn;

        /// <summary>How many bots have claimed it.</summary>
        public int nAction;
    }
}
