/*
 * Gives SpeedSumSkill the chicken side and the trail; the base class does the rest.
 */
namespace Plucky.Game;

/// <summary>The chickens' speed-up player skill.</summary>
public sealed class G_SumSkillCKSpd : SpeedSumSkill
{
    protected override CharGroupType Side => CharGroupType.ck;
    protected override Template? Trail => DataSumSkill.Instance.skill02Info.fx_spdUp_GO;
}
