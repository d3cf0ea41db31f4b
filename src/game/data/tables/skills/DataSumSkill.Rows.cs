namespace Plucky.Game;

public sealed partial class DataSumSkill
{
    /// <summary>A tree's icon and the dictionary keys of its texts.</summary>
    public abstract class SumSkillTreeInfo(int id)
    {
        public readonly int treeID = id;
        public Sprite? icon;

        public string skillName => $"string_skillTree_name_{treeID:00}";
        public string skillDes => $"string_skillTree_des_{treeID:00}";
        public string skillCondition => $"string_skillTree_condition_{treeID:00}";
    }

    /// <summary>A skill that is channelled for a while.</summary>
    public abstract class SpellTreeInfo(int id) : SumSkillTreeInfo(id)
    {
        public string? fx_Spell_GOPath;
        public BodyAnimClip[] spellClipBySkin = [];
        public CharAnimClip[] spellClipByChar = [];

        public Template? fx_Spell_GO => Artwork.Find<Template>(fx_Spell_GOPath);
    }

    /// <summary>A skill that gives a burst of speed.</summary>
    public abstract class SpeedTreeInfo(int id) : SumSkillTreeInfo(id)
    {
        public string? fx_spdUp_GOPath;

        public Template? fx_spdUp_GO => Artwork.Find<Template>(fx_spdUp_GOPath);
    }

    public sealed class CKHealth() : SpellTreeInfo(0);

    public sealed class CKScout() : SpellTreeInfo(1);

    public sealed class CKSpdUp() : SpeedTreeInfo(2);

    public sealed class LMScout() : SpellTreeInfo(3);

    public sealed class LMSpdUp() : SpeedTreeInfo(4);

    public sealed class GearRepair() : SumSkillTreeInfo(5)
    {
        public BodyAnimClip[] castClipBySkin = [];
        public CharAnimClip[] castClipByChar = [];
    }

    /// <summary>The animation that one body skin plays.</summary>
    public sealed class BodyAnimClip
    {
        public int bodySkin;
        public string? animClipPath;

        public AnimationClip? animClip => Artwork.Find<AnimationClip>(animClipPath);
    }

    /// <summary>The animation that a character plays when its skin has none of its own.</summary>
    public sealed class CharAnimClip
    {
        public CharType charType;
        public string? animClipPath;

        public AnimationClip? animClip => Artwork.Find<AnimationClip>(animClipPath);
    }
}
