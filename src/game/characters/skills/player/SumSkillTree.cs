namespace Plucky.Game;

/// <summary>The six player-skill trees, by their ids in the skill book.</summary>
public enum SumSkillTree
{
    CKHealth,
    CKScout,
    CKSpdUp,
    LMScout,
    LMSpdUp,
    GearRepair,
}
