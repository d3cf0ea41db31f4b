namespace Plucky.Game;

// The authority's answers to the skills of the hen, the time chicken, the copy and the muscle.
public sealed partial class CharacterCtrl
{
    private const float EggRewardSeconds = 15;
    private const int CopiedSkillSlot = 3;

    /// <summary>What a copy chicken starts with when it has no other kind of mate.</summary>
    private static readonly CharType[] FallbackCopies =
    [
        CharType.hen,
        CharType.scout,
        CharType.cure,
        CharType.engineer,
    ];

    public void Net_SetDropEgg(Vector3 pos, uint sTime, int id)
    {
        PlaySound(DataSound.Level.ckEgg);
        LeaveBox();
        TakeEgg(pos).Require<G_SceneEgg>().Init(this, Remaining(cHenEggTime, sTime), id);
        modelScript.SetToEgg();
        timeLast = 0;
        CompleteTypeSkill(CharType.hen);
    }

    /// <summary>
    /// Copies a hen's first egg now, hidden, as the match begins: copying it at the first drop took that frame some
    /// 6 kB, a few seconds into the match.
    /// </summary>
    public void MakeEggAhead()
    {
        if (charType != CharType.hen || egg is null || spareEgg.Exists())
            return;
        spareEgg = egg.Instantiate(Object.Position, Quaternion.Identity);
        spareEgg.SetActive(false);
    }

    private SceneObject TakeEgg(Vector3 pos)
    {
        if (!spareEgg.Exists())
            return egg!.Instantiate(pos, Quaternion.Identity);
        var spare = spareEgg;
        spareEgg = null;
        spare.Position = pos;
        spare.SetActive(true);
        return spare;
    }

    public void Net_DestroyEgg(int id, bool byLm)
    {
        if (byLm)
            Hunter?.BeHit_CSkill_Egg();
        levelCon.RemoveEgg(id, true);
    }

    /// <summary>The hunter has stepped on this hen's egg.</summary>
    public void HenLevelResetSkillTime()
    {
        if (isOwner && charType == CharType.hen && cHenDownCD)
            ShortenCooldown(1, EggRewardSeconds);
    }

    public void Net_SetMyTimeBack(CKTimeInfo info)
    {
        DataEffect.Instance.CreateCKEffect(Object, EffectCK.timeBack, true);
        Net_ResetPos(info.pos);
        DataEffect.Instance.CreateCKEffectToChild(Object, EffectCK.timeReturn, true);
        // A copied rewind only moves its user.
        if (charType == CharType.time)
        {
            if (info.hp != -1)
                Net_SetCkHP(info.hp < 2 ? 1 : 2, isTimeCK: true);
            if (info.inBox == 1 && !childBox.Exists())
                Net_SetInBox(-1, isNewBox: true);
        }
        CompleteTypeSkill(CharType.time);
        cHit1SpeedUp = false;
        StopRoutine(nameof(Ck_HitSpeedUp));
    }

    public void Net_SetCopySkill(CharacterCtrl ctrl)
    {
        SetSkill1Bool(true);
        if (!ctrl.IsChicken)
            return;
        LeaveBox();
        DataEffect.Instance.CreateCKEffect(Object, EffectCK.copy, true);
        LearnRideFrom(ctrl.charType);
        if (isOwner)
            CopySkill(ctrl.charType);
    }

    /// <summary>Puts a type's slot-1 skill on the fourth button, ready for use.</summary>
    public void CopySkill(CharType type)
    {
        copyCType = type;
        LearnRideFrom(type);
        copyNum = copyMax;
        var skill = DataSkill.Instance.GetCSkillAllInfoByType(type).skillIndex[1];
        Hud.uiInput.SetCopySkill(skill.icon);
        skill3Cd = skill.cd;
        SetSlotRemaining(CopiedSkillSlot, 0);
    }

    public void Net_SetMyRidiLM(uint sTime)
    {
        LeaveBox();
        if (charType is not (CharType.copy or CharType.muscle))
            return;
        StartTypeSkillCooldown();
        SpendCopy();
        RideSkill?.Skill_Use(new Char_Skill38.UseInfo(sTime));
    }

    public void Net_SetMySMUpCK(List<CharacterCtrl> list_ck, bool isUse) =>
        muscleScript?.skill2.Skill_Use(new Char_Skill39.UseInfo(list_ck, isUse));

    public void Net_SetRunByHPZero(uint sTime)
    {
        SetSkill3Bool(true);
        muscleScript?.skill3.Skill_Use(new Char_Skill40.UseInfo(sTime));
    }

    private void LearnRideFrom(CharType copied)
    {
        if (copied != CharType.muscle || skill38 is not null)
            return;
        skill38 = Object.Add<Char_Skill38>();
        skill38.Skill_Init(this, CopiedSkillSlot, null);
    }

    /// <summary>A top-level copy chicken starts the match with the skill of one of its mates.</summary>
    private Routine CKCopyFrist()
    {
        yield return Wait.Until(() => levelCon.IsInit);
        CharType[] types =
        [
            .. levelCon
                .ckCtrl.Where(mate => mate.IsChicken && mate.charType != CharType.copy)
                .Select(mate => mate.charType),
        ];
        if (types.Length == 0)
            types = FallbackCopies;
        CopySkill(types[Rng.Range(0, types.Length)]);
    }
}
