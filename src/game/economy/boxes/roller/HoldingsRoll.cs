/*
 * Enters draws in the caller's own character and item lists, which it edits in place. A character
 * that is not yet held joins haveChar; one already there is turned into pieces, and pieces and
 * power clips go through Stock into haveItem. Since PiecePools is worked out from those same two
 * lists, what one draw adds can change the pool of the next.
 */
namespace Plucky.Game;

/// <summary>A roll that yields only what the player can still use, and adds it to the holdings.</summary>
internal sealed class HoldingsRoll : PoolRoll
{
    private readonly List<BoxUse.HaveCharInfo> haveChar;
    private readonly List<BoxUse.HaveItemInfo> haveItem;

    public HoldingsRoll(
        BoxUse book,
        BoxUse.AllBoxInfo recipe,
        List<BoxUse.HaveCharInfo> haveChar,
        List<BoxUse.HaveItemInfo> haveItem,
        List<BoxUse.HaveSkinInfo> haveSkin
    )
        : base(book, recipe, haveSkin)
    {
        this.haveChar = haveChar;
        this.haveItem = haveItem;
        // Enters the starting characters in the holdings, even when the recipe draws none.
        book.CheakCharPool(haveChar, haveItem);
    }

    protected override BoxUse.CharPowerPool PiecePools => Book.CheakCharPool(haveChar, haveItem);

    protected override BoxUse.BoxClipInfo DrawCharacter(List<int> pool, int lm, int ck)
    {
        var character = Book.GetCharOne(pool, lm, ck);
        if (haveChar.Exists(owned => owned.charId == character.charId))
            return Stock(PiecesOf(character));
        // Entered at once, so that a second draw of the same id from this box takes the branch
        // above and yields pieces.
        haveChar.Add(new(character.charId, 0));
        return new(BoxClipInfo.Character, character.charId, 0);
    }

    protected override BoxUse.AllSkinInfo DrawSkin(List<int> pool, int lm, int ck) => Book.GetSkinOne(pool, lm, ck);

    protected override BoxUse.BoxClipInfo DrawPowerClip(List<int> pool) => Stock(PieceOf(Book.GetPowerOne(pool)));

    private BoxUse.BoxClipInfo Stock(BoxUse.BoxClipInfo pieces)
    {
        // Keeps one entry per item id: with 30 held, a draw of 50 replaces the entry by one with
        // 80.
        var index = haveItem.FindIndex(item => item.itemId == pieces.id);
        if (index < 0)
            haveItem.Add(new(pieces.id, 0, pieces.num));
        else
            haveItem[index] = haveItem[index] with { num = haveItem[index].num + pieces.num };
        return pieces;
    }
}
