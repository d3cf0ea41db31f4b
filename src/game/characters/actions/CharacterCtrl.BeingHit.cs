/*
 * Applies new hit points to a character and plays out what blows, traps, eggs, snares, dogs and
 * taunts do to it. Net_SetCkHP compares the new value with the old one: a loss goes through
 * BeHit_LmSkill to TakeBlow, a gain goes to Recover. Dogs and eggs change no hit points here; they
 * interrupt the chicken and set a pose. Poses that follow a delay run as routines and read HP when
 * they resume, not when they start.
 */
using EventType = Plucky.Game.G_LevelEvent.EventType;

namespace Plucky.Game;

// Hit points and what a hit does, and the traps, eggs, birds, dog and taunts that act on a character.
public sealed partial class CharacterCtrl
{
    private const float HitEffectHeight = 0.7f;
    private const float FlinchSeconds = 0.2f;
    private const float FrightSeconds = 3;
    private const float TrapRevealSeconds = 5;

    /// <param name="isTimeCK">Whether the hit points come from a rewind rather than from a mate's help.</param>
    public void Net_SetCkHP(int hp, bool isTimeCK)
    {
        if (IsOutOfPlay)
            return;
        var before = (int)HP;
        // Set before the blow is played, because TakeBlow reads HP to pick the event, the feathers
        // and the burst of speed. From 2 to 1, it already sees 1, logs beHit and starts the burst.
        CurrentState.SetHP(hp);
        if (hp < before)
        {
            BeHit_LmSkill(true);
            ScoreForHunter(MvpRow.HunterHit);
        }
        else if (hp > before)
            Recover(before, hp, isTimeCK);
        if (hp != before)
            OnHpChance?.Invoke(hp);

        if (hp > 0)
            PutModelUnder(Object);
        // A chicken in a box keeps its model as it is. After a blow the box is already gone, so
        // the model shows.
        if (!childBox.Exists())
            modelScript.obj_model?.SetActive(true);
    }

    /// <summary>Breaks off whatever the chicken is doing; with <paramref name="isHit"/> it reels from a blow, too.</summary>
    public void BeHit_LmSkill(bool isHit)
    {
        if (isHit)
            TakeBlow();
        InterruptPlayerSkill();
        // Cleared only after TakeBlow, which still needs it to hold back the beHit event and the
        // burst of speed.
        isPowerClipHpNotDown = false;
        UseSkill0End();
        UseSkill1End();
        UseSkill2End();
        UseSkill3End(true);
    }

    public void BeHit_Trap(int hp)
    {
        ckBodyEff?.ShowBeHitByTrapFx();
        Hud.ShowCkOne(this, TrapRevealSeconds);
        // Online, the trap only shows its effects here and the value passed in is not applied.
        if (!IsOnline)
            Net_SetCkHP(hp, false);
    }

    /// <summary>Tripped by an egg, a snare or a bomb.</summary>
    public void BeHit_CSkill_Egg()
    {
        // Other players' copies of this chicken skip the halt and only show the pose.
        if (IsOwnerOrBot)
        {
            NavAgent.AngularSpeed = 0;
            lmFootEgg = true;
            InterruptPlayerSkill();
        }
        modelScript.SetBeEgg();
        RestartRoutine(LmEggDelay());
    }

    public void BeHit_ByAsh(int index, bool netUp)
    {
        // Net_SetAshActive passes netUp as false, since it carries the authority's own word;
        // reporting that back would announce the same snare again.
        if (IsOwnerOrBot && netUp)
            Net_OnMyActiveAsh?.Invoke(this, AshType, index, AshSprung);
        BeHit_CSkill_Egg();
    }

    public void BeLook_Bird(bool isLook)
    {
        BirdPursueMe = isLook;
        Hud.ShowCkOneForever(this, isLook, false);
    }

