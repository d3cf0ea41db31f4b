namespace Plucky.Content;

/// <summary>The clips of the player skills, which a skill may replace by name, and the parameters that start them.</summary>
internal static class SkillClips
{
    public const string Spell = "SumSkill_Spell";
    public const string Cast = "SumSkill_Cast";
    public const string IsSpelling = "IsSpellSumSkill";
    public const string IsCast = "IsCastSumSkill";

    [LoadHook(LoadMoment.RegisterContent)]
    private static void Register()
    {
        Resources.Register("Animations/ck_spell", ChickenClips.Spell);
        Resources.Register("Animations/lm_spell", HunterClips.Spell);
        Resources.Register("Animations/lm_cast", HunterClips.Cast);
    }
}
