namespace Plucky.Game;

/// <summary>The hunter's reveal as a self-contained skill, for a holder to drive.</summary>
public sealed class Char_Skill2 : Char_SkillBase
{
    public record struct UseInfo(float leftTime) : ISkillInfo;

    public float lookCD = 5;

    public override int GetID() => 2;

    public override void Skill_Start(ISkillInfo? arg) => ctrl.Net_OnCheakLm?.Invoke(ctrl, 0);

    public override void Skill_Use(ISkillInfo? arg)
    {
        var seconds = ((UseInfo)arg!).leftTime;
        ctrl.SetSkillBoolByIndex(useIndex, true);
        uiLevel.ShowCKPos(seconds, false);
    }
}
