/*
 * Runs a swing in two halves. Skill_Start looks for a target with CheakHit and only raises an
 * attack event on the character; the swing itself begins when Skill_Use is called with a UseInfo.
 * Skill_Use reports the hit, locks controls and movement, and enters the first step; repeated
 * calls of Skill_Update then count through start, hit, delay and end until Skill_Break releases
 * the locks. The shared hitStep tells whether a swing is running: anything but no means that it
 * is. Skill_Init must come first, because it supplies the handles for the control lock.
 */
namespace Plucky.Game;

/// <summary>The hunter's swing as a self-contained skill, for a holder to drive.</summary>
public sealed class Char_Skill0 : Char_SkillBase
{
    /// <summary>
    /// The order counts: Skill_Update moves on by adding one, and Enter uses the distance from
    /// start as an index into hitStepCD.
    /// </summary>
    public enum HitStep
    {
        no,
        start,
        hit,
        delay,
        end,
    }

    public enum HitTargetType
    {
        ck,
        obs,
        box,
        no,
    }

    public record struct InitInfo(float hitDis, int hitAngle, float hitCKDelay, float hitOtherDelay) : ISkillInfo;

    public record struct UseInfo(HitTargetType type, CharacterCtrl? ckCtrl, int index, int num) : ISkillInfo;

    public record struct HitTargetInfo(HitTargetType type, SceneObject? obj);

    public float hitDis = 3.5f;
    public int hitAngle = 90;
    public float attackAniStartDelay = 0.05f;
    public float attackAniDelay = 0.1f;
    public float attackAniEndDelay = 0.05f;
    public float hitCKDelay = 4;
    public float hitOtherDelay = 4;
    public float hitNoDelay = 1;
    public HitStep hitStep;

    /// <summary>The seconds that each step lasts, from <see cref="HitStep.start"/> on.</summary>
    private float[] hitStepCD = new float[4];
    private UseInfo hitInfo;
    private float hitDelayTime;
    private int hitSpeedMulIndex = SpeedChanges.NoHandle;
    private int[] uiAllDisIndex = [];

    public override int GetID() => 0;

    /// <summary>
    /// The argument must be an InitInfo; null fails at the cast. Its four values replace the field
    /// defaults, while the wait after a miss stays hitNoDelay.
    /// </summary>
    public override void Skill_Init(CharacterCtrl myCtrl, int index, ISkillInfo? arg)
    {
        base.Skill_Init(myCtrl, index, arg);
        (hitDis, hitAngle, hitCKDelay, hitOtherDelay) = (InitInfo)arg!;
        hitStepCD = [attackAniStartDelay, attackAniDelay, hitNoDelay, attackAniEndDelay];
        uiAllDisIndex = uiInput.Control_DisableAdd(ctrl);
        uiInput.Control_DisableState(ctrl, uiAllDisIndex, false);
    }

    public override void Skill_Start(ISkillInfo? arg)
    {
        if (hitStep != HitStep.no)
            return;
        var (type, target) = CheakHit(hitDis, hitAngle);
        var level = ctrl.levelCon;
        switch (type)
        {
            case HitTargetType.obs:
                ctrl.Net_OnAttackObs?.Invoke(
                    ctrl,
                    level.list_obs.FindIndex(entry => entry.obs.Object == target),
                    CharacterCtrl.ObstacleDamage
                );
                break;
            case HitTargetType.box:
                ctrl.Net_OnAttackBox?.Invoke(ctrl, level.list_box.FindIndex(box => box?.Object == target));
                break;
            case HitTargetType.ck when !ctrl.IsOnline:
                ctrl.Net_OnAttackCK?.Invoke(ctrl, target!.Require<CharacterCtrl>(), CharacterCtrl.HitDamage);
                break;
            case HitTargetType.ck:
            case HitTargetType.no when !ctrl.IsOnline:
                ctrl.Net_OnAttackStart?.Invoke(ctrl);
                break;
        }
    }

    /// <summary>
    /// Tries candidates from the nearest outwards and takes the first that Classify accepts: with a
    /// downed chicken at 1 and a box at 2, the box is hit.
    /// </summary>
    public HitTargetInfo CheakHit(float hitDis, int hitAngle)
    {
        var layers = MatchLayers.Mask(MatchLayers.FieldObject) | MatchLayers.Mask(MatchLayers.Character);
        return Physics
            .OverlapSphere(Object.Position, hitDis, layers)
            .Select(collider => collider.Object)
            .Where(target => target != Object && HitGeometry.AngleTo(Object, target.Position) <= hitAngle)
            .OrderBy(target => Vector3.Distance(Object.Position, target.Position))
            .Select(target => new HitTargetInfo(Classify(target), target))
            .FirstOrDefault(hit => hit.type != HitTargetType.no, new HitTargetInfo(HitTargetType.no, null));
    }

