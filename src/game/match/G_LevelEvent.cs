/*
 * Turns what happens to chickens and gears into callbacks, HUD lines and state reports to the
 * level. AddCkEvent enters a chicken, SetCKEvent overwrites its entry with the newest event and
 * passes its state on through SetCharState, and SetGearOpenEvent counts the opened gears. OnUpdate
 * repeats the state reports every three seconds and rewards the chickens' daring and gear work
 * once MVP_Init has filled the point lists.
 */
namespace Plucky.Game;

/// <summary>The match's event log: it feeds the HUD's event lines and the end test, and counts points and quests.</summary>
public sealed partial class G_LevelEvent : Component
{
    private const float RefreshSeconds = 3;

    /// <summary>The doors' line comes at this count even in the tutorial, which needs fewer gears.</summary>
    private const int GearsForDoorLine = 5;

    public List<CKEventInfo> list_ckEvent = [];
    /// <summary>
    /// The keys are the gears opened so far, and their number is the count shown on the HUD.
    /// </summary>
    public Dictionary<int, bool> dic_gearEvent = [];
    public int ckOut;
    public int ckDead;
    public Action<CharacterCtrl, EventType>? OnCkEvent;
    public Action<int, EventType>? OnGearEvent;
    public Action? OnDoorOpen;
    public Action? OnGameEnd;
    public Action<int>? OnAbsDestroy;
    public Action<int>? OnBoxDestroy;

    /// <summary>Seconds until every chicken's state is reported again.</summary>
    public float cgeTime = RefreshSeconds;

    private G_LevelControl level = null!;

    /// <summary>
    /// The order carries meaning: SetCKEvent shows a line for hook and everything after it, and
    /// none for start, beHit and zero.
    /// </summary>
    public enum EventType
    {
        start,
        beHit,
        zero,
        hook,
        help,
        dead,
        goOut,
        gearOpen,
        gOpenNum,
        doorOpen,
    }

    public static G_LevelEvent? Instance
    {
        get => field.OrNull();
        private set;
    }

    private UIMain StatusBar => level.uiLevel.uiMain;

    public void AddCkEvent(CharacterCtrl ctrl) => list_ckEvent.Add(new(ctrl, EventType.start));

    /// <param name="reLinkUse">The state is being restored after a reconnection, and so is no news.</param>
    public void SetCKEvent(CharacterCtrl ctrl, EventType type, bool reLinkUse)
    {
        // Listeners run before the entry is replaced, so list_ckEvent still holds the chicken's
        // previous event for them.
        OnCkEvent?.Invoke(ctrl, type);
        if (list_ckEvent.FindIndex(entry => entry.ctrl == ctrl) is >= 0 and var index)
            list_ckEvent[index] = new(ctrl, type);

        if (type >= EventType.hook && !reLinkUse)
            StatusBar.SetOneEvent(type, ctrl.pName);
        // Reads cIsDead, so the flag must be set before this call. An escaped chicken still counts
        // as not dead. With four chickens, the third death leaves one and starts the phase.
        if (type == EventType.dead && level.ckCtrl.Count(chicken => !chicken.cIsDead) == 1)
            level.ToOneVS();
        SetCharState(ctrl);
    }

    public void SetCharState(CharacterCtrl ctrl)
    {
        // The first match wins, so escape outranks death, and death outranks a lost connection.
        // Otherwise the hit points are sent as a whole number.
        var state = ctrl switch
        {
            { cIsOut: true } => LevelEnd.Escaped,
            { cIsDead: true } => LevelEnd.Dead,
            { myIsUnlink: true } => LevelEnd.Disconnected,
            _ => (int)ctrl.HP,
        };
        level.UpdateCharState(ctrl, state);
    }

    public void SetGearOpenEvent(int index)
    {
        // A gear reported open a second time is neither counted nor announced again.
        if (!dic_gearEvent.TryAdd(index, true))
            return;

        var opened = dic_gearEvent.Count;
        OnGearEvent?.Invoke(index, EventType.gearOpen);
        StatusBar.SetOpenGear(opened);
        StatusBar.SetOneEvent(EventType.gOpenNum, opened.ToString());
        // Shown again for each further gear, so at the fifth, sixth and seventh.
        if (opened >= GearsForDoorLine)
            StatusBar.SetOneEvent(EventType.doorOpen, "");
    }

    protected override void OnCreate()
    {
        Instance = this;
        level = Object.Require<G_LevelControl>();
    }

    protected override void OnUpdate()
    {
        cgeTime -= Time.Delta;
        if (cgeTime <= 0)
        {
            level.ckCtrl.ForEach(SetCharState);
            cgeTime = RefreshSeconds;
        }

        // MVP_Ck and ckCtrl share their indices. Before MVP_Init the list is empty and the loop
        // does nothing.
        for (var i = 0; i < MVP_Ck.Count; i++)
        {
            RewardDaring(i, level.ckCtrl[i]);
            RewardGearWork(i, level.ckCtrl[i]);
        }
    }

    public record struct CKEventInfo(CharacterCtrl ctrl, EventType type);
}
