/*
 * Reads skills and skill trees from XML and answers where a skill stands in its tree. LoadFromXml
 * stores the skills, then writes each tree's id into the inTreeID of its skills; lookups by skill
 * follow that field to the tree and its childSkills, which run from level 1 up. Tree lookups throw
 * on an unknown id, while the two name methods answer a fixed text.
 */
using System.Xml.Linq;

namespace Plucky.Game;

/// <summary>Every player skill, and the trees that put them in order.</summary>
public sealed class SkillBook()
{
    /// <summary>Stands for no skill, and for no tree.</summary>
    public const int None = -1;

    public readonly Dictionary<int, SkillInfo> skillInfoStore = [];
    public readonly Dictionary<int, SkillTree> skillTreeStore = [];

    public SkillBook(XDocument xml)
        : this() => LoadFromXml(xml);

    /// <summary>The book that ships with the game.</summary>
    public static SkillBook Load() => Book.Read("SkillBook", xml => new SkillBook(xml));

    public void LoadFromXml(XDocument xml)
    {
        var root = xml.Child("SumSkill");
        // Skills come first because the tree loop below marks them. Add throws on an ID that is
        // already stored.
        foreach (var skill in root.Elements("SkillInfo").Elements("Skill").Select(SkillInfo.ConvertByXmlElement))
            skillInfoStore.Add(skill.ID, skill);
        foreach (var tree in root.Elements("SkillTree").Elements("Tree").Select(ReadTree))
        {
            skillTreeStore.Add(tree.treeID, tree);
            // An id without a stored skill is passed over here but stays in childSkills, so it
            // still counts as a level in GetSkillTreeMaxLv.
            foreach (var skillID in tree.childSkills.Where(skillInfoStore.ContainsKey))
                skillInfoStore[skillID].inTreeID = tree.treeID;
        }
    }

    public SkillTree GetSkillTreeBySkillID(int skillID) => skillTreeStore[skillInfoStore[skillID].inTreeID];

    public int GetSkillTreeMaxLv(int treeID) => skillTreeStore[treeID].childSkills.Count;

    public int GetPrefixSkill(int skillID) => Neighbour(skillID, -1);

    public int GetAfterSkill(int skillID) => Neighbour(skillID, +1);

    public int[] GetEitherSideSkill(int skillID) => [GetPrefixSkill(skillID), GetAfterSkill(skillID)];

    /// <summary>
    /// Only skill1 has to be in the book; an unknown skill2 just gives false.
    /// </summary>
    public bool IsInSameSkillTree(int skill1, int skill2) => GetSkillTreeBySkillID(skill1).childSkills.Contains(skill2);

    /// <summary>The skill of a tree's level, counted from 1.</summary>
    public int GetRealSkillID(int treeID, int lv) => skillTreeStore[treeID].childSkills[lv - 1];

    public List<int> GetLMSkillTreeIDs() => TreesOf(CharGroupType.lm);

    public List<int> GetCKSkillTreeIDs() => TreesOf(CharGroupType.ck);

    public string GetSkillName(int skillID) =>
        skillInfoStore.ContainsKey(skillID) ? $"string_skill_name_{skillID:00}" : "unknownSkill";

    public string GetTreeName(int treeID) =>
        skillTreeStore.ContainsKey(treeID) ? $"string_skillTree_name_{treeID:00}" : "unknownSkillTree";

    /// <summary>Does nothing: descriptions come from <see cref="UserSkillExtension"/>.</summary>
    public void GetSkillDesInfo() { }

    private static SkillTree ReadTree(XElement tree) =>
        new()
        {
            treeID = tree.Number<int>("ID"),
            charType = tree.Number<int>("charType"),
            name = tree.Text("name"),
            childSkills = tree.Numbers<int>("skill", ','),
        };

    /// <summary>
    /// In a tree of 6, 7, 8, skill 7 with step +1 gives 8, while 8 with +1 lands on position 3 and
    /// 6 with -1 on position -1, and both give None.
    /// </summary>
    private int Neighbour(int skillID, int step)
    {
        var skills = GetSkillTreeBySkillID(skillID).childSkills;
        var position = skills.IndexOf(skillID) + step;
        return position >= 0 && position < skills.Count ? skills[position] : None;
    }

    private List<int> TreesOf(CharGroupType side) =>
        [.. skillTreeStore.Values.Where(tree => tree.charType == (int)side).Select(tree => tree.treeID)];
}
