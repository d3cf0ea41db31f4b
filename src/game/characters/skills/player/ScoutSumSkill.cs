namespace Plucky.Game;

/// <summary>What both sides' scouting skills share: a casting, then an effect for as long as the reveal lasts.</summary>
public abstract class ScoutSumSkill : CastSumSkill
{
    private int spdBuffIdx = SpeedChanges.NoHandle;

    /// <summary>Shows the other side on the map, on the devices that are meant to see it.</summary>
    protected abstract void Reveal();

    protected override void OnStartSpell(SumSkillObj skillObj)
    {
        base.OnStartSpell(skillObj);
        spdBuffIdx = BeginCasting();
    }

    protected override void OnAbortSpell(SumSkillObj skillObj)
    {
        base.OnAbortSpell(skillObj);
        EndCasting(ref spdBuffIdx, showEffect: false);
    }

    protected override void OnStartTrigger(SumSkillObj skillObj)
    {
        base.OnStartTrigger(skillObj);
        EndCasting(ref spdBuffIdx, showEffect: true);
        Reveal();
    }

    protected override void OnEndTrigger(SumSkillObj skillObj)
    {
        base.OnEndTrigger(skillObj);
        EndCasting(ref spdBuffIdx, showEffect: false);
    }
}
