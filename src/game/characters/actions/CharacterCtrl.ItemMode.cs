namespace Plucky.Game;

// The item mode's side of a character. The match link still calls in here, but no level plays that mode.
public sealed partial class CharacterCtrl
{
    public bool IsKiller;
    public bool isAim;

    public Action<int, int>? OnDropItem;
    public Action<RayHit>? ShootPlayer;
    public Action<RayHit>? ShootAir;
    public Action<Vector3>? UseDust;
    public Action<Vector3, Quaternion>? UseWall;

    public void LMHongGame() { }

    public void NetDustUse(List<CharacterCtrl> killer, uint startTime) { }

    public void NetDustShow(List<CharacterCtrl> killer, uint startTime) { }

    public void NetUseWall(Vector3 pos, int yRo, uint startTime) { }

    public void NetSetIsKiller(bool bIn) { }

    public void NetSetAim(bool isAim) { }

    public void NetFireOther() { }

    public void NetFire() { }
}