    public override void Skill_Use(ISkillInfo? arg)
    {
        hitInfo = (UseInfo)arg!;
        // A blow at nothing has no follow-through; a chicken that was down already still gets one.
        var endWait = hitInfo.type == HitTargetType.no ? 0 : attackAniEndDelay;
        // A chicken that is gone or down counts as a miss from here on, which also lets ReportHit
        // use ckCtrl without a null check.
        if (hitInfo is { type: HitTargetType.ck, ckCtrl: null or { HP: <= 0 } })
            hitInfo.type = HitTargetType.no;
        uiInput.Control_DisableState(ctrl, uiAllDisIndex, true);
        ctrl.lmBodyEff?.ShowWeaponFx();
        ctrl.modelScript.SetAttack();
        ReportHit();

        var isMiss = hitInfo.type == HitTargetType.no;
        var recovery =
            isMiss ? hitNoDelay
            : hitInfo.type == HitTargetType.ck ? hitCKDelay
            : hitOtherDelay;
        // With the default field values, a chicken hit lasts 0.05 + 0.1 + 4 + 0.05 = 4.2 seconds,
        // and a blow at nothing 0.05 + 0.1 + 1 + 0 = 1.15.
        hitStepCD = [attackAniStartDelay, attackAniDelay, recovery, endWait];
        var total = hitStepCD.Sum();
        ctrl.SetSkill0Bool(true, total);
        hitSpeedMulIndex = ctrl.SetSpeedMul(0, total);
        if (isMiss)
            ctrl.modelScript.SetAttackNo();
        else
            ctrl.modelScript.SetAttackSome();
        Enter(HitStep.start);
    }

    public override void Skill_Update()
    {
        if (hitStep == HitStep.no)
            return;
        // At most one step is left per call, and Enter sets the full wait again, so time overshot
        // in one step is not taken off the next.
        hitDelayTime -= Time.Delta;
        if (hitDelayTime > 0)
            return;
        // Each action belongs to the end of its step: a box breaks when start has run out, not
        // when the swing begins.
        switch (hitStep)
        {
            case HitStep.start when hitInfo.type == HitTargetType.box:
                ctrl.SmashBox(hitInfo.index);
                break;
            case HitStep.start when hitInfo.type == HitTargetType.obs:
                ctrl.SmashObstacle(hitInfo.index);
                break;
            case HitStep.hit when hitInfo.type != HitTargetType.no:
                ctrl.modelScript.SetAttackEnd();
                break;
            case HitStep.end:
                // Leaves without reaching Enter, which would index past the end of hitStepCD after
                // the last step.
                Skill_Break();
                return;
        }
        Enter(hitStep + 1);
    }

    public override void Skill_Break()
    {
        if (hitStep == HitStep.no)
            return;
        uiInput.Control_DisableState(ctrl, uiAllDisIndex, false);
        ctrl.RemoveSpeedMul(hitSpeedMulIndex);
        hitStep = HitStep.no;
    }

    private HitTargetType Classify(SceneObject target)
    {
        // A standing chicken behind cover is no target, and the search goes on to the next
        // candidate. One that is down falls to the checks below.
        if (target.Get<CharacterCtrl>() is { IsChicken: true, HP: > 0 })
            return HitGeometry.IsViewBlocked(Object.Position, target.Position) ? HitTargetType.no : HitTargetType.ck;
        if (target.Get<G_SceneObs>() is { ObsState: G_SceneObs.State.ok })
            return HitTargetType.obs;
        return target.Get<G_SceneBox>() is null ? HitTargetType.no : HitTargetType.box;
    }

    private void ReportHit()
    {
        var events = ctrl.levelCon.levelEvent;
        switch (hitInfo.type)
        {
            case HitTargetType.ck:
                hitInfo.ckCtrl!.OnCkBeHit?.Invoke();
                hitInfo.ckCtrl.LoseBoxIfItTookTheHit(hitInfo.num);
                break;
            case HitTargetType.obs:
                // Quest progress counts only on the hunter's own device; the destroy event goes
                // out regardless.
                if (ctrl.isOwner)
                    events.Week_AddOne(QuestEnum.守夜者_破坏两块门板, 1);
                events.OnAbsDestroy?.Invoke(hitInfo.index);
                break;
            case HitTargetType.box:
                events.OnBoxDestroy?.Invoke(hitInfo.index);
                break;
        }
    }

    private void Enter(HitStep step)
    {
        hitStep = step;
        // The step start is index 0, since no has no wait; delay gives index 2, the recovery.
        hitDelayTime = hitStepCD[step - HitStep.start];
    }
}
