using EventType = Plucky.Game.G_LevelEvent.EventType;

namespace Plucky.Game;

// From the hook to the fire, and the two ways out of a match: death and escape.
public sealed partial class CharacterCtrl
{
    // The steps of hooking. The hunter's animation raises the last two.
    public const int StepHooked = 0;
    public const int StepCarried = 1;
    public const int StepOnFire = 2;

    /// <summary>Called on the hunter.</summary>
    public void Net_SetHongCK(CharacterCtrl ctrl)
    {
        SetSkill2Bool(true);
        ckCook = ctrl;
        Object.LookAt(ctrl.Object.Position.WithY(Object.Position.Y));
        ctrl.Be_LmSkill_Honged(true, ctrl.Object, StepHooked);
        if (!IsTutorial)
            pAIMapData.AddSaveMemberArea(ctrl.Object.Position);
        PlaySound(DataSound.Level.ckHook);
        modelScript.SetCatch();
        ScoreForHunter(MvpRow.HunterHook);
        CountQuest(QuestEnum.守夜者_挂起三只逃生鸡);
        RestartRoutine(LmSkill2Delay());
    }

    /// <summary>Called on the hunter, by its hooking animation.</summary>
    public void CookCKStep(int step)
    {
        if (ckCook is not { HP: 0 } || step is not (StepCarried or StepOnFire))
            return;
        ckCook.Be_LmSkill_Honged(true, charRen.xx ?? Object, step);
        if (step == StepOnFire)
            ckCook = null;
    }

    /// <summary>Takes a downed chicken one step towards the fire, or (<paramref name="isHong"/> false) off it.</summary>
    public void Be_LmSkill_Honged(bool isHong, SceneObject pos, int step, bool isDead = false)
    {
        if (!isHong)
        {
            ReleaseFromHook(isDead);
            return;
        }
        if (HP > 0)
            return;
        muscleScript?.skill3.Skill_Break();
        LeaveBox();
        isBeHonging = beHonged = true;
        switch (step)
        {
            case StepHooked:
                PrepareFire(pos);
                break;
            case StepCarried:
                PutModelUnder(pos);
                pNameShow?.HangFrom(pos == Object ? null : pos);
                break;
            case StepOnFire when myCook.Exists():
                PutOnFire(myCook);
                break;
            case StepOnFire:
                RunLearnHook();
                break;
        }
    }

    /// <summary>Puts a chicken over the fire where it stands, with no hunter's help.</summary>
    public void RunLearnHook()
    {
        if (!IsChicken)
            return;
        CurrentState.SetHP(0);
        for (var step = StepHooked; step <= StepOnFire; step++)
            Be_LmSkill_Honged(true, Object, step);
    }

    public void Net_UpdateMyHongState(float hongNum)
    {
        beHongTime = hongNum;
        if (hongNum <= 0 && !CurrentState.isDead)
            Net_SetMyDead();
    }

    public void Net_SetMyDead()
    {
        if (IsOutOfPlay)
            return;
        ReleaseFromHook(isDead: true);
        modelScript.ani?.Enabled = false;
        CurrentState.CkDead();
        cIsDead = true;
        modelScript.SetToDead();
        charRen.SetShowCkDead();
        LogEvent(EventType.dead);
        ScoreForHunter(MvpRow.HunterKill);
        ckBodyEff?.ShowDeadFx();
        DataEffect.Instance.CreateCKEffect(Object, EffectCK.toDead, true);
        ShowOwnEnd(EventType.dead, Panel_EscTime.MyState.dead);
        Hunter?.CountQuest(QuestEnum.守夜者_烤熟两只逃生鸡);
    }

    public void Net_SetOut()
    {
        if (cIsOut)
            return;
        cIsOut = true;
        CurrentState.IsOver();
        LogEvent(EventType.goOut);
        ScoreForChicken(MvpRow.ChickenEscape);
        LeaveBox();
        DataEffect.Instance.CreateCKEffect(Object, EffectCK.toOut, false);
        Cheer();
        ShowOwnEnd(EventType.goOut, Panel_EscTime.MyState.isOut);
        CountQuest(QuestEnum.逃生鸡_一次逃脱);
    }

