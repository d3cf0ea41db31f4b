namespace Plucky.Game;

// The requests that a character puts to the match authority. The first argument is the character itself.
// The local authority answers inside the raise, so any waiting state has to be set before a hook is raised.
public sealed partial class CharacterCtrl
{
    /// <summary>Carries an <see cref="UpSomeSignal"/>.</summary>
    public Action<CharacterCtrl, int>? Net_OnMyUpSome;
    public Action? Net_OnEscTime;

    // The hunter's swing: at nothing, at (chicken, damage), (obstacle index, damage), a box index, a bomb group id.
    public Action<CharacterCtrl>? Net_OnAttackStart;
    public Action<CharacterCtrl, CharacterCtrl, int>? Net_OnAttackCK;
    public Action<CharacterCtrl, int, int>? Net_OnAttackObs;
    public Action<CharacterCtrl, int>? Net_OnAttackBox;
    public Action<CharacterCtrl, int>? Net_OnHitBoom;

    public Action<CharacterCtrl, CharacterCtrl>? Net_OnHongCK;
    public Action<CharacterCtrl, bool>? Net_OnLmSpeed;

    // The shooter lets go: (whether a shot was fired), or (chicken, damage).
    public Action<CharacterCtrl, bool>? Net_OnShooterNo;
    public Action<CharacterCtrl, CharacterCtrl, int>? Net_OnShooterCK;

    // The repairman's rush starts or stops, and what it runs into.
    public Action<CharacterCtrl, bool>? Net_OnMyRush;
    public Action<CharacterCtrl, CharacterCtrl, int>? Net_OnRushCk;
    public Action<CharacterCtrl, int>? Net_OnRushObs;
    public Action<CharacterCtrl, int>? Net_OnRushBox;
    public Action<CharacterCtrl, int>? Net_OnRushBoom;
    public Action<CharacterCtrl, CreateRepairInfo>? Net_OnCreateRepair;

    // With the gear's index.
    public Action<CharacterCtrl, int>? Net_OnOpenGear;
    public Action<CharacterCtrl, int>? Net_OnEndOpenGear;

    public Action<CharacterCtrl, CharacterCtrl, CkHelpType>? Net_OnHelpStart;
    public Action<CharacterCtrl, CharacterCtrl, CkHelpType>? Net_OnHelpFail;
    public Action<CharacterCtrl, CharacterCtrl, CkHelpType>? Net_OnHelpOk;

    // With the box's or the bomb group's id.
    public Action<CharacterCtrl, int>? Net_OnInBox;
    public Action<CharacterCtrl>? Net_OnMyOutBox;
    public Action<CharacterCtrl, int>? Net_OnGetBoom;
    public Action<CharacterCtrl>? Net_OnDropBoom;

    /// <summary>With type 0, the snare's index and its new state.</summary>
    public Action<CharacterCtrl, int, int, int>? Net_OnMyActiveAsh;

    // With the repair bot's id, its gear's index and its hit points.
    public Action<CharacterCtrl, int, int, int>? Net_OnHitRepair;
    public Action<CharacterCtrl, int, int, int>? Net_OnEndHitRepair;

    public Action<CharacterCtrl>? Net_OnMyDead;
    public Action<CharacterCtrl>? Net_OnMyOut;
    public Action<CharacterCtrl, Vector3>? Net_OnDropEgg;
    public Action<CharacterCtrl, int>? Net_OnCheakLm;

    public Action<CharacterCtrl, CharacterCtrl>? Net_OnCureStart;
    public Action<CharacterCtrl, CharacterCtrl>? Net_OnCureFail;
    public Action<CharacterCtrl, CharacterCtrl>? Net_OnCureOk;

    // The engineer's jobs, with the gear's or the obstacle's index; the ends also say whether it succeeded.
    public Action<CharacterCtrl, int>? Net_OnSuperOpenGear;
    public Action<CharacterCtrl, int, bool>? Net_OnEndSuperOpenGear;
    public Action<CharacterCtrl, int>? Net_OnMyStartRepairObs;
    public Action<CharacterCtrl, int, bool>? Net_OnMyEndRepairObs;

    public Action<CharacterCtrl>? Net_OnMyTimeBack;
    public Action<CharacterCtrl, CharacterCtrl>? Net_OnCopySkill;

    // The muscle's ride, its aura going on or off for some mates, and its run at zero hit points.
    public Action<CharacterCtrl>? Net_OnMyRidiLM;
    public Action<CharacterCtrl, List<CharacterCtrl>, bool>? Net_OnMySMUpCK;
    public Action<CharacterCtrl>? Net_OnRunByHPZero;

    /// <summary>A swing or a shot has landed on this chicken. The dog that holds it lets go.</summary>
    public Action? OnCkBeHit;
    public Action<int>? OnHpChance;
}
