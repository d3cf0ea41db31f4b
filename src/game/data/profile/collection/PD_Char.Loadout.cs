/*
 * Holds what each character takes into a match: a player skill and a power clip, in two lists
 * whose position is the character type. Every setter writes its whole list to Preferences at once.
 * InitCharUse fills the clip list and has to run before the clip methods index into it.
 */
namespace Plucky.Game;

public sealed partial class PD_Char
{
    private const string CHARPLAYERSKILL = "CHARPLAYERSKILL";
    private const string CHARUSE = "CHARUSE";
    private const int None = -1;

    // Both by character type.
    private readonly List<int> list_playerSkill = [];
    private readonly List<int> list_charUse = [];

    public void SetPlayerSkillByCharType(CharType type, int index)
    {
        // The list must already reach this type, or the indexer throws; the getter instead answers
        // -1.
        list_playerSkill[(int)type] = index;
        SaveCharPlayerSkill();
    }

    /// <summary>The chosen player skill; -1 for none.</summary>
    public int GetPlayerSkillByCharType(CharType type) =>
        list_playerSkill.HasIndex((int)type) ? list_playerSkill[(int)type] : None;

    /// <summary>
    /// Hands out the list itself, so a change made to it takes effect here but is not saved.
    /// </summary>
    public List<int> GetPlayerSkillAll() => list_playerSkill;

    /// <summary>Gives a character a power clip to carry; -1 takes it off.</summary>
    public void SetCharTypePowerClipUse(CharType cType, int id)
    {
        list_charUse[(int)cType] = id;
        LocalSaveCharUse();
    }

    public int GetPowerClipUseByCharType(CharType cType) => list_charUse[(int)cType];

    /// <summary>
    /// Characters without a clip are included, as -1.
    /// </summary>
    public List<int> GetPowerClipUseByCharGroup(CharGroupType group) =>
        [.. list_charUse.Where((_, type) => CharGroup.Cheak(type) == group)];

    public List<int> GetPowerClipUseAll() => list_charUse;

    private void InitCharUse()
    {
        list_charUse.Clear();
        // Each type starts at -1 because only carried clips are stored. Entries for unknown types
        // are dropped, and of two for one type the later wins.
        list_charUse.AddRange(CharGroup.All.Select(_ => None));
        foreach (var entry in FlatText.Records(Preferences.GetString(CHARUSE), '=', fieldCount: 2))
        {
            if (list_charUse.HasIndex(entry[0]))
                list_charUse[entry[0]] = entry[1];
        }
    }

    private void SaveCharPlayerSkill() => Preferences.SetString(CHARPLAYERSKILL, string.Join('|', list_playerSkill));

    private void LocalSaveCharUse()
    {
        // The type is written along with the clip because gaps are left out: -1, 7, -1, 3 becomes
        // 1=7|3=3.
        var carried = list_charUse.Index().Where(use => use.Item != None);
        Preferences.SetString(CHARUSE, string.Join('|', carried.Select(use => $"{use.Index}={use.Item}")));
    }
}
