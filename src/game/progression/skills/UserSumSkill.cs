namespace Plucky.Game;

/// <summary>The player skills that a player has learned, and the tree that each character takes into a match.</summary>
public sealed class UserSumSkill
{
    public const string RET_OK = "ok";
    public const string RET_LERND = "lernd";
    public const string RET_UNLERN = "unlern";
    public const string RET_NONEPREFIX = "noneprefix";
    public const string RET_EXCEPID = "excepid";
    public const string RET_CHARERROR = "charerror";

    private const int CharacterSlots = 16;

    private static readonly int[] ChickenIds = [1, 2, 3, 5, 6, 8, 10];

    /// <summary>The tree of each character id, or -1.</summary>
    public int[] selectSkillTree = [.. Enumerable.Repeat(SkillBook.None, CharacterSlots)];
    public List<int> lerndSkill = [];

    /// <summary>The book that all records and the in-match skills share: the shipped one, unless another is set.</summary>
    public static SkillBook skillBook
    {
        get => field ??= SkillBook.Load();
        set;
    }

    public int[] SelectSkillTree => selectSkillTree;

    public static int[] StringToIntArray(string text) => [.. text.Split(',').Select(int.Parse)];

    public static T[] StringToObjArrar<T>(string? text, T typeObj)
        where T : IParsable<T> => TextForm.ParseCommaList<T>(text);

    /// <summary>The text of the local file, which is also what the account server sends.</summary>
    public string Seriliza() => $"{TextForm.CommaList(selectSkillTree)}\n{TextForm.CommaList(lerndSkill)}\n";

    public void Deseriliza(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return;
        var lines = TextForm.Lines(text);
        selectSkillTree = StringToObjArrar(lines[0], 0);
        lerndSkill = [.. StringToObjArrar(lines.ElementAtOrDefault(1), 0)];
    }

    public string LernSkill(int skillID, List<int>? charList = null)
    {
        if (!skillBook.skillInfoStore.ContainsKey(skillID))
            return RET_EXCEPID;
        if (IsLearned(skillID))
            return RET_LERND;
        if (skillBook.GetPrefixSkill(skillID) is not SkillBook.None and var previous && !IsLearned(previous))
            return RET_NONEPREFIX;
        lerndSkill.Add(skillID);
        return RET_OK;
    }

    /// <summary>Gives a character a learned tree of its own side; tree -1 takes its skill off.</summary>
    public string UpdateSelectSkillTree(int charID, int treeID)
    {
        if (treeID != SkillBook.None)
        {
            if (!skillBook.skillTreeStore.TryGetValue(treeID, out var tree))
                return RET_EXCEPID;
            if (!Serves(tree, charID))
                return RET_CHARERROR;
            if (!IsLerndSkillTree(treeID))
                return RET_UNLERN;
        }
        if (charID < 0 || charID >= selectSkillTree.Length)
            return RET_CHARERROR;
        selectSkillTree[charID] = treeID;
        return RET_OK;
    }

    public bool IsLerndSkillTree(int treeID) => SkillsOf(treeID).Exists(IsLearned);

    /// <summary>How many of the tree's skills are learned from level 1 up without a gap.</summary>
    public int GetSkillTreeLv(int treeID) => SkillsOf(treeID).TakeWhile(IsLearned).Count();

    public bool IsSkillTreeMax(int treeID) => GetSkillTreeLv(treeID) == skillBook.GetSkillTreeMaxLv(treeID);

    public int GetNextSkillInTree(int treeID) => SkillsOf(treeID).SkipWhile(IsLearned).FirstOrDefault(SkillBook.None);

    public int GetCurrentSkillInTree(int treeID) =>
        skillBook.skillTreeStore.ContainsKey(treeID)
            ? SkillsOf(treeID).TakeWhile(IsLearned).LastOrDefault(SkillBook.None)
            : SkillBook.None;

    public string DetailInfo()
    {
        var trees = skillBook.skillTreeStore.Keys.Select(tree =>
            $"技能：{tree}{(GetSkillTreeLv(tree) is > 0 and var level ? $" Lv{level}" : "未获得")}"
        );
        var characters = selectSkillTree.Select(
            (tree, id) => $"角色{id}技能：{(tree == SkillBook.None ? "无" : skillBook.skillTreeStore[tree].name)}"
        );
        return string.Join('\n', trees.Concat(characters));
    }

    private static List<int> SkillsOf(int treeID) => skillBook.skillTreeStore[treeID].childSkills;

    private static bool Serves(SkillTree tree, int charID) =>
        (CharGroupType)tree.charType switch
        {
            CharGroupType.lm => BudgetStoreMgr.lmIDArrary.Contains(charID),
            CharGroupType.ck => ChickenIds.Contains(charID),
            _ => true,
        };

    private bool IsLearned(int skillID) => lerndSkill.Contains(skillID);
}
