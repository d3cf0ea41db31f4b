/*
 * Binds the local server to the events it answers. AddCtrlEvent ties one character's hooks to the
 * Ctrl_ handlers, and AddLevelAction ties the level's to the Level_ handlers. PlaceOwner and
 * CreateBots call the first for the player and for each bot, and Init calls the second once.
 * Neither guards against a repeat, so one call per character and per level keeps each request
 * answered once.
 */
namespace Plucky.Game;

// Which handler hears which hook.
public sealed partial class LocalServer
{
    /// <summary>Three hooks stay unheard: they only tell other devices what this one has already played.</summary>
    public void AddCtrlEvent(CharacterCtrl ctrl)
    {
        ctrl.Net_OnAttackStart += Ctrl_OnAttackStart;
        ctrl.Net_OnAttackCK += Ctrl_OnAttackCK;
        ctrl.Net_OnAttackObs += Ctrl_OnAttackObs;
        ctrl.Net_OnAttackBox += Ctrl_OnAttackBox;
        ctrl.Net_OnHongCK += Ctrl_OnHongCK;
        ctrl.Net_OnShooterNo += Ctrl_OnShooterNo;
        ctrl.Net_OnShooterCK += Ctrl_OnShooterCK;
        ctrl.Net_OnDropEgg += Ctrl_OnDropEgg;
        ctrl.Net_OnCheakLm += Ctrl_OnCheakLm;
        ctrl.Net_OnCureStart += Ctrl_OnCureStart;
        ctrl.Net_OnCureFail += Ctrl_OnCureFail;
        ctrl.Net_OnCureOk += Ctrl_OnCureOk;
        ctrl.Net_OnHelpStart += Ctrl_OnHelpStart;
        ctrl.Net_OnHelpFail += Ctrl_OnHelpFail;
        ctrl.Net_OnHelpOk += Ctrl_OnHelpOk;
        ctrl.Net_OnSuperOpenGear += Ctrl_OnMySuperOpenGear;
        // A second subscription would run this handler twice, and one successful charge would then
        // take SuperOpenProgress off the gear two times.
        ctrl.Net_OnEndSuperOpenGear += Ctrl_OnMyEndSuperOpenGear;
        // This pair keeps list_openGearPNum in step with who stands at which gear. StepGears reads
        // its opening rates from there, so without the end hook a chicken would go on opening
        // after letting go.
        ctrl.Net_OnOpenGear += Ctrl_OnMyOpenGear;
        ctrl.Net_OnEndOpenGear += Ctrl_OnMyEndOpenGear;
        ctrl.Net_OnHitRepair += Ctrl_OnMyHitRepair;
        ctrl.Net_OnEndHitRepair += Ctrl_OnMyEndHitRepair;
        ctrl.Net_OnMyDead += Ctrl_OnMyDead;
        ctrl.Net_OnMyOut += Ctrl_OnMyOut;
        ctrl.Net_OnInBox += Ctrl_OnInBox;
        ctrl.Net_OnMyStartRepairObs += Ctrl_OnMyStartRepairObs;
        ctrl.Net_OnMyEndRepairObs += Ctrl_OnMyEndRepairObs;
        ctrl.Net_OnCopySkill += Ctrl_OnCopySkill;
        ctrl.Net_OnMyTimeBack += Ctrl_OnMyTimeBack;
        ctrl.Net_OnMyUpSome += Ctrl_OnMyUpSome;
        ctrl.Net_OnMyActiveAsh += Ctrl_OnMyActiveAsh;
        ctrl.Net_OnMyRush += Ctrl_OnMyRush;
        ctrl.Net_OnRushCk += Ctrl_OnRushCk;
        ctrl.Net_OnRushObs += Ctrl_OnRushObs;
        ctrl.Net_OnRushBox += Ctrl_OnRushBox;
        ctrl.Net_OnCreateRepair += Ctrl_OnCreateRepair;
        ctrl.Net_OnMyRidiLM += Ctrl_OnMyRidiLM;
        ctrl.Net_OnMySMUpCK += Ctrl_OnMySMUpCK;
        // Starts the wait that ResetRunHP1 ends; without it a downed muscle would get no entry and
        // so would not stand up by itself.
        ctrl.Net_OnRunByHPZero += Ctrl_OnRunByHPZero;
        ctrl.Net_OnHitBoom += Ctrl_OnHitBoom;
        ctrl.Net_OnRushBoom += Ctrl_OnRushBoom;
        ctrl.Net_OnGetBoom += Ctrl_OnGetBoom;
        ctrl.Net_OnDropBoom += Ctrl_OnDropBoom;
    }

    /// <summary>
    /// Needs levelCon, so Init calls it after fetching the controller.
    /// </summary>
    public void AddLevelAction()
    {
        // Counts working repair bots per gear, plus one on true and minus one on false but not
        // below 0. RepairRate multiplies that count by the repair speed.
        levelCon.Net_OnRepairStateChance += Level_OnRepairStateChance;
        levelCon.Net_OnRepairDestroy += Level_OnRepairDestroy;
        levelCon.Net_OnBoomExp += Level_OnBoomExp;
    }
}
