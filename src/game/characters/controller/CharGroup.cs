namespace Plucky.Game;

/// <summary>Which side a character is on, and its index within that side, as match records carry it.</summary>
public static class CharGroup
{
    private static readonly CharType[] Hunters =
    [
        CharType.person,
        CharType.hunter,
        CharType.shooter,
        CharType.repairman,
    ];

    private static readonly CharType[] Chickens =
    [
        CharType.hen,
        CharType.scout,
        CharType.cure,
        CharType.engineer,
        CharType.time,
        CharType.copy,
        CharType.muscle,
    ];

    /// <summary>Every playable type, in type order.</summary>
    public static IReadOnlyList<CharType> All { get; } = Enum.GetValues<CharType>()[..(int)CharType.no];

    public static CharGroupType Cheak(CharType cType) =>
        Array.IndexOf(Hunters, cType) >= 0 ? CharGroupType.lm : CharGroupType.ck;

    public static CharGroupType Cheak(int cType) => Cheak((CharType)cType);

    public static CharGroupType CheakGroup(CharType cType) => Cheak(cType);

    public static int GetCharCount(CharGroupType group) => group == CharGroupType.ck ? Chickens.Length : Hunters.Length;

    /// <summary>The type at an index of a side; <see cref="CharType.person"/> when there is none.</summary>
    public static CharType GetCharType(CharGroupType gType, int index) =>
        gType switch
        {
            CharGroupType.lm => Hunters.ElementAtOrDefault(index),
            CharGroupType.ck => Chickens.ElementAtOrDefault(index),
            _ => CharType.person,
        };

    /// <summary>The side and the index within it; two zeros for what is not a playable type.</summary>
    public static int[] GetCharGroupAndIndex(CharType cType)
    {
        var chicken = Array.IndexOf(Chickens, cType);
        return chicken >= 0
            ? [(int)CharGroupType.ck, chicken]
            : [(int)CharGroupType.lm, Math.Max(0, Array.IndexOf(Hunters, cType))];
    }
}
