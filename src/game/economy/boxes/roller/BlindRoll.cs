namespace Plucky.Game;

/// <summary>A roll that knows nothing of the player: pieces may repeat, and no character is unlocked.</summary>
internal sealed class BlindRoll(BoxUse book, BoxUse.AllBoxInfo recipe) : PoolRoll(book, recipe, haveSkin: [])
{
    protected override BoxUse.CharPowerPool PiecePools => Book.CheakCharPowerPool_Haiwai();

    protected override BoxUse.BoxClipInfo DrawCharacter(List<int> pool, int lm, int ck) =>
        PiecesOf(Book.GetCharOne_Haiwai(pool, lm, ck));

    protected override BoxUse.AllSkinInfo DrawSkin(List<int> pool, int lm, int ck) =>
        Book.GetSkinOne_Haiwai(pool, lm, ck);

    protected override BoxUse.BoxClipInfo DrawPowerClip(List<int> pool) => PieceOf(Book.GetPowerOne_Haiwai(pool));
}
