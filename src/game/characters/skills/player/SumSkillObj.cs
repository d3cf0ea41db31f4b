namespace Plucky.Game;

/// <summary>The live state of a player skill: its phase, its three timers and the arguments of its current use.</summary>
public partial class SumSkillObj
{
    public const int NoSkill = -1;

    // The phases, as they travel in mState.
    public const byte Idle = 0;
    public const byte Casting = 1;
    public const byte During = 2;
    public const byte Cooling = 3;

    public static Action<string>? DebugHandler = Log.Info;

    public int skillID;
    public byte mState;

    // Seconds left of the cooldown, the casting and the effect.
    public float mCD;
    public float mSC;
    public float mDur;

    /// <summary>The arguments of the current use: a target's id, a gear's index, hit points.</summary>
    public int[] addtion = [];

    public SumSkillObj(int skillID) => this.skillID = skillID;

    public event Action<SumSkillObj>? OnStartSpellEvent;
    public event Action<SumSkillObj>? OnAbortSpellEvent;
    public event Action<SumSkillObj>? OnStartTriggerEvent;
    public event Action<SumSkillObj>? OnEndTriggerEvent;

    /// <summary>Loaded on demand, because another player's skill may arrive before our own was ever asked for.</summary>
    public static SkillBook s_skillBook
    {
        get => field ??= UserSumSkill.skillBook;
        set;
    }

    public SkillInfo? SkillInfo => skillID == NoSkill ? null : Entry;

    private SkillInfo Entry =>
        s_skillBook.skillInfoStore.GetValueOrDefault(skillID)
        ?? throw new InvalidOperationException($"Why skillID == {skillID}");

    private SumSkillTree Tree => (SumSkillTree)Entry.inTreeID;

    public virtual void BeginSpell(int[] addtion)
    {
        if (skillID == NoSkill || mState != Idle)
            return;
        this.addtion = [.. addtion];
        switch (Tree)
        {
            case SumSkillTree.CKHealth:
                mState = Casting;
                mSC = Entry.SC;
                OnStartSpell();
                break;
            case SumSkillTree.CKScout or SumSkillTree.CKSpdUp or SumSkillTree.LMScout or SumSkillTree.LMSpdUp:
                Trigger(During, Entry.DUR);
                break;
            case SumSkillTree.GearRepair:
                this.addtion = [(int)((SkillReperGE)Entry).GeHP, .. addtion, 0];
                Trigger(Cooling, mDur);
                break;
        }
    }

    /// <summary>Breaks off a casting. A running effect or cooldown is never cancelled.</summary>
    public virtual void AbortSpell()
    {
        if (skillID == NoSkill || mState != Casting)
            return;
        mState = Idle;
        mSC = 0;
        OnAbortSpell();
    }

    public void OnTick(long ms)
    {
        if (skillID == NoSkill)
            return;
        IsSpelling(ms);
        IsCoolling(ms);
        IsDuring(ms);
    }

    public void OnStartSpell() => Raise(nameof(OnStartSpell), OnStartSpellEvent);

    public void OnAbortSpell() => Raise(nameof(OnAbortSpell), OnAbortSpellEvent);

    public void OnStartTrigger() => Raise(nameof(OnStartTrigger), OnStartTriggerEvent);

    public void OnEndTrigger() => Raise(nameof(OnEndTrigger), OnEndTriggerEvent);

    protected virtual void IsSpelling(long ms)
    {
        if (mState != Casting || !RunsOut(ref mSC, ms))
            return;
        mState = During;
        if (Tree is SumSkillTree.CKScout or SumSkillTree.LMScout)
            Trigger(During, Entry.DUR);
        else if (Tree == SumSkillTree.CKHealth)
            Trigger(Cooling, 1);
    }

    /// <summary>The cooldown runs from the start of the effect, not from its end.</summary>
    protected virtual void IsCoolling(long ms)
    {
        if (mState is During or Cooling && RunsOut(ref mCD, ms))
            mState = Idle;
    }

    protected virtual void IsDuring(long ms)
    {
        if (mState != During || !RunsOut(ref mDur, ms))
            return;
        mState = mCD > 0 ? Cooling : Idle;
        OnEndTrigger();
    }

    private static bool RunsOut(ref float seconds, long ms)
    {
        seconds = Math.Max(seconds - ms * 0.001f, 0);
        return seconds == 0;
    }

    private void Trigger(byte phase, float duration)
    {
        mState = phase;
        mCD = Entry.CD;
        mDur = duration;
        OnStartTrigger();
    }

    private void Raise(string name, Action<SumSkillObj>? listeners)
    {
        DebugHandler?.Invoke($"{name} @{this}");
        listeners?.Invoke(this);
    }
}
