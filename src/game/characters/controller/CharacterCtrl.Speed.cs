/*
 * Turns the base speed and whatever currently changes it into usingSpeed, the result that GetSpeed
 * returns. Each frame ResetSpeed first folds the timed lists into speedAdd and speedMul, then
 * CkEndSpeed or LmEndSpeed bends those two by the character's state and ends in CommitSpeed. The
 * lists carry over between frames, while the two fields go back to neutral at each commit. A
 * muscle's aura enters as a permanent factor, and list_smUp keeps the handle that takes it out
 * again.
 */
namespace Plucky.Game;

// The speed stack: base speed, additions, factors and the state rules become the one speed in force.
public sealed partial class CharacterCtrl
{
    private const float EscapePhaseSpeed = 13.5f;
    private const float FrightFactor = 1.5f;
    private const float CrawlFactor = 0.05f;
    private const float TrippedFactor = 0.1f;
    private const float BirdDrag = 1;

    public float speed = 8;
    public float speedAdd;
    public float speedMul = 1;
    public List<SpeedChanceInfo> list_speedAdd = [];
    public List<SpeedChanceInfo> list_speedMul = [];
    public int sAddMax;
    public int sMulMax;
    public List<SMUpInfo> list_smUp = [];

    private Particles? ps_beSMUp;
    private Particles? ps_ridiByMu;

    public Particles? PS_beSMUP => ps_beSMUp ??= BodyParticles.Attach(Object, EffectCK.beSMUp);
    public Particles? PS_ridiByMu => ps_ridiByMu ??= BodyParticles.Attach(Object, EffectLM.beRidi);

    public float GetSpeed() => usingSpeed;

    /// <summary>
    /// Writing usingSpeed as well puts the new base in force before the next commit.
    /// </summary>
    public void SetEscSpeed() => speed = usingSpeed = EscapePhaseSpeed;

    /// <returns>A handle for <see cref="RemoveSpeedAdd"/>.</returns>
    public int SetSpeedAdd(float add, float theTime) => SpeedChanges.Append(list_speedAdd, ref sAddMax, add, theTime);

    /// <returns>A handle for <see cref="RemoveSpeedMul"/>.</returns>
    public int SetSpeedMul(float mul, float theTime) => SpeedChanges.Append(list_speedMul, ref sMulMax, mul, theTime);

    public void RemoveSpeedAdd(int index) => SpeedChanges.Remove(list_speedAdd, index);

    public void RemoveSpeedMul(int index) => SpeedChanges.Remove(list_speedMul, index);

    public void RemoveAllSpeed(bool add, bool mul)
    {
        if (add)
            list_speedAdd.Clear();
        if (mul)
            list_speedMul.Clear();
    }

    public void ResetSpeed()
    {
        // The floor stops at a standstill, so a bonus added later counts in full: at speed 8, a
        // sum of -10 becomes -8, and a further +3 gives 3, not 1.
        speedAdd = Math.Max(SpeedChanges.Sum(list_speedAdd, speedAdd, Time.Delta), -speed);
        speedMul = SpeedChanges.Product(list_speedMul, speedMul, Time.Delta);
    }

    public void CkEndSpeed()
    {
        // Must come before HP is read below, so that a dead chicken takes the crawl branch and not
        // the running rules.
        if (cIsDead && HP != 0)
            CurrentState.SetHP(0);
        // At zero HP a running runByHP0Time skips both the crawl and SetToDead; otherwise a base
        // of 8 crawls at 0.4.
        if (IsOutOfPlay || beHonged || beHitByDog || IsInFirstAid)
            speedMul = 0;
        else if (HP > 0)
            ApplyRunningRules();
        else if (muscleScript?.skill3 is not Char_Skill40 { runByHP0Time: > 0 })
        {
            speedMul *= CrawlFactor;
            modelScript.SetToDead();
        }
        CommitSpeed();
    }

    public void LmEndSpeed()
    {
        // The first match wins, so a tripped person gets no lmS1Speed.
        if (lmS0Bool || lmState == LmState.s2)
            speedMul = 0;
        else if (charType == CharType.repairman)
            ApplyRushRules();
        else if (lmFootEgg)
            speedMul *= TrippedFactor;
        else if (charType == CharType.person && lmS1Bool)
            speedAdd += lmS1Speed;
        else if (charType == CharType.hunter && lm2SetTrapAni || charType == CharType.shooter && lmState == LmState.s3)
            speedMul = 0;
        CommitSpeed();
    }

    /// <summary>Gives or takes the aura of the muscle <paramref name="ck"/>. Each muscle counts once.</summary>
    public void SetSMUpByMu(CharacterCtrl ck, float upNum, bool isUse)
    {
        var factor = upNum + 1;
        var index = list_smUp.FindIndex(aura => aura.ck == ck);
        if (index >= 0)
        {
            // An unchanged aura keeps its handle; a changed one is removed first, so its old
            // factor does not multiply with the new.
            if (isUse && list_smUp[index].up == factor)
                return;
            RemoveSpeedMul(list_smUp[index].upIndex);
            list_smUp.RemoveAt(index);
        }
        if (isUse)
            list_smUp.Add(new SMUpInfo(ck, factor, SetSpeedMul(factor, SpeedChanges.Permanent)));
    }

    public void SMUpEffect_Update()
    {
        if (list_smUp.Count > 0 && !IsConcealed)
            PS_beSMUP.KeepPlaying();
        else
            ps_beSMUp?.Stop();
    }

    private void ApplyRunningRules()
    {
        if (cHit1SpeedUp)
            speedMul *= FrightFactor;
        else if (BirdPursueMe)
            // Set rather than added: a bird cancels any boost, and takes the level's bonus away too.
            speedAdd = -(BirdDrag + Tier * SpeedPerTier);
        if (lmPC6)
            speedMul *= 1 - (lmpc6Power - pc9Power);
    }

    private void ApplyRushRules()
    {
        // A zero factor wins over the rush bonus below, because the commit multiplies last.
        if (lm4S1Booling)
            speedMul = 0;
        if (lm4S1Bool)
            speedAdd += lm4S1Speed;
        else if (lmFootEgg)
            speedMul *= TrippedFactor;
    }

    private void CommitSpeed()
    {
        // The bird's drag is set after the floor in ResetSpeed, so the sum is floored again here.
        usingSpeed = speedMul * Math.Max(speed + speedAdd, 0);
        speedAdd = 0;
        speedMul = 1;
    }
}
