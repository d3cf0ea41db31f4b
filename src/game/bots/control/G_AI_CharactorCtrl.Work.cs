using static Plucky.Game.G_AI_MapDate;

namespace Plucky.Game;

// A chicken walks to a gear, knocks the repair bots off it and opens it.
public sealed partial class G_AI_CharactorCtrl
{
    private const float GearReach = 4.25f;
    private const float WaypointReach = 1;

    /// <summary>The gear that the chicken is bound for or works at.</summary>
    public TrailInfoStruct? CurrentGen;

    /// <summary>It is opening its gear, or hitting a repair bot there.</summary>
    public bool InGenActive;
    public G_Repair? CurrentRepair;

    /// <summary>Where the work began. Group control can take <see cref="CurrentGen"/> away before the work has been stopped.</summary>
    private TrailInfoStruct workplace = null!;

    private bool DoorsAreOpen => pLvMgr is { DoorIsOpen: true };

    private void Work()
    {
        InHideArea = false;
        if (CurrentGen is null)
        {
            CurrentGen = ChooseGear();
            if (CurrentGen is null || DoorsAreOpen)
                ActionCode = BotAction.Escape;
        }
        else
        {
            WorkTowards(CurrentGen);
            if (pAIMapData.CheckAllGenerator() || DoorsAreOpen)
                ActionCode = BotAction.Escape;
        }
        if (RelateCharactor.charType == CharType.scout)
            UseSkill1IfReady();
    }

    /// <summary>A gear out of the distance at which the chicken runs from the hunter, where there is one.</summary>
    private TrailInfoStruct? ChooseGear() =>
        pAIMapData.GetGeneratorPos_OnNavSys(
            CurrentPathNode,
            CurrentPos,
            TarPosList,
            CheckOrvel: true,
            HunterPosition,
            CHiCheckOrvelDis
        );

    private void WorkTowards(TrailInfoStruct gear)
    {
        if (DistanceTo(gear.Pos) >= GearReach)
            WalkTo(gear);
        else if (!InGenActive && !RelateCharactor.isSuperOpen && Velocity.Length() <= StandingSpeed)
            StartWork(gear);
        if (CurrentGen is null)
            return;

        if (InGenActive)
            KeepWorking(gear);
        if (gear.bActive)
        {
            StopWork(gear);
            CurrentGen = ChooseGear();
        }
    }

    private void WalkTo(TrailInfoStruct gear)
    {
        if (TarPosList.Count > 1)
            PassWaypoint(WaypointReach);
        if (TarPosList.Count <= 1)
            HeadFor(gear.Pos);
        if (InGenActive)
            StopWork(gear);

        if (CurrentBoom is not null || RelateCharactor.childBoom.Exists() || (CurrentBoom = GetClosetBoom()) is null)
            return;
        ActionCode = BotAction.FetchBomb;
        if (gear.bActive)
        {
            StopWork(gear);
            ChooseGear();
        }
        CurrentGen = null;
    }

    private void StartWork(TrailInfoStruct gear)
    {
        (InGenActive, workplace) = (true, gear);
        DropBomb();
        TakeUpTask(gear);
    }

    private void KeepWorking(TrailInfoStruct gear)
    {
        gear.bActive = pAIMapData.GearHp(gear) <= 0;
        if (CurrentRepair is not { repairInfo.state: G_Repair.RepairState.destroy })
            return;
        HeadFor(gear.Pos);
        TakeUpTask(gear);
    }

    /// <summary>The repair bots come first, since they undo the opening.</summary>
    private void TakeUpTask(TrailInfoStruct gear)
    {
        CurrentRepair = pLvMgr?.repairManager.GetGearRepairNum(gear.ID, needState: true).FirstOrDefault();
        if (CurrentRepair is { repairInfo: var bot })
        {
            HeadFor(CurrentRepair.Object.Position);
            RelateCharactor.Net_OnHitRepair?.Invoke(RelateCharactor, bot.netId, bot.gearId, (int)bot.hp);
            pAIMapData.AddWarningArea(CurrentRepair.Object.Position);
        }
        else
        {
            pAIMapData.AddWarningArea(gear.Pos);
            RelateCharactor.Net_OnOpenGear?.Invoke(RelateCharactor, gear.ID);
        }
    }

    private void StopWork(TrailInfoStruct gear)
    {
        InGenActive = false;
        gear.nActive--;
        pAIMapData.RemoveWarningArea(CurrentRepair?.Object.Position ?? gear.Pos);
        if (CurrentRepair is { repairInfo: var bot })
            RelateCharactor.Net_OnEndHitRepair?.Invoke(RelateCharactor, bot.netId, bot.gearId, (int)bot.hp);
        else
            RelateCharactor.Net_OnEndOpenGear?.Invoke(RelateCharactor, gear.ID);
    }

    /// <summary>If the chicken is at work, it stops and forgets that gear.</summary>
    private void LeaveGear()
    {
        if (!InGenActive)
            return;
        StopWork(workplace);
        CurrentGen = null;
    }

    /// <summary>If the chicken is on its way to a gear, the others need no longer count on it there.</summary>
    private void CallOffTrip()
    {
        if (ActionCode == BotAction.Work && !InGenActive)
            CurrentGen?.nActive -= 1;
    }

    private void SuperOpenIfAble()
    {
        if (
            !InGenActive
            || CurrentRepair is not null
            || RelateCharactor is not { charType: CharType.engineer, skill1Time: <= 0 }
        )
            return;
        StopWork(workplace);
        RelateCharactor.UseSkill1();
    }

    private void DropBomb()
    {
        if (RelateCharactor.childBoom.Exists())
            RelateCharactor.Net_OnDropBoom?.Invoke(RelateCharactor);
    }
}
