/*
 * Turns the main button into a request that fits what the chicken stands at. Skill_Start checks
 * that the chicken can act, then either calls HitDog, when skillState is outDog, or lets CheakHit
 * choose a target and raises the matching event. Skill_Use receives the outcome and only records
 * it in hitTarget and isHiting for others to read.
 */
namespace Plucky.Game;

/// <summary>A chicken's main action as a self-contained skill, for a holder to drive.</summary>
public sealed class Char_Skill4 : Char_SkillBase
{
    public enum SkillType
    {
        normal,
        outDog,
    }

    public enum HitTargetType
    {
        gear,
        repair,
        ash,
        no,
    }

    public record struct HitTargetInfo(HitTargetType type, int index);

    public record struct StartInfo(bool isHit) : ISkillInfo;

    public record struct UserInfo(bool isHit, HitTargetInfo target) : ISkillInfo;

    /// <summary>
    /// Its index of 0 means nothing; test the type, not the index, to see whether there is a
    /// target.
    /// </summary>
    private static readonly HitTargetInfo NoTarget = new(HitTargetType.no, 0);

    public SkillType skillState;
    public Sprite? spr_outDog;
    public bool isHiting;
    public HitTargetInfo hitTarget = NoTarget;

    public override int GetID() => 4;

    public override void Skill_Init(CharacterCtrl myCtrl, int index, ISkillInfo? arg)
    {
        base.Skill_Init(myCtrl, index, arg);
        spr_outDog = DataUI.Instance.list_ckMainBtn[1];
    }

    /// <summary>
    /// A hooked, downed or out-of-play chicken cannot act, nor can one whose skill time is still
    /// running.
    /// </summary>
    public override bool Skill_Cheak() =>
        ctrl is { beHonged: false, IsOutOfPlay: false, HP: > 0 } && ctrl.GetSkillTime(useIndex) <= 0;

    public HitTargetInfo CheakHit()
    {
        var level = ctrl.levelCon;
        // The order is the priority: repair before gear before ash. A search that finds nothing
        // gives -1, so results of -1, 2 and 0 choose gear 2 although an ash is also in reach.
        HitTargetInfo[] candidates =
        [
            new(HitTargetType.repair, level.repairManager.list_repair.FindIndex(CharacterCtrl.IsHittable)),
            new(
                HitTargetType.gear,
                Array.FindIndex(level.list_gear, entry => entry.hp > 0 && entry.gear.localPlayerIsIn)
            ),
            new(
                HitTargetType.ash,
                level.list_ash.FindIndex(ash => ash.state == G_SceneAsh.State.wait && ash.localPlayerIsIn)
            ),
        ];
        return candidates.FirstOrDefault(candidate => candidate.index >= 0, NoTarget);
    }

    public override void Skill_Start(ISkillInfo? arg)
    {
        // The argument is tested first, so a start without isHit does nothing whatever the
        // chicken's state.
        if (!((StartInfo)arg!).isHit || !Skill_Cheak())
            return;
        // This state takes over the whole button: no target is searched for, even when one is in
        // reach.
        if (skillState == SkillType.outDog)
        {
            ctrl.HitDog();
            return;
        }
        var (type, index) = CheakHit();
        // The type no matches no case, so without a target nothing is sent.
        switch (type)
        {
            case HitTargetType.repair:
                var bot = ctrl.levelCon.repairManager.list_repair[index].repairInfo;
                ctrl.Net_OnHitRepair?.Invoke(ctrl, bot.netId, bot.gearId, (int)bot.hp);
                break;
            case HitTargetType.gear:
                ctrl.Net_OnOpenGear?.Invoke(ctrl, index);
                break;
            case HitTargetType.ash:
                ctrl.Net_OnMyActiveAsh?.Invoke(ctrl, CharacterCtrl.AshType, index, CharacterCtrl.AshArmed);
                break;
        }
    }

    public override void Skill_Use(ISkillInfo? arg)
    {
        var (isHit, target) = (UserInfo)arg!;
        // A false isHit leaves the earlier target and isHiting as they were.
        if (!isHit)
            return;
        hitTarget = target;
        isHiting = true;
    }
}
