/*
 * Adds characters, skins and power clips to the kinds that the base roll handles. CanDraw tells
 * whether a kind has anything to give, and Draw fetches the pool and passes it to the subclass
 * method that picks from it. Skins are entered in the shared haveSkin list here, while characters
 * and power clips are left to the subclass to record.
 */
namespace Plucky.Game;

/// <summary>A roll that also draws characters, skins and power clips, each from a pool that may run dry.</summary>
internal abstract class PoolRoll(BoxUse book, BoxUse.AllBoxInfo recipe, List<BoxUse.HaveSkinInfo> haveSkin)
    : BoxRoll(book, recipe)
{
    private const int HunterPieces = 50;
    private const int ChickenPieces = 20;

    protected abstract BoxUse.CharPowerPool PiecePools { get; }

    /// <summary>
    /// The amount depends on the group: 50 pieces of the character's item for group 0, 20 for any
    /// other.
    /// </summary>
    protected static BoxUse.BoxClipInfo PiecesOf(BoxUse.AllCharInfo character) =>
        new(BoxClipInfo.CharacterPiece, character.itemId, character.group == 0 ? HunterPieces : ChickenPieces);

    protected static BoxUse.BoxClipInfo PieceOf(BoxUse.AllPowerClipInfo clip) =>
        new(BoxClipInfo.PowerClip, clip.itemId, 1);

    /// <summary>
    /// A kind that the base accepts is settled without working out a pool; otherwise one id left in
    /// the pool is enough.
    /// </summary>
    protected override bool CanDraw(Kind kind) => base.CanDraw(kind) || PoolOf(kind).Count > 0;

    protected override BoxUse.BoxClipInfo? Draw(Kind kind, BoxUse.BoxTypeInfo rule) =>
        kind switch
        {
            Kind.Character => DrawCharacter(PoolOf(kind), rule.arg1, rule.arg2),
            Kind.Body or Kind.Part => Keep(DrawSkin(PoolOf(kind), rule.arg1, rule.arg2)),
            Kind.PowerClip => DrawPowerClip(PoolOf(kind)),
            _ => base.Draw(kind, rule),
        };

    protected abstract BoxUse.BoxClipInfo DrawCharacter(List<int> pool, int lm, int ck);

    protected abstract BoxUse.AllSkinInfo DrawSkin(List<int> pool, int lm, int ck);

    protected abstract BoxUse.BoxClipInfo DrawPowerClip(List<int> pool);

    /// <summary>Worked out afresh for every draw, so that it sees what the same box has yielded so far.</summary>
    private List<int> PoolOf(Kind kind) =>
        kind switch
        {
            Kind.Character => PiecePools.charPool,
            Kind.PowerClip => PiecePools.powerPool,
            Kind.Body => Book.CheakSkinPool(haveSkin).bodyPool,
            _ => Book.CheakSkinPool(haveSkin).partPool,
        };

    private BoxUse.BoxClipInfo? Keep(BoxUse.AllSkinInfo skin)
    {
        // Group -1 means that no skin was drawn, so nothing is entered and the caller gets null.
        if (skin.group == -1)
            return null;
        // Must be entered before the next draw, because PoolOf works out the skin pools from this
        // list.
        haveSkin.Add(new(skin.type, skin.index));
        return new(BoxClipInfo.Skin, skin.type, skin.index);
    }
}
