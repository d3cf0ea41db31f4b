/*
 * Steps each job of a chicken once per frame, then its skill components, box request, clip
 * effects, place on the hook and speed. The jobs keep their state in fields of the character and
 * end through the UseSkill...End methods or the Net_ calls and events. Gear opening comes before
 * bot hitting, which may reset the model's rotation, and the engineer's super opening turns the
 * model after that.
 */
namespace Plucky.Game;

// A chicken's frame: the jobs it is busy with run on, end, or are broken off.
public sealed partial class CharacterCtrl
{
    private void UpdateChicken()
    {
        UpdateGearOpening();
        UpdateRepairBotHitting();
        UpdateCure();
        UpdateRescue();
        if (HasSkillOf(CharType.engineer) && IsOwnerOrBot)
            UpdateEngineer();
        muscleScript?.Char_Update();
        skill38?.Skill_Update();
        CheakCopyOne();
        AskForBoxUnderfoot();
        UpdateClipEffects();
        if (beHonged && myCook.Exists() && Object.Position != myCook.Object.Position)
            Object.Position = myCook.Object.Position;
        if (shooterWarningTime > 0)
            shooterWarningTime -= Time.Delta;
        SMUpEffect_Update();
        ResetCkUIInput0();
        CkEndSpeed();
    }

    private void UpdateGearOpening()
    {
        // Stepping away breaks the job off through UseSkill0End; a gear worn down to 0 hp finishes
        // it.
        if (cIsOpen != 1)
            return;
        var entry = levelCon.list_gear[cOpenIndex];
        FaceModelTowards(entry.gear);
        if (!entry.gear.localPlayerIsIn)
            UseSkill0End();
        if (entry.hp <= 0)
            Net_SetEndOpenGear();
    }

    private void UpdateRepairBotHitting()
    {
        if (cIsDesRepair == 0)
        {
            // Undoes the turn made by FaceModelTowards once no job needs it. Without the cIsOpen
            // test it would cancel the turn that UpdateGearOpening has just made.
            if (cIsOpen == 0 && HP > 0)
                modelScript.obj_model?.LocalRotation = Quaternion.Identity;
            return;
        }
        var bot = levelCon.repairManager.list_repair[cDesRepairIndex];
        FaceModelTowards(bot);
        if (!bot.localPlayerIsIn)
            UseSkill0End();
        if (bot.repairInfo.state == G_Repair.RepairState.destroy)
            Net_SetEndHitRepair();
    }

    /// <summary>Only the model turns, so that the character walks on as it came when the job is over.</summary>
    private void FaceModelTowards(Component target)
    {
        var direction = (target.Object.Position - Object.Position).WithY(0);
        if (HP > 0 && direction != Vector3.Zero)
            modelScript.obj_model?.Rotation = Quaternion.Facing(direction);
    }

    private void UpdateCure()
    {
        CheakCureOne();
        if (!HasSkillOf(CharType.cure) || isCuring != UnderWay)
            return;
        // Progress runs down, so 0 means cured. Before that, the cure fails as soon as the mate's
        // hit points are anything but 1.
        if (cureTime <= 0)
        {
            // The mate stays "being cured" until the authority's own finish, which brings its hit points.
            Net_SetCureOk(this);
            StartTypeSkillCooldown();
        }
        else if (cureOne.Exists() && cureOne.HP != 1)
            Net_OnCureFail?.Invoke(this, cureOne);
    }

    private void UpdateRescue()
    {
        CheakHelpOne();
        if (isHelp == UnderWay && helpTime > 0)
        {
            helpTime -= Time.Delta;
            // The rescue also ends early if the mate is on the hook and not yet over the fire.
            if (helpTime <= 0 || helpOne is { isBeHonging: true })
                UseSkill2End();
        }
        // The rescued side runs its own helpTime, scaled by its rescue speed: 3 seconds at speed 2
        // are gone in 1.5.
        if (otherHelpMe && helpTime > 0)
            helpTime -= Time.Delta * otherHelpSpeed;
    }

    private void UpdateEngineer()
    {
        if (isSuperOpen)
            UpdateSuperOpening();
        else if (isNormalOpen)
        {
            // Cleared before the event, so one request is raised once. A super opening under way
            // holds it back until it ends.
            isNormalOpen = false;
            Net_OnOpenGear?.Invoke(this, cOpenIndex);
        }
        // ApplyChickenLevel sets a copy's charLevel to 0, which keeps a copied engineer skill out
        // of this branch.
        if (charLevel >= 2 && cIsRepair == UnderWay)
        {
            repairObsTime -= Time.Delta;
            if (repairObsTime <= 0)
                UseSkill3End(true);
        }
    }

    private void UpdateSuperOpening()
    {
        var gear = levelCon.list_gear[cSOpenIndex].gear;
        // A bot is not the local player, so the gear is asked about that bot directly.
        var isAtGear = IsAI ? gear.CheakIsIn(this) : gear.localPlayerIsIn;
        if (isAtGear)
            superOpenTime -= Time.Delta;
        if (!isAtGear || superOpenTime <= 0)
        {
            isSuperOpen = false;
            // The last argument is true if the time ran out at the gear, false if the engineer
            // left it.
            Net_OnEndSuperOpenGear?.Invoke(this, cSOpenIndex, isAtGear);
        }
        FaceModelTowards(gear);
    }

    private void AskForBoxUnderfoot()
    {
        if (childBox.Exists() || childBoom.Exists() || !canInBox.Exists() || isInBox != NotStarted || HP <= 0)
            return;
        // Marked as asked first, so the request is not repeated every frame while the answer is
        // pending.
        isInBox = Asked;
        Net_OnInBox?.Invoke(this, canInBox.Require<G_SceneBox>().boxId);
    }
}
