/*
 * Judges pieces by the range their item id falls in: power clips first, then character pieces,
 * then skin pieces. Holds tells whether a player has pieces to spare, and Rubies prices a number
 * of them without looking at the player.
 */
namespace Plucky.StandIns;

/// <summary>Which pieces a player has no more use for, and what the store pays for them.</summary>
internal static class Surplus
{
    private const int RubiesPerClip = 12;
    private const int RubiesPerBodyPiece = 350;
    private const int RubiesPerFootPiece = 20;
    private const int RubiesForAllPiecesOfAWeapon = 40;

    /// <summary>
    /// Clips and character pieces are surplus only at the top level; skin pieces are as soon as one
    /// is held.
    /// </summary>
    public static bool Holds(Belongings mine, int itemId) =>
        mine.Stock(itemId) is { Pieces: > 0 } stock
        && itemId switch
        {
            < ItemIds.FirstCharacterPiece => stock.Level
                >= DataItem.Instance.GetPowerClipByItemId(itemId).powerClip.levelUpNum.Length,
            < ItemIds.FirstSkinPiece => IsAtTopLevel(mine, itemId - ItemIds.FirstCharacterPiece),
            _ => true,
        };

    /// <summary>
    /// Three clips give 36 and two body pieces 700, but weapon pieces give 40 in total, whatever
    /// their number.
    /// </summary>
    public static long Rubies(int itemId, long pieces) =>
        itemId switch
        {
            < ItemIds.FirstCharacterPiece => pieces * RubiesPerClip,
            < ItemIds.FirstSkinPiece => pieces * BudgetStoreMgr.RubiesPerPiece,
            _ => ItemIds.SkinOf(itemId).Type switch
            {
                SkinType.body => pieces * RubiesPerBodyPiece,
                SkinType.foot => pieces * RubiesPerFootPiece,
                SkinType.weapon => RubiesForAllPiecesOfAWeapon,
                _ => 0,
            },
        };

    /// <summary>
    /// Levels start at 0, so with 10 price entries level 9 is the top.
    /// </summary>
    private static bool IsAtTopLevel(Belongings mine, int character) =>
        mine.CharacterLevels[character] >= DataSkill.Instance.GetCSkillAllInfoByType(character).price.Length - 1;
}
