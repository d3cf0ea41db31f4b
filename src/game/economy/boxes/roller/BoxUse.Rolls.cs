namespace Plucky.Game;

public sealed partial class BoxUse
{
    /// <summary>Box ids from here on are fixed boxes.</summary>
    public const int FirstFixedBoxId = 100;

    /// <summary>Rolls a random box against the player's holdings, which receive everything that is drawn.</summary>
    public List<BoxClipInfo> Box_All(
        int id,
        List<HaveCharInfo> haveChar,
        List<HaveItemInfo> haveItem,
        List<HaveSkinInfo> haveSkin
    )
    {
        random = SeededByClock();
        return FindRecipe(id) is { } recipe ? new HoldingsRoll(this, recipe, haveChar, haveItem, haveSkin).Run() : [];
    }

    /// <summary>Rolls a random box as if the player held nothing; any other id gives the fixed box.</summary>
    public List<BoxClipInfo> Box_All_Haiwai(int id)
    {
        random = SeededByClock();
        return id < FirstFixedBoxId && FindRecipe(id) is { } recipe ? new BlindRoll(this, recipe).Run() : FixedBox(id);
    }

    /// <summary>Id 0 rolls the currencies of the first recipe; any other id gives the fixed box.</summary>
    public List<BoxClipInfo> Box_Id0(int id)
    {
        if (id != 0)
            return FixedBox(id);
        if (list_box.Count == 0)
            return [];
        random = SeededByClock();
        return new BoxRoll(this, list_box[0]).Run();
    }

    /// <summary>Turns a skin, which the player has already, into a piece of that skin.</summary>
    public BoxClipInfo ClipToItem(BoxClipInfo info) =>
        info.type == Game.BoxClipInfo.Skin
            ? new(Game.BoxClipInfo.SkinPiece, (short)ItemIds.OfSkinPiece((SkinType)info.id, info.num), 1)
            : info;

    private AllBoxInfo? FindRecipe(int id) => Find(list_box, recipe => recipe.id == id);

    private List<BoxClipInfo> FixedBox(int id) => [.. Find(list_boxStable, box => box.id == id)?.list_clip ?? []];
}
