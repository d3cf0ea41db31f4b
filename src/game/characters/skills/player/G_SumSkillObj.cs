namespace Plucky.Game;

/// <summary>
/// Turns a player skill's phases into what happens in the match. Offline its own state machine drives it;
/// online every effect, the owner's too, waits for the server's event.
/// </summary>
public abstract partial class G_SumSkillObj : Component
{
    public CharacterCtrl mChar = null!;
    public SumSkillObj? mData;
    public bool isInit;
    public bool isLocal = true;

    protected Animator? charAnim;

    /// <summary>The server's phase events, which are applied one a frame.</summary>
    private readonly Queue<Action> actList = [];
    private FNetworkCtrl? networkCtrl;

    public SkillInfo? SkillInfo => mData?.SkillInfo;

    protected G_LevelControl Level => mChar.levelCon;

    /// <summary>The state, for code that only runs once the component is set up.</summary>
    protected SumSkillObj State => mData ?? throw new InvalidOperationException("Why SkillObj is Null???");

    public G_SumSkillObj SetSkillData(SumSkillObj skillObj, bool isLocal)
    {
        mData = skillObj;
        this.isLocal = isLocal;
        if (isLocal)
        {
            skillObj.OnStartSpellEvent += OnStartSpell;
            skillObj.OnAbortSpellEvent += OnAbortSpell;
            skillObj.OnStartTriggerEvent += OnStartTrigger;
            skillObj.OnEndTriggerEvent += OnEndTrigger;
        }
        return this;
    }

    public abstract void StartSpell();

    public virtual void AbortSpell(AborlSpellEnum abortType)
    {
        if (isLocal)
            mData?.AbortSpell();
        else if (mChar.isOwner)
            networkCtrl?.AbortSpell();
    }

    public virtual bool UseCondition() =>
        isInit && Level.IsInit && Level.gameState != G_LevelControl.GameState.over && mChar.IsCanPlayerSkill();

    public virtual bool IsInCD() => mData?.mState is SumSkillObj.During or SumSkillObj.Cooling;

    protected override void OnCreate() => mChar = Object.Require<CharacterCtrl>();

    protected override void OnStart()
    {
        if (!isLocal)
        {
            networkCtrl = Scenes.Find<FNetworkCtrl>();
            if (networkCtrl is null)
                SetSkillData(State, isLocal: true);
        }
        charAnim = mChar.charRen.Object.Get<Animator>();
        OnInit(State);
    }

    protected override void OnUpdate()
    {
        if (!isInit || !Level.IsInit)
            return;
        // Online this keeps the owner's button running between the server's events.
        if (mChar.isOwner || isLocal)
            State.OnTick((long)(Time.Delta * 1000));
        lock (actList)
            if (actList.TryDequeue(out var apply))
                apply();
    }

    protected override void OnDestroy()
    {
        if (skillObjDic.GetValueOrDefault(mChar.NetID) == this)
            skillObjDic.Remove(mChar.NetID);
    }

    protected virtual void OnInit(SumSkillObj skillObj)
    {
        if (mChar.isOwner)
            UI_SumSkillObj.Instance?.SetObj(this);
        OverwriteAnimClip();
        isInit = true;
    }

    protected virtual void OverwriteAnimClip() { }

    protected virtual void OnStartSpell(SumSkillObj skillObj) => Adopt(nameof(OnStartSpell), skillObj);

    protected virtual void OnAbortSpell(SumSkillObj skillObj) => Adopt(nameof(OnAbortSpell), skillObj);

    protected virtual void OnStartTrigger(SumSkillObj skillObj) => Adopt(nameof(OnStartTrigger), skillObj);

    protected virtual void OnEndTrigger(SumSkillObj skillObj) => Adopt(nameof(OnEndTrigger), skillObj);

    /// <summary>Asks whoever runs the skill for a use.</summary>
    protected void RequestUse(params int[] arguments)
    {
        if (isLocal)
            State.BeginSpell(arguments);
        else
            networkCtrl?.BeginSpell(arguments);
    }

    /// <summary>Whether the character is of the skill's side, still in the game and off cooldown.</summary>
    protected bool IsReadyFor(CharGroupType side) =>
        mChar.charGroup == side && !IsInCD() && (side == CharGroupType.lm || !mChar.cIsOut && mChar.HP != 0);

    protected float SquaredGroundDistanceTo(Component other) =>
        (other.Object.Position - Object.Position).WithY(0).LengthSquared();

    /// <summary>Without a clip of the skill's own, the model keeps the one it has.</summary>
    protected void ReplaceClip(string name, AnimationClip? clip)
    {
        if (clip is not null)
            charAnim?.Override(name, clip);
    }

    private void Adopt(string phaseEvent, SumSkillObj received)
    {
        Log.Info($"{phaseEvent} @{this}");
        State.CopyData(received.GetBytes());
    }
}
