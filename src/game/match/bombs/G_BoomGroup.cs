namespace Plucky.Game;

/// <summary>A spot that counts down, and then holds a bomb for a chicken to take.</summary>
public sealed class G_BoomGroup : Component
{
    private const float WarningSeconds = 2;

    public BoomGroupState state;
    public SceneObject obj_normal = null!;
    public G_LevelControl levelCon = null!;
    public bool isInit;
    public int id;

    // The start and the end of the countdown, in seconds of match time.
    public float initTime;
    public float okTime;

    /// <summary>The countdown's progress, from 0 to 1.</summary>
    public float delayTime;
    public float cheakDis = MatchRules.BombGroupReach;

    public enum BoomGroupState
    {
        delay,
        wait,
    }

    public void Init(int groupId, uint okTime)
    {
        levelCon = G_LevelControl.Instance!;
        id = groupId;
        obj_normal = Object.Child(BombLook.Ready);
        BombLook.Show(Object, BombLook.Stand);
        // The bomb comes out when the countdown ends, mid-match, for every group at once.
        obj_normal.Get<ClipPlayer>()?.BindAhead();
        levelCon.uiLevel.uiMap.BoomAdd(this);
        levelCon.uiLevel.uiEvent.PrepareWarning(Object);
        GroupReset(okTime);
        isInit = true;
    }

    public void GroupReset(uint okTime)
    {
        initTime = levelCon.GetSTimeToFloat();
        this.okTime = okTime / 1000f;
        delayTime = 0;
        obj_normal.SetActive(false);
        state = BoomGroupState.delay;
    }

    public Routine ShowBoomEventDelay()
    {
        levelCon.uiLevel.SetBoomEvent(Object, true);
        yield return Wait.Seconds(WarningSeconds);
        levelCon.uiLevel.SetBoomEvent(Object, false);
    }

    protected override void OnUpdate()
    {
        // Once the match is over no bomb comes out and none is pointed at: the field only shows the end.
        if (!isInit || state != BoomGroupState.delay || levelCon.gameState == G_LevelControl.GameState.over)
            return;

        var now = levelCon.GetSTimeToFloat();
        if (now < okTime)
        {
            delayTime = Maths.InverseLerp(initTime, okTime, now);
            return;
        }
        delayTime = 1;
        obj_normal.SetActive(true);
        state = BoomGroupState.wait;
        RestartRoutine(ShowBoomEventDelay());
    }
}
