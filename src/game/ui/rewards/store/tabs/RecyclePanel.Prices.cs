/*
 * Prices surplus pieces in rubies. The ID range gives the kind of piece, the two-argument overload
 * gives its price, and the three-argument one first checks that the piece is surplus.
 */
namespace Plucky.Game;

public sealed partial class RecyclePanel
{
    private const int RubiesPerClip = 12;
    private const int RubiesPerCharacterPiece = 10;
    private const int RubiesPerBodyPiece = 350;
    private const int RubiesPerFootPiece = 20;
    private const int RubiesForAllPiecesOfAWeapon = 40;
    private const int TopClipLevel = 8;
    private const int TopCharacterLevel = 4;

    /// <summary>
    /// The bounds are tested in ascending order, so each arm relies on those above it. Five
    /// character pieces give 50 and three foot pieces 60, but weapon pieces give 40 whatever their
    /// number.
    /// </summary>
    public static int GetRecycleRuby(int itemID, int itemNum) =>
        itemID switch
        {
            < 0 => 0,
            < ItemIds.FirstCharacterPiece => itemNum * RubiesPerClip,
            < ItemIds.FirstSkinPiece => itemNum * RubiesPerCharacterPiece,
            _ => ItemIds.SkinOf(itemID).Type switch
            {
                SkinType.body => itemNum * RubiesPerBodyPiece,
                SkinType.foot => itemNum * RubiesPerFootPiece,
                SkinType.weapon => RubiesForAllPiecesOfAWeapon,
                _ => 0,
            },
        };

    /// <summary>Pieces that can still raise a level are worth nothing.</summary>
    public static int GetRecycleRuby(int itemID, int itemLv, int itemNum)
    {
        // Five clips at level 8 give 60, at level 7 nothing. Skin pieces skip the level test.
        var topLevel = itemID < ItemIds.FirstCharacterPiece ? TopClipLevel : TopCharacterLevel;
        var isSurplus = itemID >= ItemIds.FirstSkinPiece || (itemLv >= topLevel && itemNum > 0);
        return isSurplus ? GetRecycleRuby(itemID, itemNum) : 0;
    }

    /// <param name="recycleID">The items that are worth something.</param>
    public static int ConvertItemToRuby(int[] itemID, int[] itemLv, int[] itemNum, out int[] recycleID)
    {
        // The arrays run parallel, so itemLv and itemNum must be at least as long as itemID.
        var values = itemID.Select((id, i) => GetRecycleRuby(id, itemLv[i], itemNum[i])).ToList();
        recycleID = [.. itemID.Where((_, i) => values[i] > 0)];
        return values.Sum();
    }
}
