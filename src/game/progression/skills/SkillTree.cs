namespace Plucky.Game;

/// <summary>The levels of one player skill, each of which is a skill of its own.</summary>
public sealed class SkillTree
{
    public int treeID;
    public string name = "";

    /// <summary>Skill ids from level 1 up.</summary>
    public List<int> childSkills = [];

    /// <summary>The side: 0 the hunter, 1 the chickens.</summary>
    public int charType;
}
