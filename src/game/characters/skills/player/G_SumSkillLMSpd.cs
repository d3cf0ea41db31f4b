/*
 * Gives SpeedSumSkill the hunter's side and trail; the base class does the rest.
 */
namespace Plucky.Game;

/// <summary>The hunter's speed-up player skill.</summary>
public sealed class G_SumSkillLMSpd : SpeedSumSkill
{
    protected override CharGroupType Side => CharGroupType.lm;
    protected override Template? Trail => DataSumSkill.Instance.skill04Info.fx_spdUp_GO;
}
