namespace Plucky.Game;

// The rules that all of the authority's answers share, and the answers that both sides receive.
public sealed partial class CharacterCtrl
{
    /// <summary>Plays an <see cref="UpSomeSignal"/>.</summary>
    public void Net_SetMyDownSome(int id)
    {
        switch (id)
        {
            case UpSomeSignal.CutCooldowns:
                CKTimeSkillDown();
                break;
            case UpSomeSignal.TakeAim:
                LMShooterStart();
                break;
            case UpSomeSignal.ChickenIdle or UpSomeSignal.ChickenActive:
                CkShowPos(id == UpSomeSignal.ChickenIdle);
                break;
            case UpSomeSignal.TimeEnded:
                GameTimeEsc();
                break;
        }
    }

    /// <summary>The hunter sees the chickens, or a scout sees the hunter.</summary>
    public void Net_SetCheakLm(uint sTime)
    {
        if (!levelCon.IsEscTime)
            PlaySound(DataSound.Level.ckCheak);
        if (!IsChicken)
        {
            SetSkill3Bool(true);
            Hud.ShowCKPos(Remaining(lmCheakTime, sTime), levelCon.IsEscTime);
            return;
        }
        LeaveBox();
        cS1ShowLmBool = true;
        Hud.ShowLmPos(Remaining(cS1ShowLmTime, sTime));
        modelScript.SetToSpy();
        timeLast = 0;
        ckBodyEff?.ShowBeScoutFx();
        CompleteTypeSkill(CharType.scout);
    }

    public void CKTimeSkillDown()
    {
        // Offline every character is told; online only the caster is, and each device cuts its own.
        (IsOnline ? levelCon.ownerCtrl : this).CkTimeSkillDownMe();
        // Offline the hunter and the other chickens hear it too, and must not lose their own fourth button for it.
        if (charType == CharType.time)
            SetSkill3Bool(true);
    }

    public void CkTimeSkillDownMe()
    {
        var slots = charType == CharType.time ? SlotCount - 1 : SlotCount;
        for (var slot = 0; slot < slots; slot++)
            ShortenCooldown(slot, MatchRules.CooldownCutSeconds);
    }

    private float Remaining(float fullSeconds, uint startTime) => MatchTime.Remaining(fullSeconds, Now, startTime);

    private void PlaySound(DataSound.Level sound) => SoundManager.Instance.PlayLevel(Object, sound, 1, 1, false);

    private void ScoreForChicken(int row) => Events.MVP_AddScore(CharGroupType.ck, this, row);

    private void ScoreForHunter(int row) => Events.MVP_AddScore(CharGroupType.lm, Hunter ?? this, row);

    private void LogEvent(G_LevelEvent.EventType type, bool isRelink = false) =>
        Events.SetCKEvent(this, type, isRelink);

    private void CountQuest(QuestEnum quest)
    {
        if (isOwner)
            Events.Week_AddOne(quest, 1);
    }

    /// <summary>Scores a type's skill and pays for it, if this chicken has that skill at all.</summary>
    private void CompleteTypeSkill(CharType type)
    {
        if (!HasSkillOf(type))
            return;
        ScoreForChicken(MvpRow.ChickenSkill);
        SpendCopy();
        StartTypeSkillCooldown();
    }

    /// <summary>A chicken's own skill sits on slot 1, a copied one on slot 3.</summary>
    private void StartTypeSkillCooldown() => SetSkillBoolByIndex(charType == CharType.copy ? 3 : 1, true);

    private void SpendCopy()
    {
        if (charType == CharType.copy && copyMax != UnlimitedCopies)
            copyNum--;
    }
}
