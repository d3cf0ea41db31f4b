/*
 * Turns a chicken's button presses and releases into requests, raised as Net_On events, and keeps
 * the local state that goes with them. The longer jobs (cure, rescue, obstacle repair) move from
 * NotStarted to Asked on the press; for cures and rescues the answer, Net_SetCureStart or
 * Net_SetHelpStart, makes them UnderWay. The release then reports success or failure by whether
 * the job's remaining time has reached zero, and resets the state. The main button chooses its
 * meaning from what is around the chicken at that moment.
 */
namespace Plucky.Game;

// What the buttons mean to the seven chicken types.
public sealed partial class CharacterCtrl
{
    public const float DogStrike = 0.33f;

    // The type and the states that travel with Net_OnMyActiveAsh.
    public const int AshType = 0;
    public const int AshArmed = 1;
    public const int AshSprung = 2;

    /// <summary>What the main button would do, in the order of its icons.</summary>
    private enum MainAction
    {
        Work,
        StrikeDog,
        PickUpBomb,
        DropBomb,
    }

    /// <summary>The slot-1 skill of a chicken type, be it this chicken's own or a copied one.</summary>
    public void CkUseSkill1(CharType cType)
    {
        if (!CanAct)
            return;
        switch (cType)
        {
            case CharType.hen:
                Net_OnDropEgg?.Invoke(this, Object.Position);
                break;
            case CharType.scout:
                Net_OnCheakLm?.Invoke(this, 0);
                break;
            case CharType.cure when cIsOpen == 0 && cureOne.Exists() && isCuring == NotStarted:
                // Set before the event is raised: a handler that answers within the call sets
                // UnderWay, and writing Asked afterwards would undo that.
                isCuring = Asked;
                Net_OnCureStart?.Invoke(this, cureOne);
                break;
            // GearInReach gives -1 when no gear is near, which fails the pattern, so no request is
            // sent.
            case CharType.engineer when CanWork && GearInReach() is >= 0 and var gear:
                Net_OnSuperOpenGear?.Invoke(this, gear);
                break;
            case CharType.time:
                Net_OnMyTimeBack?.Invoke(this);
                break;
            case CharType.copy when copyOne.Exists():
                Net_OnCopySkill?.Invoke(this, copyOne);
                break;
            case CharType.muscle:
                RideSkill?.Skill_Start(null);
                break;
        }
    }

    public void HitDog()
    {
        if (Hunter?.myDog is not { } dog || !dog.Exists())
            return;
        dog.BeAtkByCapture(DogStrike);
        modelScript.SetOutDog();
    }

    /// <summary>Keeps the main button's icon, and a carried bomb, up to date.</summary>
    public void ResetCkUIInput0()
    {
        if (isOwner)
            Hud.uiInput.ResetRightButton(0, (int)CurrentMainAction());
        // The bomb is not attached to the hands here, so it follows them only as often as this
        // method runs. This applies to every chicken, while the icon is for the owner alone.
        if (childBoom.Exists() && charRen.tf_boomParent is { } hands)
        {
            childBoom.Object.Position = hands.Position;
            childBoom.Object.Rotation = hands.Rotation;
        }
    }

    /// <summary>
    /// A copy rides with skill38, since the muscle type's script belongs to that type; null on
    /// either side means that the press does nothing.
    /// </summary>
    private Char_SkillBase? RideSkill => charType == CharType.copy ? skill38 : muscleScript?.skill1;

    /// <summary>
    /// Both the icon and the press ask this method, so they agree. The order is the priority: a
    /// chicken that is held by the dog and carries a bomb strikes the dog first.
    /// </summary>
    private MainAction CurrentMainAction()
    {
        if (beHitByDog)
            return MainAction.StrikeDog;
        if (childBoom.Exists())
            return MainAction.DropBomb;
        return CKCheakBoom() >= 0 ? MainAction.PickUpBomb : MainAction.Work;
    }

    private void PressChickenMain()
    {
        if (!IsOnItsFeet)
            return;
        switch (CurrentMainAction())
        {
            case MainAction.StrikeDog:
                HitDog();
                break;
            case MainAction.DropBomb:
                Net_OnDropBoom?.Invoke(this);
                break;
            case MainAction.PickUpBomb:
                Net_OnGetBoom?.Invoke(this, CKCheakBoom());
                break;
            default:
                // Each job is tried only if the one before found nothing to do, so a repair bot in
                // reach comes before a gear, and a gear before a snare.
                if (!TryHitRepairBots() && !TryOpenGear())
                    ArmSnareInReach();
                break;
        }
    }

    private bool TryHitRepairBots()
    {
        var bots = levelCon.repairManager.list_repair;
        var anyInReach = false;
        for (var index = 0; index < bots.Count; index++)
        {
            if (!IsHittable(bots[index]))
                continue;
            // One press hits every bot in reach, each with its own report.
            anyInReach = true;
            cIsDesRepair = 1;
            cDesRepairIndex = index;
            var bot = bots[index].repairInfo;
            Net_OnHitRepair?.Invoke(this, bot.netId, bot.gearId, (int)bot.hp);
        }
        return anyInReach;
    }

