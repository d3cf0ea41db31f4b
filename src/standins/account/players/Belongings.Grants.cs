/*
 * Adds goods to a player's belongings, whether they come from a list of goods or from a box rolled
 * here. Goods other than skills become BoxClipInfo units, and the switch on their type decides
 * which store they change. OpenBox rolls first and then sends its units through that same switch.
 */
namespace Plucky.StandIns;

// The client applies each grant to its own copy and uploads nothing, so these do exactly what it does.
public sealed partial class Belongings
{
    public void Grant(IEnumerable<GoodsInfo> goods)
    {
        foreach (var item in goods)
        {
            if (item is GoodsSumSkill skill)
                Skills.LernSkill(skill.skillID);
            else
                Grant(item.ConvertToBoxClipInfo());
        }
    }

    public void Grant(BoxClipInfo unit)
    {
        // A unit that matches no case is dropped without an error, such as a currency whose id
        // lies outside Coin to Cash.
        switch (unit.type)
        {
            case BoxClipInfo.Currency when unit.id is >= CurrencyId.Coin and <= CurrencyId.Cash:
                AddCurrency(unit.id, unit.num);
                break;
            case BoxClipInfo.Character:
                Unlock((CharType)unit.id);
                break;
            case BoxClipInfo.Skin:
                // For a skin, num is its index and not an amount. A skin already owned turns into
                // one piece of it.
                if (!AddSkin((SkinType)unit.id, unit.num))
                    AddPieces(ItemIds.OfSkinPiece((SkinType)unit.id, unit.num), 1);
                break;
            // Such an id is a bare character number and is shifted into the item id range; this
            // case must precede the general one, which takes ids as they are.
            case BoxClipInfo.CharacterPiece when unit.id < ItemIds.FirstCharacterPiece:
                AddPieces(ItemIds.FirstCharacterPiece + unit.id, unit.num);
                break;
            case BoxClipInfo.PowerClip or BoxClipInfo.CharacterPiece or BoxClipInfo.SkinPiece:
                AddPieces(unit.id, unit.num);
                break;
        }
    }

    /// <summary>Rolls a box against what the player holds, and grants what came out.</summary>
    public List<BoxClipInfo> OpenBox(int boxId)
    {
        var rolled = boxId is 0 or >= BoxUse.FirstFixedBoxId
            ? Books.Boxes.Box_Id0(boxId)
            : Books.Boxes.Box_All(boxId, HeldCharacters(), HeldItems(), HeldSkins());
        var units = rolled.ConvertAll<BoxClipInfo>(unit => unit);
        // The roll is complete before anything is granted, so units of one box do not affect each
        // other's draw.
        units.ForEach(Grant);
        return units;
    }

    private List<BoxUse.HaveCharInfo> HeldCharacters() =>
        [
            .. CharacterLevels
                .Select((level, type) => new BoxUse.HaveCharInfo((short)type, (short)level))
                .Where(held => held.level != Locked),
        ];

    private List<BoxUse.HaveItemInfo> HeldItems() =>
        [.. Items.Select(item => new BoxUse.HaveItemInfo((short)item.Key, (short)item.Value.Level, item.Value.Pieces))];

    /// <summary>
    /// Skins holds item ids, so SkinOf turns them back into type and index.
    /// </summary>
    private List<BoxUse.HaveSkinInfo> HeldSkins() =>
        [.. Skins.Select(ItemIds.SkinOf).Select(skin => new BoxUse.HaveSkinInfo((short)skin.Type, (short)skin.Index))];
}
