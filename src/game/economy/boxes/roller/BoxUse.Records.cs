namespace Plucky.Game;

public sealed partial class BoxUse
{
    private const short HunterSide = 0;
    private const short ChickenSide = 1;

    /// <summary>The book's own reward unit; it converts to and from the shared one without loss.</summary>
    public record struct BoxClipInfo(short type, short id, int num)
    {
        public static implicit operator Game.BoxClipInfo(BoxClipInfo unit) => new(unit.type, unit.id, unit.num);

        public static implicit operator BoxClipInfo(Game.BoxClipInfo unit) => new(unit.type, unit.id, unit.num);
    }

    /// <summary>The recipe of a random box that aims at <c>num</c> units.</summary>
    public record struct AllBoxInfo(
        short id,
        short num,
        BoxTypeInfo gold,
        BoxTypeInfo rudy,
        BoxTypeInfo adCoin,
        BoxTypeInfo charI,
        BoxTypeInfo body,
        BoxTypeInfo part,
        BoxTypeInfo power
    );

    /// <summary>
    /// One kind of unit within a recipe: its weight and how few and how many a box holds. The two arguments are a
    /// currency's range of amounts, or for characters and skins the weights of the hunter's and the chickens' side.
    /// </summary>
    public record struct BoxTypeInfo(short ratio, short numMin, short numMax, short arg1, short arg2);

    /// <summary>A box whose content is fixed.</summary>
    public record struct AllBoxStableInfo(short id, short num, List<BoxClipInfo> list_clip);

    /// <summary>A skin that boxes can hold.</summary>
    public record struct AllSkinInfo(short group, short type, short index, short star);

    /// <summary>A skin and a window of local time, in ticks.</summary>
    public record struct LimitSkinInfo(short type, short index, long frist, long last);

    /// <summary>A power clip's pieces, power and price for each step from level 0 on.</summary>
    public record struct AllPowerClipInfo(
        short itemId,
        short group,
        List<short> upNum,
        List<short> power,
        List<int> price,
        int upMax
    );

    /// <summary>A character's piece item, and the pieces and price of each level.</summary>
    public record struct AllCharInfo(short itemId, short charId, short group, List<short> upNum, List<int> price);

    /// <summary>A character that is favoured inside a window of local time, in ticks.</summary>
    public record struct LimitUpCharInfo(short charId, long frist, long last);

    /// <summary>A range of coins; <c>max</c> itself is not drawn.</summary>
    public record struct GoldInfo(short min, short max);

    /// <summary>A power clip's level and the player's pieces and coins after an upgrade.</summary>
    public record struct PowerClipUpInfo(bool canUp, short levelUp, short clipUp, int coinUp);

    /// <summary>A character that the player owns.</summary>
    public record struct HaveCharInfo(short charId, short level);

    /// <summary>A skin that the player owns.</summary>
    public record struct HaveSkinInfo(short type, short id);

    /// <summary>The player's stock of a power clip or of a character's pieces.</summary>
    public record struct HaveItemInfo(short itemId, short level, int num);

    /// <summary>What a character or power-clip draw may yield, as positions in the book's lists.</summary>
    public record struct CharPowerPool(List<int> charPool, List<int> powerPool);

    /// <summary>What a skin draw may yield, as positions in the book's skin list.</summary>
    public record struct SkinPool(List<int> bodyPool, List<int> partPool);
}