    internal static bool IsHittable(G_Repair bot) =>
        bot.localPlayerIsIn && bot.repairInfo.state is G_Repair.RepairState.wait or G_Repair.RepairState.repair;

    private bool TryOpenGear()
    {
        var gear = Array.FindIndex(levelCon.list_gear, entry => entry.hp > 0 && entry.gear.localPlayerIsIn);
        // Any opening already going on, plain or not, rules out a second one.
        if (cIsOpen != 0 || gear < 0)
            return false;
        cIsOpen = 1;
        cOpenIndex = gear;
        // An engineer's plain opening is reported by its update, and only while it is not super-opening.
        if (charType == CharType.engineer)
            isNormalOpen = true;
        else
            Net_OnOpenGear?.Invoke(this, gear);
        return true;
    }

    private void ArmSnareInReach()
    {
        var snare = levelCon.list_ash.FindIndex(ash => ash.state == G_SceneAsh.State.wait && ash.localPlayerIsIn);
        // This only asks for the snare to be armed; its state changes when Net_SetAshActive brings
        // the answer.
        if (snare >= 0)
            Net_OnMyActiveAsh?.Invoke(this, AshType, snare, AshArmed);
    }

    private void ReleaseChickenMain()
    {
        // Only a plain opening, marked by 1, is reported as ended.
        if (cIsOpen == 1)
            Net_OnEndOpenGear?.Invoke(this, cOpenIndex);
        cIsOpen = 0;
        if (cIsDesRepair == 0)
            return;
        var bot = levelCon.repairManager.list_repair[cDesRepairIndex].repairInfo;
        Net_OnEndHitRepair?.Invoke(this, bot.netId, bot.gearId, (int)bot.hp);
        cIsDesRepair = 0;
    }

    private void ReleaseCure()
    {
        // Letting go with 0.4 seconds left reports a failure, at zero or below a success. A cure
        // that was merely asked for is dropped without a report.
        if (isCuring == UnderWay && cureOne is not null)
            (cureTime <= 0 ? Net_OnCureOk : Net_OnCureFail)?.Invoke(this, cureOne);
        isCuring = NotStarted;
    }

    private void AskToRescue()
    {
        // Requiring NotStarted keeps a second press from asking again while the first request is
        // unanswered.
        if (!CanWork || cIsOpen != 0 || !helpOne.Exists() || isHelp != NotStarted)
            return;
        isHelp = Asked;
        Net_OnHelpStart?.Invoke(this, helpOne, HelpTypeFor(helpOne));
    }

    private void ReleaseRescue()
    {
        if (helpOne is null)
            return;
        // A mate that has just been picked up cannot be released, and would hang on the hook for good.
        var isDone = helpTime <= 0 && !helpOne.isBeHonging;
        if (isDone)
            SetSkill2Bool(true);
        (isDone ? Net_OnHelpOk : Net_OnHelpFail)?.Invoke(this, helpOne, HelpTypeFor(helpOne));
    }

    private static CkHelpType HelpTypeFor(CharacterCtrl mate) => mate.beHonged ? CkHelpType.onHong : CkHelpType.onFloor;

    private void PressChickenSkill3()
    {
        switch (charType)
        {
            case CharType.engineer when charLevel >= 4 && CanWork && !isSuperOpen && cIsOpen == 0:
                AskToRepairObstacle();
                break;
            case CharType.time when charLevel >= 1 && CanAct && cIsOpen == 0:
                Net_OnMyUpSome?.Invoke(this, UpSomeSignal.CutCooldowns);
                break;
            // A copy needs both a copied type and a remaining use; the copied skill then runs
            // under the same conditions as in slot 1.
            case CharType.copy when copyCType != CharType.no && copyNum >= 1:
                CkUseSkill1(copyCType);
                break;
        }
    }

    private void AskToRepairObstacle()
    {
        var obstacle = levelCon.list_obs.FindIndex(entry => entry.hp <= 0 && entry.obs.CheakIsIn(this));
        if (obstacle < 0)
            return;
        cIsRepair = Asked;
        cRepairIndex = obstacle;
        // The full time is set on every new request, so a repair broken off earlier starts over.
        repairObsTime = repairObsTimeMax;
        Net_OnMyStartRepairObs?.Invoke(this, obstacle);
    }

    private void ReleaseObstacleRepair()
    {
        if (cIsRepair == NotStarted)
            return;
        // Reported before the state is reset, with true only if the time has run out. A repair
        // still at Asked is reported, too.
        Net_OnMyEndRepairObs?.Invoke(this, cRepairIndex, repairObsTime <= 0);
        cIsRepair = NotStarted;
    }
}