    /// <summary>
    /// A chicken who has won hops and holds up what she carries, well over her head, so her plate stands over that,
    /// rather than have her basket drawn across its letters.
    /// </summary>
    private void Cheer()
    {
        modelScript.SetCkWin();
        pNameShow?.StandOver(UIPName.CheerHeight);
    }

    private void ShowOwnEnd(EventType type, Panel_EscTime.MyState state)
    {
        if (!isOwner || IsTutorial)
            return;
        Hud.ShowDeadOrOutPanel(type);
        Hud.SetMyEndShow(state);
    }

    private void PrepareFire(SceneObject facing)
    {
        BeHit_LmSkill(false);
        StepClearForFire();
        if (!myCook.Exists())
            myCook = MakeCookFire();
        myCook.Object.LocalPosition = Vector3.Zero;
        myCook.Object.LocalEulerAngles = new Vector3(0, facing.LocalEulerAngles.Y, 0);
        myCook.ReadyCook();
        modelScript.SetToFire();
        NavAgent.Enabled = false;
        LogEvent(EventType.hook);
    }

    /// <summary>
    /// The fire is set up where she lay unless what stands south of her would be drawn over it, as the gear machine
    /// she was working from behind was, and then at the nearest place clear of that. The lesson that teaches the hook
    /// ends on the spit with the player still where he hooked her from, so there she is also put where his figure
    /// does not cover her; in a match he walks on.
    /// </summary>
    private void StepClearForFire()
    {
        if (Hunter is not { } hunter || hunter.ckCook != this)
            return;
        var (from, him) = (Object.Position, hunter.Object.Position);
        var (hers, his) = ((NavAgent.AreaMask, NavAgent.Radius), (hunter.NavAgent.AreaMask, hunter.NavAgent.Radius));
        var spot = SpitPlace.Beside(
            from,
            to => SpitPlace.IsOpen(from, him, to, hers, his),
            to => SpitPlace.IsClearInFront(to, hers),
            IsTutorial ? him : null
        );
        if (spot != from)
            ResetPos(spot);
    }

    /// <summary>
    /// Called on a chicken as the match begins: its fire is made then, and waits hidden, since copying it at the first
    /// catch took a frame in the middle of the match.
    /// </summary>
    public void MakeCookFireAhead()
    {
        if (!IsChicken || myCook.Exists())
            return;
        myCook = MakeCookFire();
        myCook.Object.SetActive(false);
    }

    private G_CookFire MakeCookFire()
    {
        var skin = IsTutorial || Hunter is null ? 0 : Hunter.pSkin[(int)SkinType.cookfire];
        return DataSkin.Instance.GetSkinObj(SkinType.cookfire, skin)!.InstantiateAtOrigin(Object).Require<G_CookFire>();
    }

    private void PutOnFire(G_CookFire fire)
    {
        Hunter?.ShowClipLabel();
        if (ClipId == PowerClipId.FastRoast)
            ShowClipLabel();
        PutModelUnder(fire.pole);
        pNameShow?.HangFrom(null);
        // She hangs on the spit higher than she stood, and her name goes up with her.
        pNameShow?.StandOver(MathF.Max(0, fire.pole.Position.Y - Object.Position.Y));
        fire.SetIsCook();
        isBeHonging = false;
    }

    private void ReleaseFromHook(bool isDead)
    {
        if (!beHonged || isBeHonging)
            return;
        beHonged = false;
        PutModelUnder(Object);
        pNameShow?.StandOver(0);
        if (isDead)
            modelScript.SetToDead();
        else
        {
            modelScript.SetToMove();
            NavAgent.Enabled = true;
            ApplyClipsOnRelease();
        }
        if (myCook.Exists())
            myCook.SetStopCook(isDead);
    }

    /// <summary>The model keeps its size, whatever the scale of what holds it.</summary>
    private void PutModelUnder(SceneObject holder)
    {
        // Back on her own feet, however she came down, her name hangs over her again: a status report after the
        // connection came back put her down out of his arms and left it hanging where his arms had been.
        if (holder == Object)
            pNameShow?.HangFrom(null);
        if (modelScript.obj_model is not { } model)
            return;
        model.SetParent(holder, keepWorldPlacement: true);
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = Quaternion.Identity;
        if (holder == Object)
            model.LocalScale = new Vector3(CharModel.ScaleOf(charType));
    }
}
