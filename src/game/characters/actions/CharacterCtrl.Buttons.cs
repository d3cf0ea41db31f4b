namespace Plucky.Game;

// The four buttons, as the touch controls, the bots and the tutorial press and release them.
public sealed partial class CharacterCtrl
{
    public void UseSkill0()
    {
        if (!AcceptPress(0))
            return;
        if (IsChicken)
            PressChickenMain();
        else
            Swing();
    }

    public void UseSkill1()
    {
        if (!AcceptPress(1))
            return;
        if (IsChicken)
            CkUseSkill1(charType);
        else if (!beRidi)
            PressHunterSkill1();
    }

    public void UseSkill2()
    {
        if (!AcceptPress(2))
            return;
        if (IsChicken)
            AskToRescue();
        else if (!beRidi)
            Hook();
    }

    public void UseSkill3()
    {
        if (!AcceptPress(3))
            return;
        if (IsChicken)
            PressChickenSkill3();
        else if (!beRidi)
            PressHunterSkill3();
    }

    public void UseSkill0End()
    {
        if (isOwner && IsChicken)
            ReleaseChickenMain();
    }

    public void UseSkill1End()
    {
        if (IsOwnerOrBot && HasSkillOf(CharType.cure))
            ReleaseCure();
    }

    public void UseSkill2End()
    {
        if (IsOwnerOrBot && IsChicken && isHelp == UnderWay)
            ReleaseRescue();
        isHelp = NotStarted;
    }

    /// <param name="isUse">False when the finger left over the cancel zone.</param>
    public void UseSkill3End(bool isUse)
    {
        if (!IsOwnerOrBot)
            return;
        if (charType == CharType.copy)
            UseSkill1End();
        else if (charType == CharType.shooter)
            ReleaseAim(isUse);
        else if (charType == CharType.engineer && charLevel >= 2)
            ReleaseObstacleRepair();
    }

    public bool IsCanPlayerSkill() =>
        IsChicken
            ? CanWork && !isSuperOpen && cIsOpen == 0 && !IsInFirstAid && cIsRepair == NotStarted
            : lmState == LmState.no;

    /// <summary>The gate that every press passes. One that gets through takes its slot's lock.</summary>
    private bool AcceptPress(int slot)
    {
        timeLast = 0;
        var isCooling = SlotTime(slot) > 0;
        var isLocked = !SlotIsFree(slot);
        // The main button is lenient, so that a chicken can hammer on it and pick its work up again at once.
        var isBlocked = slot == 0 ? isCooling && isLocked : isCooling || isLocked;
        if (isBlocked || playerSkill?.mData?.mState == SumSkillObj.Casting)
            return false;
        SetSkillBoolByIndex(slot, false);
        return true;
    }

    /// <returns>The index of the first unopened gear that the character stands at, or -1.</returns>
    private int GearInReach() =>
        Array.FindIndex(
            levelCon.list_gear,
            entry => entry.hp > 0 && (IsAI ? entry.gear.CheakIsIn(this) : entry.gear.localPlayerIsIn)
        );

    private int ObstacleIndex(G_SceneObs obstacle) => levelCon.list_obs.FindIndex(entry => entry.obs == obstacle);
}
