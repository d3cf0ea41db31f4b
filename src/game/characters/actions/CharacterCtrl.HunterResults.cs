namespace Plucky.Game;

// The authority's answers to a swing, a rush and a repair bot.
public sealed partial class CharacterCtrl
{
    /// <summary>Hitting a thing takes this share of the recovery that hitting a chicken does.</summary>
    private const float ObjectRecoveryShare = 0.6f;
    private const float RushRecoverySeconds = 2;
    private const float ObstacleDebrisHeight = 3.5f;
    private const float BoxDebrisHeight = 1;

    public void Net_SetAttackStart() => Hunter?.RemoteLmAttack(lmHitSkyDelay);

    /// <summary>Plays a swing from which the hunter takes <paramref name="delay"/> seconds to recover.</summary>
    public void RemoteLmAttack(float delay)
    {
        SetSkill0Bool(true, delay + SwingWindUpSeconds + SwingSettleSeconds);
        lmBodyEff?.ShowWeaponFx();
        modelScript.SetAttack();
        RestartRoutine(LmSkill0Delay(delay));
    }

    // Each obstacle, box and bomb group has a routine of its own, so that one hit never cancels another.
    public void Net_SetAttackObs(int index, int num, bool isRush)
    {
        if (!BeginHit(isRush, ObjectRecoveryShare))
            return;
        Hunter?.CountQuest(QuestEnum.守夜者_破坏两块门板);
        RestartRoutine(AttackObsDelay(index), $"{nameof(AttackObsDelay)} {index}");
        Events.OnAbsDestroy?.Invoke(index);
    }

    public void Net_SetAttackBox(int index, bool isRush)
    {
        if (!BeginHit(isRush, ObjectRecoveryShare))
            return;
        RestartRoutine(AttackBoxDelay(index), $"{nameof(AttackBoxDelay)} {index}");
        Events.OnBoxDestroy?.Invoke(index);
    }

    public void Net_SetLMHitBoom(int groupId, uint okTime, bool isRush)
    {
        if (BeginHit(isRush, ObjectRecoveryShare))
            RestartRoutine(AttackBoomDelay(new BoomGroupInfo(groupId, okTime)), $"{nameof(AttackBoomDelay)} {groupId}");
    }

    /// <param name="num">The chicken's hit points after the hit. They are set by a call of their own.</param>
    public void Net_SetAttackCK(CharacterCtrl ctrl, int num, bool isRush)
    {
        if (!BeginHit(isRush, recoveryShare: 1))
            return;
        ctrl.LoseBoxIfItTookTheHit(num);
        LandOn(new AttackInfo(ctrl, num));
    }

    public void Net_SetRushState(bool isRush)
    {
        if (isRush)
        {
            Hunter?.lmBodyEff?.ShowSkill1Fx(true);
            ArmRush();
        }
        if (HunterIsOwner)
            Hud.uiInput.SetButtonState(UIInput.ButtonType.left, !isRush);
        if (!isRush)
            Hunter?.RometeLm4RushEnd();
    }

    public void Net_SetRushCK(CharacterCtrl ctrl, int hp)
    {
        Net_SetAttackCK(ctrl, hp, isRush: true);
        ctrl.Net_SetCkHP(hp, false);
        StopNoviceRush();
    }

    public void Net_SetRushObs(int id)
    {
        Net_SetAttackObs(id, 0, isRush: true);
        StopNoviceRush();
    }

    public void Net_SetRushBox(int id) => Net_SetAttackBox(id, isRush: true);

    public void Net_SetRushBoom(int groupId, uint okTime)
    {
        Net_SetLMHitBoom(groupId, okTime, isRush: true);
        StopNoviceRush();
    }

    public void RometeLm4StopRush(Lm4RushResult result)
    {
        lm4RushResult = result;
        if (Hunter is { isOwner: true } owner)
            owner.Net_OnMyRush?.Invoke(owner, false);
        Hunter?.RometeLm4RushEnd();
    }

    public void RometeLm4RushEnd()
    {
        if (!lm4S1Bool)
            return;
        SetSkill1Bool(true);
        lm4S1Bool = false;
        if (lm4RushResult == Lm4RushResult.other)
            modelScript.SetRushSome();
        else if (lm4RushResult == Lm4RushResult.wall)
            modelScript.SetBeEgg();
        lmBodyEff?.ShowSkill1Fx(false);
        EndSkill1After(lm4RushResult == Lm4RushResult.end ? 0 : RushRecoverySeconds);
    }

    /// <summary>The person's burst is played by its own button, so its answer has nothing left to do.</summary>
    public void Net_SetLmSpeed(bool isSpeed) { }

    public void Net_SetCreateRepair(CreateRepairInfo info)
    {
        const int fullHitPoints = -1;
        // Online this is called on each device's own character, and a chicken's button is not the one that was used.
        Hunter?.SetSkill3Bool(true);
        if (levelCon.repairManager is not { IsInit: true } bots)
            return;
        var start = Hunter?.tf_repair ?? Object;
        bots.CreateRepairOne(
            new G_RepairManager.CreateRepairInfo(info.netId, info.gearId, start.Position, start.Rotation, info.pos),
            fullHitPoints
        );
    }

    /// <summary>Breaks an obstacle under the hunter's blow.</summary>
    internal void SmashObstacle(int index)
    {
        if (index < 0 || index >= levelCon.list_obs.Count)
            return;
        PlaySmash(levelCon.list_obs[index].obs, ObstacleDebrisHeight, EffectScene.obsBeHit);
        levelCon.Net_UpdateObsHp(index, 0);
    }

    /// <summary>Breaks a box under the hunter's blow, unless a chicken has taken it meanwhile.</summary>
    internal void SmashBox(int index)
    {
        if (BoxAt(index) is not { } box)
            return;
        PlaySmash(box, BoxDebrisHeight, EffectScene.boxBeHit);
        Net_InitDestroyBox(index);
    }

    private void PlaySmash(Component target, float height, EffectScene debris)
    {
        DataEffect.Instance.CreateSceneEffect(target.Object.Position + Vector3.Up * height, debris, true);
        PlaySound(DataSound.Level.hitObs);
    }

    /// <returns>False when the level has no hunter to land the hit.</returns>
    private bool BeginHit(bool isRush, float recoveryShare)
    {
        if (!Hunter.Exists())
            return false;
        if (!isRush)
            Hunter.RemoteLmAttack(lmHitDelay * recoveryShare);
        attackDelay = isRush ? rushDelay : attackDelayBase;
        return true;
    }

    private void LandOn(AttackInfo hit)
    {
        hit.ctrl.OnCkBeHit?.Invoke();
        RestartRoutine(AttackCKDelay());
    }

    /// <summary>From level 2 on, a repairman rushes straight through.</summary>
    private void StopNoviceRush()
    {
        if (Hunter is { charLevel: <= 1 })
            RometeLm4StopRush(Lm4RushResult.other);
    }

    private Routine AttackObsDelay(int index) => AfterImpact(() => SmashObstacle(index));

    private Routine AttackBoxDelay(int index) => AfterImpact(() => SmashBox(index));

    private Routine AttackBoomDelay(BoomGroupInfo group) =>
        AfterImpact(() =>
        {
            levelCon.boomManager.BoomGroupReset(group.id, group.okTime);
            levelCon.boomManager.BoomGroupFly(group.id, (Hunter ?? this).Object.Position);
        });

    private Routine AttackCKDelay() => AfterImpact(null);

    private Routine AfterImpact(Action? finish)
    {
        yield return Wait.Seconds(attackDelay);
        attackDelay = attackDelayBase;
        finish?.Invoke();
    }
}
