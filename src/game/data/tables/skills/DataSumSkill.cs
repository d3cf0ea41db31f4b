/*
 * Maps a skill tree's number, or the number of a skill inside a tree, to the record with that
 * tree's icon, effects and animations.
 */
namespace Plucky.Game;

/// <summary>The icons, effects and animations of the six player-skill trees.</summary>
public sealed partial class DataSumSkill : DataTable<DataSumSkill>
{
    private const int SkillsPerTree = 3;

    public CKHealth skill00Info = new();
    public CKScout skill01Info = new();
    public CKSpdUp skill02Info = new();
    public LMScout skill03Info = new();
    public LMSpdUp skill04Info = new();
    public GearRepair skill05Info = new();

    public SumSkillTreeInfo? GetSkillTreeInfoByID(int treeID) =>
        treeID switch
        {
            0 => skill00Info,
            1 => skill01Info,
            2 => skill02Info,
            3 => skill03Info,
            4 => skill04Info,
            5 => skill05Info,
            _ => null,
        };

    /// <summary>
    /// Skills are numbered three to a tree, so skill 7 gives 7 / 3 = tree 2. Without the sign
    /// check, -1 / 3 would round to 0 and pass for tree 0.
    /// </summary>
    public SumSkillTreeInfo? GetSkillTreeInfoBySkillID(int skillID) =>
        skillID < 0 ? null : GetSkillTreeInfoByID(skillID / SkillsPerTree);
}
