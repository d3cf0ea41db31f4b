namespace Plucky.Game;

/// <summary>The one numbering that power clips (below 100), character pieces and skin pieces share.</summary>
public static class ItemIds
{
    public const int FirstCharacterPiece = 100;
    public const int FirstSkinPiece = 1000;

    private const int IdsPerSkinType = 5000;

    public static int OfSkinPiece(SkinType type, int index) => FirstSkinPiece + (int)type * IdsPerSkinType + index;

    /// <summary>The skin that a piece belongs to. The index is -1 when the item is no skin piece.</summary>
    public static (SkinType Type, int Index) SkinOf(int itemId)
    {
        if (itemId < FirstSkinPiece)
            return (SkinType.body, -1);
        var (type, index) = Math.DivRem(itemId - FirstSkinPiece, IdsPerSkinType);
        return ((SkinType)type, index);
    }
}
