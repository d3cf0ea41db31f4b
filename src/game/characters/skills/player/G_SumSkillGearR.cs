/*
 * Picks a damaged gear within reach, asks for a use that names it by index, and sets its hit
 * points when the effect starts.
 */
namespace Plucky.Game;

/// <summary>The player skill with which the hunter mends a half-opened gear.</summary>
public sealed class G_SumSkillGearR : G_SumSkillObj
{
    private const float IntactGear = 100;

    /// <summary>The square of the skill's reach.</summary>
    public float checkDis = 16;

    private G_LevelControl levelCtr = null!;

    public override void StartSpell()
    {
        // Takes the first match in list order, not the nearest; without one, the default entry's
        // null gear ends the call before any request.
        var entry = levelCtr.list_gear.FirstOrDefault(entry =>
            entry.hp is > 0 and < IntactGear && SquaredGroundDistanceTo(entry.gear) <= checkDis
        );
        if (entry.gear is null)
        {
            Log.Info("None Gear Close");
            return;
        }
        var index = levelCtr.GetGearIndex(entry.gear.Object).index;
        // Offline the request carries the resulting hit points, capped at 100: 80 with a GeHP of
        // 30 gives 100, not 110.
        if (isLocal)
            RequestUse(index, (int)Math.Min(IntactGear, entry.hp + ((SkillReperGE)SkillInfo!).GeHP));
        else
            RequestUse(index);
    }

    public override bool UseCondition() => base.UseCondition() && IsReadyFor(CharGroupType.lm);

    protected override void OnInit(SumSkillObj skillObj)
    {
        base.OnInit(skillObj);
        levelCtr = Level;
    }

    protected override void OverwriteAnimClip() =>
        ReplaceClip(
            "SumSkill_Cast",
            DataSumSkill
                .Instance.skill05Info.castClipByChar.FirstOrDefault(entry => entry.charType == mChar.charType)
                ?.animClip
        );

    protected override void OnStartTrigger(SumSkillObj skillObj)
    {
        base.OnStartTrigger(skillObj);
        // Offline BeginSpell has made the arguments [GeHP, index, hit points, 0], hence the
        // skipped first element.
        if (State.addtion is [_, var gear, var hitPoints, ..])
            levelCtr.Net_UpdateGearHp(gear, hitPoints);
        charAnim?.SetTrigger("IsCastSumSkill");
    }
}