    public void BeHit_ByDog(bool isHit)
    {
        if (isHit)
        {
            // Only the seizing is guarded. Letting go gets through in every state, so beHitByDog
            // cannot stay set because the chicken went out of play meanwhile.
            if (IsOutOfPlay || beHonged || !CanAct)
                return;
            // BeHit_LmSkill(false) skips TakeBlow, which otherwise drops the box and the bomb, so
            // both are dropped here.
            LeaveBox();
            Ck_BoomOver();
            BeHit_LmSkill(false);
        }
        beHitByDog = isHit;
        modelScript.SetBtHitByDog(isHit);
        if (!isHit)
            PoseByHitPoints();
        if (levelCon.ownerCtrl.charType == CharType.shooter)
            Hud.ShowCkOneForever(this, isHit, false);
    }

    /// <summary>The hunter is made to follow the chicken <paramref name="ck"/> for a while.</summary>
    public void BeRidi_ByCK(CharacterCtrl ck, float timeLast)
    {
        if (charType == CharType.hunter)
            UseSkill3End(false);
        else if (charType == CharType.person)
        {
            lmS1Bool = false;
            lmBodyEff?.ShowSkill1Fx(false);
        }
        if (IsAI)
            Object.Get<G_AI_CharactorCtrl>()?.SetPissOff(ck, timeLast);
        ckRidi = ck;
        // While this is set, a hunter's presses on buttons 1 to 3 have no effect; the main button
        // does not check it.
        beRidi = true;
        beRidiTime = timeLast;
        PS_ridiByMu?.Play();
    }

    private void InterruptPlayerSkill() => playerSkill?.AbortSpell(AborlSpellEnum.beAtked);

    private void Recover(int before, int hp, bool isTimeCK)
    {
        // Only a chicken that was down has to come off the hook and stand up. A rise from 1 to 2
        // just logs the help and updates the chicks shown.
        if (before == 0)
        {
            if (beHonged)
            {
                ReleaseFromHook(isDead: false);
                if (!IsTutorial)
                    pAIMapData.RemoveSaveMemberArea(Object.Position);
            }
            modelScript.SetToMove();
            // Only a power clip gets a chicken from the floor to full health.
            if (hp == 2)
                ShowClipLabel();
        }
        if (!isTimeCK)
            LogEvent(EventType.help);
        charRen.SetShowChild(hp);
    }

    private void TakeBlow()
    {
        LeaveBox();
        Ck_BoomOver();
        if (HP < 1)
            LogEvent(EventType.zero);
        else if (!isPowerClipHpNotDown)
            LogEvent(EventType.beHit);
        PlaySound(DataSound.Level.hitCk);
        // A last run that is ready replaces the rest of the reaction: no feathers, no flinch and
        // no burst of speed. The event and the sound have already gone out.
        if (muscleScript?.skill3 is { } lastRun && lastRun.Skill_Cheak())
        {
            lastRun.Skill_Start(null);
            return;
        }

        var feathers = HP == 0 ? EffectCK.beHitFinish : EffectCK.beHit;
        DataEffect.Instance.CreateCKEffect(Object.Position + Vector3.Up * HitEffectHeight, feathers, true);
        modelScript.SetBeBeat();
        charRen.SetShowChild((int)HP);
        if (charType == CharType.engineer && isSuperOpen)
            Net_OnEndSuperOpenGear?.Invoke(this, cSOpenIndex, false);
        if (HP == 1 && !isPowerClipHpNotDown)
            RestartRoutine(Ck_HitSpeedUp());
        RestartRoutine(CK_HitDelay());
    }

    private void PoseByHitPoints()
    {
        if (HP > 0)
            modelScript.SetToMove();
        else
            modelScript.SetToDead();
    }

    private Routine CK_HitDelay()
    {
        yield return Wait.Seconds(FlinchSeconds);
        // HP is read after the wait, so a chicken helped up within those 0.2 seconds stands
        // instead of lying down.
        PoseByHitPoints();
        ckBodyEff?.ShowLandBlood(HP == 0);
    }

    private Routine Ck_HitSpeedUp()
    {
        cHit1SpeedUp = true;
        yield return Wait.Seconds(FrightSeconds);
        cHit1SpeedUp = false;
    }
}
