namespace Plucky.Game;

/// <summary>A skill that has a row in the skill table and no behaviour.</summary>
public sealed class Char_Skill5 : Char_SkillBase
{
    public override int GetID() => 5;
}
