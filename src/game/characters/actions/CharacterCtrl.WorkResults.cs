/*
 * Starts and ends a chicken's work on gears, repair bots and obstacles. Each start takes the
 * chicken out of its box, records what it works on and sets the working pose; the matching end
 * clears the flag or timer and sets the model moving again. The recorded gear and bot indexes
 * outlive the work, because the end methods look up their target by them. Plain and charged gear
 * openings both reach CountGearIfOpen, which counts a gear for the quest once.
 */
namespace Plucky.Game;

// The authority's answers about a chicken's work: gears, repair bots and obstacles.
public sealed partial class CharacterCtrl
{
    private const float WorkVolume = 0.03f;
    private const float WholeObstacle = 100;

    /// <summary>An engineer can finish a gear with its plain and its charged opening at once.</summary>
    private readonly HashSet<int> gearsCounted = [];

    public void Net_SetOpenGear(int index)
    {
        SetSkill0Bool(true);
        if (HP <= 0)
            return;
        LeaveBox();
        cIsOpen = 1;
        cOpenIndex = index;
        // The call carries only the index, so cIsOpen and cOpenIndex are set before it; the end
        // method likewise clears cIsOpen first.
        levelCon.SetGearOpenPlayerNum(index);
        PlayWorking();
    }

    public void Net_SetEndOpenGear()
    {
        CountGearIfOpen(cOpenIndex);
        cIsOpen = 0;
        isNormalOpen = false;
        SoundManager.Instance.Stop(Object);
        levelCon.SetGearOpenPlayerNum(cOpenIndex);
        modelScript.SetToMove();
    }

    public void Net_SetSuperOpenGear(int index, uint sTime)
    {
        LeaveBox();
        superOpenTime = Remaining(superOpenTimeMax, sTime);
        isSuperOpen = true;
        cSOpenIndex = index;
        modelScript.SetToSuperOpen();
        ShowTypeSkillEffect(CharType.engineer, true);
    }

    public void Net_SetEndSuperOpenGear(bool isOk)
    {
        superOpenTime = 0;
        isSuperOpen = false;
        ShowTypeSkillEffect(CharType.engineer, false);
        if (isOk)
            FinishSuperOpening();
        else if (isOwner && HasSkillOf(CharType.engineer))
        {
            StartTypeSkillCooldown();
            // This must follow StartTypeSkillCooldown, whose cooldown it overrides: an engineer of
            // level 2 who is interrupted has the skill ready again, while one of level 1, or a
            // copy chicken using the skill, waits.
            if (charType == CharType.engineer && charLevel >= 2)
                skill1Time = -1;
        }
        modelScript.SetToMove();
    }

    public void Net_SetHitRepair(int id, int hp)
    {
        SetSkill0Bool(true);
        if (HP <= 0)
            return;
        LeaveBox();
        cDesRepairIndex = levelCon.repairManager.GetRepairIndex(id);
        // An id that the manager does not know gives a negative index, and the chicken is then not
        // marked as hitting a bot.
        cIsDesRepair = cDesRepairIndex >= 0 ? 1 : 0;
        levelCon.repairManager.SetRepairHitByCk(this, id, true, hp);
        PlayWorking();
    }

    public void Net_SetEndHitRepair()
    {
        cIsDesRepair = 0;
        SoundManager.Instance.Stop(Object);
        // The id is found again from the stored index; an index outside the list, such as -1,
        // gives the id -1 instead of throwing.
        var id = levelCon.repairManager.list_repair.ElementAtOrDefault(cDesRepairIndex)?.repairInfo.netId ?? -1;
        levelCon.repairManager.SetRepairHitByCk(this, id, false, -1);
        modelScript.SetToMove();
    }

    public void Net_SetMyStartRepairObs(int index, uint sTime)
    {
        SetSkill3Bool(true);
        LeaveBox();
        repairObsTime = Remaining(repairObsTimeMax, sTime);
        modelScript.SetToSuperOpen();
        ckBodyEff?.ShowSkill1Fx(true);
        cIsRepair = UnderWay;
        cRepairIndex = index;
    }

    public void Net_SetMyEndRepairObs(int index, bool isOk)
    {
        cIsRepair = NotStarted;
        repairObsTime = 0;
        ckBodyEff?.ShowSkill1Fx(false);
        if (isOk)
        {
            ckBodyEff?.ShowSkill1bFx(true);
            // A finished repair sets the obstacle to 100, whatever it had left.
            levelCon.Net_UpdateObsHp(index, WholeObstacle);
        }
        modelScript.SetToMove();
    }

    private void PlayWorking()
    {
        SoundManager.Instance.PlayLevel(Object, DataSound.Level.openGear, WorkVolume, 1, true);
        modelScript.SetToOpen();
    }

    private void FinishSuperOpening()
    {
        if (charType == CharType.copy)
            ckBodyEff?.ShowSkillCopybFx(CharType.engineer, true);
        else
            ckBodyEff?.ShowSkill1bFx(true);
        CompleteTypeSkill(CharType.engineer);
        if (HasSkillOf(CharType.engineer))
            CountGearIfOpen(cSOpenIndex);
    }

    private void CountGearIfOpen(int index)
    {
        // Add comes last because it changes the set: placed earlier, it would mark a gear that is
        // still shut, which could then never count. If the charged opening finishes gear 2, Add(2)
        // is true and the quest counts it; when the plain opening of gear 2 ends, Add(2) is false.
        if (
            index >= 0
            && index < levelCon.list_gear.Length
            && levelCon.list_gear[index].hp <= 0
            && gearsCounted.Add(index)
        )
            CountQuest(QuestEnum.逃生鸡_破坏两台电机);
    }

    private void ShowTypeSkillEffect(CharType type, bool isShow)
    {
        if (charType == CharType.copy)
            ckBodyEff?.ShowSkillCopyFx(type, isShow);
        else
            ckBodyEff?.ShowSkill1Fx(isShow);
    }
}
