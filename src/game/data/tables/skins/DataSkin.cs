namespace Plucky.Game;

/// <summary>Every skin, addressed by its slot and its index in that slot's list.</summary>
public sealed partial class DataSkin : DataTable<DataSkin>
{
    private const int ClassicEngineerText = 66;

    /// <summary>The second body that comes with the engineer, and that he wears at first.</summary>
    public readonly int tapBody = 39;

    public List<SkinInfo> list_body = [];
    public List<SkinInfo> list_foot = [];
    public List<SkinInfo> list_smoke = [];
    public List<SkinInfo> list_weapon = [];
    public List<SkinInfo> list_cookFire = [];

    /// <summary>A row for each <see cref="CharType"/>, a column for each <see cref="SkinType"/>.</summary>
    public readonly List<int[]> charSkinDefult =
    [
        [0, 0, 0, 0, 0],
        [1, 0, 0, 0, 0],
        [2, 0, 0, 0, 0],
        [3, 0, 0, 0, 0],
        [8, 0, 0, 5, 0],
        [9, 0, 0, 0, 0],
        [40, 0, 0, 0, 0],
        [41, 0, 0, 17, 0],
        [59, 0, 0, 0, 0],
        [61, 0, 0, 21, 0],
        [66, 0, 0, 0, 0],
    ];

    /// <summary>Offers the engineer's second body, and renames his first to tell the two apart.</summary>
    public void Init()
    {
        OpenSomeBody(tapBody, true);
        list_body[GetSkinDefult(CharType.engineer)[(int)SkinType.body]].name = ClassicEngineerText;
    }

    public void OpenSomeBody(int index, bool open)
    {
        if (list_body.HasIndex(index))
            list_body[index].isOpen = open;
    }

    public SkinIndexInfo TryGetSkinInfo(SkinType sType, int index)
    {
        if (ListOf(sType) is not { } skins)
            return new(new SkinInfo(), isOutArray: false);
        if (skins.HasIndex(index))
            return new(skins[index], isOutArray: false);
        Log.Error($"{sType}: {index}索引越界!");
        return new(new SkinInfo(), isOutArray: true);
    }

    public SkinInfo GetSkinInfoAll(SkinType sType, int index) => TryGetSkinInfo(sType, index).skin;

    public SkinUIInfo GetSkinUIInfo(SkinType sType, int index)
    {
        var skin = GetSkinInfoAll(sType, index);
        return new(DataLang.Instance.GetLangOne(LangGroup.skin, skin.name), skin.icon, skin.star);
    }

    public Template? GetSkinObj(SkinType sType, int index) => GetSkinInfoAll(sType, index).obj;

    public List<int> GetSkinByCharType(CharType cType, SkinType sType, bool cheakOpen) =>
        ListOf(sType) is { } skins ? CheakCharUseSkin(cType, sType, skins, cheakOpen) : [];

    /// <summary>The indices of the skins that a type may wear. Its default skin counts as open.</summary>
    public List<int> CheakCharUseSkin(CharType cType, SkinType sType, List<SkinInfo> listSkin, bool cheakOpen)
    {
        var defaultSkin = GetSkinDefult(cType)[(int)sType];
        return
        [
            .. Enumerable
                .Range(0, listSkin.Count)
                .Where(index => IsOffered(listSkin[index]) && CheakSkinCTypeCanUse(cType, sType, index)),
        ];

        bool IsOffered(SkinInfo skin) => !cheakOpen || skin.isOpen || skin.id == defaultSkin;
    }

    public int GetSkinCountByType(SkinType sType) => ListOf(sType)?.Count ?? 0;

    /// <summary>The types that may wear a skin, in type order.</summary>
    public List<CharType> CheakSkinCType(SkinType sType, int index)
    {
        var skin = GetSkinInfoAll(sType, index);
        return [.. CharGroup.All.Where(type => skin.charAble[(int)type])];
    }

    public bool CheakSkinCTypeCanUse(CharType cType, SkinType sType, int index) =>
        CheakSkinCType(sType, index).Contains(cType);

    /// <summary>The table's own row: copy it before changing it.</summary>
    public int[] GetSkinDefult(CharType cType) => charSkinDefult.ElementAtOrDefault((int)cType) ?? charSkinDefult[0];

    private List<SkinInfo>? ListOf(SkinType sType) =>
        sType switch
        {
            SkinType.body => list_body,
            SkinType.foot => list_foot,
            SkinType.smoke => list_smoke,
            SkinType.weapon => list_weapon,
            SkinType.cookfire => list_cookFire,
            _ => null,
        };
}
