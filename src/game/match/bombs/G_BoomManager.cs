namespace Plucky.Game;

/// <summary>Keeps a level's bombs and bomb groups.</summary>
// PENDING: making and tracking them.
public sealed class G_BoomManager : Component
{
    public Dictionary<int, G_BoomGroup> dic_boomGroup = [];

    public G_Boom? CreateBoomToCK() => null;

    public void BoomOneFly(G_Boom boom, Vector3 hitPos) { }

    public void BoomGroupReset(int groupId, uint okTime) { }

    public void BoomGroupFly(int groupId, Vector3 hitPos) { }
}
