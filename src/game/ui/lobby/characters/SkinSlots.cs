namespace Plucky.Game;

/// <summary>What the screens that list skins agree on.</summary>
internal static class SkinSlots
{
    private static readonly int[] NameTexts = [1, 14, 19, 6, 20];

    /// <summary>By <see cref="SkinType"/>.</summary>
    public static string[] Names() => DataLang.Instance.GetLangList(LangGroup.skin, NameTexts);

    /// <summary>What a side chooses besides its body.</summary>
    public static SkinType SecondOf(CharGroupType side) => side == CharGroupType.lm ? SkinType.weapon : SkinType.foot;

    /// <summary>The body that the engineer wears at first leads his list; the rest keep their order.</summary>
    public static IEnumerable<int> InDisplayOrder(SkinType type, List<int> skins) =>
        skins.OrderByDescending(index => type == SkinType.body && index == DataSkin.Instance.tapBody);
}
