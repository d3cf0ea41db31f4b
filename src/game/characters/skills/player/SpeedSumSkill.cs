/*
 * Has no casting: offline BeginSpell starts the effect at once, OnStartTrigger adds the speed and
 * shows the trail, and OnEndTrigger takes both away.
 */
namespace Plucky.Game;

/// <summary>What both sides' speed-up skills share: extra speed, and a trail, for as long as the effect lasts.</summary>
public abstract class SpeedSumSkill : G_SumSkillObj
{
    private SceneObject? fx_spdUp_GO;
    private int spdBuffIdx = SpeedChanges.NoHandle;

    protected abstract CharGroupType Side { get; }
    protected abstract Template? Trail { get; }

    public override void StartSpell() => RequestUse();

    public override bool UseCondition() => base.UseCondition() && IsReadyFor(Side);

    protected override void OnInit(SumSkillObj skillObj)
    {
        base.OnInit(skillObj);
        fx_spdUp_GO = Trail?.InstantiateAtOrigin(Object);
        fx_spdUp_GO?.SetActive(false);
    }

    protected override void OnStartTrigger(SumSkillObj skillObj)
    {
        base.OnStartTrigger(skillObj);
        // The base call has copied the received state, so mDur is the length of this use. The
        // handle is kept for OnEndTrigger to remove the bonus.
        spdBuffIdx = mChar.SetSpeedAdd(((SkillCKSpdUp)SkillInfo!).spdScale, State.mDur);
        fx_spdUp_GO?.SetActive(true);
    }

    protected override void OnEndTrigger(SumSkillObj skillObj)
    {
        base.OnEndTrigger(skillObj);
        mChar.RemoveSpeedAdd(spdBuffIdx);
        spdBuffIdx = SpeedChanges.NoHandle;
        fx_spdUp_GO?.SetActive(false);
    }
}
