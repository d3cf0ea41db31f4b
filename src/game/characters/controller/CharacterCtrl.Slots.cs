namespace Plucky.Game;

// The four action slots: free, then locked by a press, then cooling once the authority has answered.
public sealed partial class CharacterCtrl
{
    private const int SlotCount = 4;
    private const float PressLockSeconds = 1;

    /// <summary>How long a trap or a shot keeps the main button waiting.</summary>
    private const float LinkedSwingSeconds = 0.5f;

    /// <summary>Asks <see cref="SetSkill0Bool"/> for the length that the slot already has.</summary>
    private const float OwnCooldown = -1;

    // Cooldown lengths, in seconds.
    public float skill0Cd = 1,
        skill1Cd = 1,
        skill2Cd = 1,
        skill3Cd = 1;

    // Seconds left. A slot is ready at 0 or below.
    public float skill0Time,
        skill1Time,
        skill2Time,
        skill3Time;

    // Online, the match time at which each cooldown started.
    public uint skill0SeverTime,
        skill1SeverTime,
        skill2SeverTime,
        skill3SeverTime;

    // False while a press waits for its answer.
    public bool skill0Bool = true,
        skill1Bool = true,
        skill2Bool = true,
        skill3Bool = true;

    public float Skill0Cd => skill0Cd;
    public float Skill1Cd => skill1Cd;
    public float Skill2Cd => skill2Cd;
    public float Skill3Cd => skill3Cd;

    public float GetSkillTime(int index) => index is >= 0 and < SlotCount ? SlotTime(index) : 0;

    public void InitSkillTime()
    {
        if (!IsOwnerOrBot)
            return;
        skill0Time = skill1Time = skill2Time = skill3Time = -1;
        lm2TrapTime = lm2BirdTime = lm3ShooterTime = 0;
        if (IsOnline)
            severTimeLast = Now;
    }

    public void ResetSkillTime()
    {
        if (!IsOwnerOrBot)
            return;
        for (var slot = 0; slot < SlotCount; slot++)
        {
            ref var left = ref SlotTime(slot);
            if (IsOnline && left >= 0)
                left = SlotCd(slot) - MatchTime.Since(Now, SlotStamp(slot)) / 1000f;
            else if (left > 0)
                left -= Time.Delta;
        }
        ResetSkillNum();
    }

    /// <summary>Restores the cooldowns after a reconnect; the next frame works out what is left of them.</summary>
    public void Net_ResetAllSkillTime(uint s0Time, uint s1Time)
    {
        if (!isOwner)
            return;
        for (var slot = 0; slot < SlotCount; slot++)
            SlotTime(slot) = SlotCd(slot);
        skill1SeverTime = s0Time;
        skill3SeverTime = s1Time;
    }

    /// <summary>Takes the slot's lock (false), or frees it and starts the cooldown (true).</summary>
    public void SetSkill0Bool(bool isOk, float timeDelay = OwnCooldown)
    {
        if (!SetSlotFree(0, isOk))
            return;
        if (timeDelay != OwnCooldown)
            skill0Cd = timeDelay;
        SetSlotRemaining(0, skill0Cd);
        if (charType == CharType.shooter && skill0Cd > skill3Time)
            SetSlotRemaining(3, skill0Cd);
    }

    public void SetSkill1Bool(bool isOk)
    {
        if (!SetSlotFree(1, isOk))
            return;
        SetSlotRemaining(1, skill1Cd);
        if (charType == CharType.hunter && skill0Time < LinkedSwingSeconds)
            SetSlotRemaining(0, LinkedSwingSeconds);
    }

    public void SetSkill2Bool(bool isOk)
    {
        if (SetSlotFree(2, isOk))
            SetSlotRemaining(2, skill2Cd);
    }

    public void SetSkill3Bool(bool isOk)
    {
        if (!SetSlotFree(3, isOk))
            return;
        SetSlotRemaining(3, skill3Cd);
        if (charType == CharType.shooter && skill0Time < LinkedSwingSeconds)
        {
            skill0Cd = 1;
            SetSlotRemaining(0, LinkedSwingSeconds);
        }
    }

    public void SetSkillBoolByIndex(int index, bool isOpen)
    {
        switch (index)
        {
            case 0:
                SetSkill0Bool(isOpen);
                break;
            case 1:
                SetSkill1Bool(isOpen);
                break;
            case 2:
                SetSkill2Bool(isOpen);
                break;
            case 3:
                SetSkill3Bool(isOpen);
                break;
        }
    }

    /// <returns>Whether the slot's cooldown is to start now.</returns>
    private bool SetSlotFree(int slot, bool isFree)
    {
        if (!IsOwnerOrBot)
            return false;
        var lockRoutine = $"Skill{slot}BoolDelay";
        StopRoutine(lockRoutine);
        SlotIsFree(slot) = isFree;
        if (!isFree)
            StartRoutine(SkillBoolDelay(slot), lockRoutine);
        return isFree;
    }

    /// <summary>A press that gets no answer must not lock its button for good.</summary>
    private Routine SkillBoolDelay(int slot)
    {
        yield return Wait.Seconds(PressLockSeconds);
        SlotIsFree(slot) = true;
    }

    /// <summary>Online the time left is worked out from the stamp every frame, so the stamp has to agree.</summary>
    private void SetSlotRemaining(int slot, float seconds)
    {
        SlotTime(slot) = seconds;
        if (IsOnline)
            SlotStamp(slot) = MatchTime.Earlier(Now, SlotCd(slot) - seconds);
    }

    private void ShortenCooldown(int slot, float seconds)
    {
        SlotTime(slot) -= seconds;
        if (IsOnline)
            SlotStamp(slot) = MatchTime.Earlier(SlotStamp(slot), seconds);
    }

    private ref float SlotCd(int slot) => ref Pick(slot, ref skill0Cd, ref skill1Cd, ref skill2Cd, ref skill3Cd);

    private ref float SlotTime(int slot) =>
        ref Pick(slot, ref skill0Time, ref skill1Time, ref skill2Time, ref skill3Time);

    private ref uint SlotStamp(int slot) =>
        ref Pick(slot, ref skill0SeverTime, ref skill1SeverTime, ref skill2SeverTime, ref skill3SeverTime);

    private ref bool SlotIsFree(int slot) =>
        ref Pick(slot, ref skill0Bool, ref skill1Bool, ref skill2Bool, ref skill3Bool);

    private static ref T Pick<T>(int slot, ref T first, ref T second, ref T third, ref T fourth) =>
        ref slot == 0 ? ref first : ref slot == 1 ? ref second : ref slot == 2 ? ref third : ref fourth;
}
