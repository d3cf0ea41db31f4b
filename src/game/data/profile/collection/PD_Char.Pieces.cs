/*
 * Keeps the number of pieces held for each character type. InitCharClip creates the entries with a
 * count of 0, and the setters only change entries that exist, so it has to run before counts are
 * loaded. The setters that take an item id first look up the character that owns it, then go
 * through SetCharClip, which can also write the counts to the device.
 */
namespace Plucky.Game;

public sealed partial class PD_Char
{
    private const string CHARCLIP = "CHARCLIP";

    private readonly Dictionary<CharType, CharClipInfo> list_charClip = [];

    public void SetCharClip(CharType cType, int num, bool beSave)
    {
        if (list_charClip.TryGetValue(cType, out var pieces))
            list_charClip[cType] = pieces with { num = Math.Max(0, num) };
        if (beSave)
            Local_SaveCharClip();
    }

    /// <summary>
    /// Adds to the current count, so a negative addNum takes pieces away; with 3 held, -5 ends at
    /// 0, not at -2.
    /// </summary>
    public void SetCharClipAdd(CharType cType, int addNum) =>
        SetCharClip(cType, GetCharClipByCharType(cType).num + addNum, beSave: true);

    public void SetCharClipByItemId(int itemId, int num, bool beSave)
    {
        if (OwnerOfPiece(itemId) is { } type)
            SetCharClip(type, num, beSave);
    }

    public void SetCharClipByItemIdAdd(int itemId, int addNum)
    {
        if (OwnerOfPiece(itemId) is { } type)
            SetCharClipAdd(type, addNum);
    }

    public CharClipInfo GetCharClipByCharType(CharType type) => list_charClip.GetValueOrDefault(type);

    public List<CharClipInfo> GetCharClipByGroup(CharGroupType gType) =>
        [.. list_charClip.Values.Where(pieces => pieces.gType == gType)];

    public Dictionary<CharType, CharClipInfo> GetCharClipAll() => list_charClip;

    public void Local_SaveCharClip() =>
        Preferences.SetString(
            CHARCLIP,
            string.Join('|', list_charClip.Values.Select(pieces => $"{(int)pieces.cType},{pieces.num}"))
        );

    public string Local_GetCharClip() => Preferences.GetString(CHARCLIP);

    private void InitCharClip()
    {
        foreach (var type in CharGroup.All)
            list_charClip[type] = new(
                type,
                CharGroup.Cheak(type),
                DataSkill.Instance.GetCSkillAllInfoByType(type).clipItemId,
                0
            );
    }

    /// <summary>
    /// The cast to a nullable type makes an unknown item id yield null. Without it FirstOrDefault
    /// would give the enum's zero value, and the pieces could go to the wrong character.
    /// </summary>
    private CharType? OwnerOfPiece(int itemId) =>
        list_charClip
            .Values.Where(pieces => pieces.itemId == itemId)
            .Select(pieces => (CharType?)pieces.cType)
            .FirstOrDefault();

    /// <summary>How many of a character's pieces the player holds.</summary>
    public readonly record struct CharClipInfo(CharType cType, CharGroupType gType, int itemId, int num);
}
