namespace Plucky.Game;

/// <summary>The characters, their skills, and the models of the hunters' helpers.</summary>
public sealed partial class DataSkill : DataTable<DataSkill>
{
    public List<SkillInfo> skillList = [];
    public List<CharSkillInfo> charSkillList = [];
    public List<HunterBaby> list_hunterBaby = [];
    public List<SniperComponent> list_sniperComponent = [];
    public List<string> list_ckDead = [];
    public List<RepairBaby> list_repairBaby = [];

    public SkillInfo GetSkillInfoByIndex(int index) => skillList.ElementAtOrDefault(index) ?? skillList.Fallback();

    public CharSkillInfoOut GetCSkillAllInfoByType(int type) => GetCSkillAllInfoByType((CharType)type);

    /// <summary>
    /// An unknown type gives an empty record with isOpen false, and nothing is logged.
    /// </summary>
    public CharSkillInfoOut GetCSkillAllInfoByType(CharType type)
    {
        if (RowOf(type) is not { } row)
            return new();
        var lang = DataLang.Instance;
        // The arrays and skillOpenLevel are the row's own objects, so changing them in the result
        // changes the table. skillText is cut to the length of charText and must be at least as
        // long, or the range throws: 3 charText entries need 3 or more skillText entries.
        return new()
        {
            isOpen = row.isOpen,
            group = row.group,
            type = row.type,
            clipItemId = row.clipItemId,
            icon = row.icon,
            iconLock = row.iconLock,
            iconClip = row.iconClip,
            name = lang.GetLangOne(LangGroup.charT, row.name),
            info = lang.GetLangOne(LangGroup.charT, row.info),
            speed = row.speed,
            otherInfo = row.otherInfo,
            price = row.price,
            useCoin = row.useCoin,
            skillOpenLevel = row.skillOpenLevel,
            skillIndex = GetCSkillScriptByType(type),
            charText = [.. lang.GetLangList(LangGroup.charT, row.charText)],
            skillText = [.. lang.GetLangList(LangGroup.charT, row.skillText[..row.charText.Length])],
        };
    }

    /// <summary>The icons of the skills that have a button, in button order.</summary>
    public List<Sprite?> GetCSkillIconByType(CharType type) =>
        [.. GetCSkillScriptByType(type).Where(skill => skill.type != SkillType.passive).Select(skill => skill.icon)];

    /// <summary>
    /// A bad skill index keeps its slot: with 10 skills, [2, 99] yields rows 2 and 0, so positions
    /// still line up with the character's own list.
    /// </summary>
    public List<SkillInfo> GetCSkillScriptByType(CharType type) =>
        RowOf(type)?.skillIndex.ConvertAll(GetSkillInfoByIndex) ?? [];

    public HunterBaby GetHunterBaby(int index)
    {
        if (list_hunterBaby.HasIndex(index))
            return list_hunterBaby[index];
        Log.Error($"猎人宝贝的：{index} 索引越界");
        return list_hunterBaby.Fallback();
    }

    /// <summary>
    /// FindIndex gives -1 for a body without a row, which Max turns into 0, the first helper.
    /// </summary>
    public int GetHunterBabyIndex(int skinBody) =>
        Math.Max(0, list_hunterBaby.FindIndex(row => row.skinIndex == skinBody));

    public SniperComponent GetSniperComponentByIdx(int idx)
    {
        if (list_sniperComponent.HasIndex(idx))
            return list_sniperComponent[idx];
        Log.Error($"out  list_sniperComponent range:{idx}");
        return list_sniperComponent.Fallback();
    }

    /// <summary>
    /// Searches by the row's skinIdx, whereas GetSniperComponentByIdx takes a list position; the
    /// two numbers need not agree.
    /// </summary>
    public SniperComponent GetSniperComponentBySkin(int skinIdx)
    {
        if (list_sniperComponent.Find(row => row.skinIdx == skinIdx) is { } dog)
            return dog;
        Log.Error($"Can't find by SkinID:{skinIdx}");
        return list_sniperComponent.Fallback();
    }

    public int SniperSkinIdx2ArrayIdx(int skinIdx) =>
        Math.Max(0, list_sniperComponent.FindIndex(row => row.skinIdx == skinIdx));

    public int GetCkDeadCount() => list_ckDead.Count;

    /// <summary>
    /// An index out of range falls back to the first path; an empty list gives null.
    /// </summary>
    public Template? GetCkDeadOne(int index) =>
        Artwork.Find<Template>(list_ckDead.ElementAtOrDefault(index) ?? list_ckDead.FirstOrDefault());

    public RepairBaby GetRepairBaby(int skinIndex) =>
        list_repairBaby.Find(row => row.skinIndex == skinIndex) ?? list_repairBaby.Fallback();

    private CharSkillInfo? RowOf(CharType type) => charSkillList.Find(row => row.type == type);
}
