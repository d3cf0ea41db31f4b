namespace Plucky.Game;

/// <summary>Keeps a level's bomb groups, and the bombs that are carried or dropped.</summary>
public sealed class G_BoomManager : Component
{
    /// <summary>A new bomb waits here, out of sight, until its carrier takes it up.</summary>
    private static readonly Vector3 Offstage = new(0, -10, 0);

    /// <summary>Serves as group, bomb and flying bomb, with a component for each role.</summary>
    public Template obj_boom = null!;
    public Dictionary<int, G_BoomGroup> dic_boomGroup = [];
    public List<G_Boom> list_boom = [];
    public G_LevelControl? levelCon;

    public void Init(G_LevelControl level) => levelCon = level;

    /// <summary>Creates a group, or resets it. <paramref name="okTime"/> is the match time at which it is ready.</summary>
    public void BoomGroupInit(int groupId, Vector3 pos, uint okTime)
    {
        if (GetBoomGroupById(groupId) is { } known)
        {
            known.GroupReset(okTime);
            return;
        }
        var group = Create<G_BoomGroup>(pos);
        group.Init(groupId, okTime);
        dic_boomGroup[groupId] = group;
    }

    public void BoomGroupReset(int groupId, uint okTime) => GetBoomGroupById(groupId)?.GroupReset(okTime);

    public G_BoomGroup? GetBoomGroupById(int id) => dic_boomGroup.GetValueOrDefault(id);

    public G_Boom CreateBoomToCK()
    {
        var bomb = Create<G_Boom>(Offstage);
        list_boom.Add(bomb);
        bomb.Init();
        return bomb;
    }

    public void BoomOneExp(int boomId)
    {
        if (list_boom.Find(each => each.id == boomId) is not { } bomb)
            return;
        BombLook.Burst(bomb.Object);
        list_boom.Remove(bomb);
    }

    public void BoomOneFly(G_Boom boom, Vector3 hitPos)
    {
        boom.BoomToExp();
        boom.Object.Require<G_BoomChild>().Init(hitPos);
        list_boom.Remove(boom);
    }

    public void BoomGroupFly(int groupId, Vector3 hitPos)
    {
        if (GetBoomGroupById(groupId) is { } group)
            Create<G_BoomChild>(group.Object.Position).Init(hitPos);
    }

    private TRole Create<TRole>(Vector3 position)
        where TRole : Component => obj_boom.Instantiate(position, Quaternion.Identity).Require<TRole>();
}
