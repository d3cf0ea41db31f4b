namespace Plucky.Game;

/// <summary>A bomb that a chicken carries and drops. Dropped, it goes off at the hunter or when its fuse is out.</summary>
public sealed class G_Boom : Component
{
    private const int None = -1;

    public BoomState state;
    public SceneObject obj_get = null!;
    public SceneObject obj_drop = null!;
    public G_LevelControl levelCon = null!;
    public bool isInit;

    /// <summary>The authority gives it an id only when it is dropped.</summary>
    public int id = None;
    public float cheakDis = MatchRules.BombReach;
    public float dropCheakTime = MatchRules.BombFuseSeconds;
    public CharacterCtrl? lmCtrl;
    public int gearId = None;

    public enum BoomState
    {
        get,
        drop,
        exp,
    }

    private CharacterCtrl? Hunter => lmCtrl ??= levelCon.lmCtrl;

    public void Init()
    {
        levelCon = G_LevelControl.Instance!;
        id = None;
        (obj_get, obj_drop) = (Object.Child(BombLook.Carried), Object.Child(BombLook.Dropped));
        BombLook.Show(Object, BombLook.Carried);
        state = BoomState.get;
        isInit = true;
    }

    public void BoomToDrop(int id, Vector3 pos)
    {
        obj_get.SetActive(false);
        obj_drop.SetActive(true);
        state = BoomState.drop;
        this.id = id;
        (Object.Position, Object.Rotation) = (pos, Quaternion.Identity);
        obj_drop.GetInChildren<ClipPlayer>()?.Play();
        dropCheakTime = MatchRules.BombFuseSeconds;
        CheakExpGear();
    }

    public void CheakExpGear() =>
        gearId = levelCon.IsInit ? Array.FindIndex(levelCon.list_gear, info => Reaches(info.gear)) : None;

    public bool CheakExpLM() => Hunter is { } hunter && Reaches(hunter);

    public void BoomToExp() => state = BoomState.exp;

    protected override void OnUpdate()
    {
        // Only the device that moves the hunter knows for sure where he is.
        if (!isInit || state != BoomState.drop || Hunter is not { IsOwnerOrBot: true })
            return;
        // After the end a bomb on the ground no longer goes off: it would trip the hunter out of his cheer.
        if (levelCon.gameState == G_LevelControl.GameState.over)
            return;

        var catchesHunter = CheakExpLM();
        if (!catchesHunter && (dropCheakTime -= Time.Delta) > 0)
            return;

        levelCon.Net_OnBoomExp?.Invoke(id, catchesHunter ? Hunter : null, gearId);
        if (!catchesHunter && !levelCon.isLocalMode)
            levelCon.boomManager.BoomOneExp(id);
        BoomToExp();
    }

    private bool Reaches(Component thing) => Vector3.Distance(thing.Object.Position, Object.Position) <= cheakDis;
}
