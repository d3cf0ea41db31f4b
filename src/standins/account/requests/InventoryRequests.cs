/*
 * Answers requests about the player's own currencies, skins, items and character levels, all kept
 * in r.Mine. AddTo ties each message type to a handler, which takes its arguments from the payload
 * or from a serialized record. Handlers that add, wear or set something test the request first, so
 * a refusal leaves the belongings as they were. A refusal is Refused where the answer is a number
 * and Answers.Failed where it is text.
 */
using static Plucky.Game.DBMsgType;

namespace Plucky.StandIns;

/// <summary>Currencies, skins, items and character progress.</summary>
internal static class InventoryRequests
{
    /// <summary>
    /// Cannot be mistaken for a balance or a piece count, which are zero or more.
    /// </summary>
    private const int Refused = -1;
    /// <summary>
    /// Wildcard a client sends in place of a character number to skip the filter in ListSkins and
    /// ListCharacters.
    /// </summary>
    private const int AllCharacters = -1;

    public static void AddTo(Routes routes)
    {
        routes.Number(AddCoinReq, r => AddCurrency(r, CurrencyId.Coin));
        routes.Number(UpdateRubyReq, r => AddCurrency(r, CurrencyId.Ruby));
        routes.Number(GetRubyReq, r => r.Mine.Currencies[CurrencyId.Ruby]);
        // A currency number past the end answers 0 instead of throwing.
        routes.Number(GetCurrencyValueReq, r => r.Mine.Currencies.ElementAtOrDefault(r.Payload.Byte()));

        routes.Bytes(SkinListReq, ListSkins);
        routes.Bytes(GetCharSkinReq, ListWornSkins);
        routes.Text(AddSkinReq, AddSkin);
        routes.Text(SelectedSkinReq, SelectSkin);
        // C# evaluates arguments from left to right, so the payload must hold character, slot and
        // index in that order.
        routes.Text(
            ChangedSkinReq,
            r => Wear(r.Mine, r.Payload.Int16(), (SkinType)r.Payload.Int16(), r.Payload.Int16())
        );

        routes.Text(
            LoadItemListReq,
            r => string.Concat(r.Mine.Items.Select(item => $"{item.Key},{item.Value.Pieces},{item.Value.Level}\n"))
        );
        routes.Number(LoadItemReq, r => r.Mine.Stock(r.Payload.Int32()).Pieces);
        routes.Number(UpdateItemReq, AddItem);

        routes.Bytes(GetCharAdvDataReq, ListCharacters);
        routes.Text(UpdateCharAdvDataReq, SetCharacter);
    }

    private static int AddCurrency(Request r, int currency)
    {
        var change = r.Payload.Int32();
        // The sum is taken as long because an int would wrap: 2,000,000,000 plus 2,000,000,000
        // would turn negative and be refused. A balance of 10 with a change of -10 passes, with
        // -11 it is refused.
        return (long)r.Mine.Currencies[currency] + change < 0 ? Refused : r.Mine.AddCurrency(currency, change);
    }

    private static byte[] ListSkins(Request r)
    {
        var character = r.Payload.Int32();
        // An owned skin is stored as one item id, which SkinOf splits into the type and index that
        // the filter and the reply need.
        var skins = r
            .Mine.Skins.Select(ItemIds.SkinOf)
            .Where(skin => character == AllCharacters || Fits(character, skin.Type, skin.Index));
        return new PayloadWriter().Each(skins, (to, skin) => to.Int16((short)skin.Type).Int16((short)skin.Index));
    }

    private static byte[] ListWornSkins(Request r)
    {
        var character = r.Payload.Int16();
        // An unknown character gets its number back with no skins after it. The position in the
        // list is the slot, as Wear writes it.
        return new PayloadWriter()
            .Int16(character)
            .Each(r.Mine.WornSkins.ElementAtOrDefault(character) ?? [], (to, skin) => to.Int16((short)skin));
    }

    private static string AddSkin(Request r)
    {
        var skin = r.Record<SkinInfo>();
        if (!Belongings.IsSkin((SkinType)skin.SkinType, skin.SkinIndex))
            return Answers.Failed;
        // False from AddSkin means the player has the skin already, which the client is told apart
        // from a failure.
        return r.Mine.AddSkin((SkinType)skin.SkinType, skin.SkinIndex) ? Answers.Ok : Answers.Already;
    }

    private static string SelectSkin(Request r)
    {
        var skin = r.Record<SkinInfo>();
        return Wear(r.Mine, skin.CharID, (SkinType)skin.SkinType, skin.SkinIndex);
    }

    private static string Wear(Belongings mine, int character, SkinType slot, int index)
    {
        // The skin must be owned and also usable by this character in this slot; both ways of
        // changing a skin end in this test.
        if (!mine.HasSkin(slot, index) || !Fits(character, slot, index))
            return Answers.Failed;

        mine.WornSkins[character][(int)slot] = index;
        return Answers.Ok;
    }

    private static bool Fits(int character, SkinType slot, int index) =>
        DataSkin.Instance.CheakSkinCTypeCanUse((CharType)character, slot, index);

    private static int AddItem(Request r)
    {
        var (itemId, change) = (r.Payload.Int32(), r.Payload.Int32());
        var (slot, index) = ItemIds.SkinOf(itemId);
        // An id counts as an item if it is a power clip, a character's piece or a skin. Character
        // pieces are numbered from FirstCharacterPiece, so that id plus 2 belongs to character 2.
        // SkinOf runs on whatever id came in, and IsSkin decides whether its result means
        // anything.
        var isItem =
            DataItem.Instance.GetPowerClipByItemId(itemId).isHave
            || Belongings.IsCharacter(itemId - ItemIds.FirstCharacterPiece)
            || Belongings.IsSkin(slot, index);
        return isItem ? r.Mine.AddPieces(itemId, change).Pieces : Refused;
    }

    private static byte[] ListCharacters(Request r)
    {
        var wanted = r.Record<CharAdvInfo>().CharID;
        // The position in CharacterLevels is the character number, so numbering has to come before
        // filtering: with a locked character 0 and an owned character 1, filtering first would
        // report the latter as 0. Exp carries the level, not experience points.
        var owned = r
            .Mine.CharacterLevels.Select(
                (level, type) =>
                    new CharAdvInfo
                    {
                        PId = r.Me.Pid,
                        CharID = type,
                        Exp = level,
                        SkillID = r.Mine.Skills.selectSkillTree[type],
                    }
            )
            .Where(character =>
                character.Exp != Belongings.Locked && (wanted == AllCharacters || wanted == character.CharID)
            )
            .ToList();
        return new PayloadWriter()
            .Int32(owned.Count)
            .Each(owned, (to, character) => to.SizedBytes(character.Serialize()));
    }

    private static string SetCharacter(Request r)
    {
        var character = r.Record<CharAdvInfo>();
        // The character is tested first because its number is then used to look up the skill data.
        // The level must be an index into the price list: with 5 prices, 0 to 4 pass and 5 fails.
        if (
            !Belongings.IsCharacter(character.CharID)
            || character.Exp < 0
            || character.Exp >= DataSkill.Instance.GetCSkillAllInfoByType(character.CharID).price.Length
        )
            return Answers.Failed;

        // Unlocking comes before the level is written, so the requested level is the one that
        // stays.
        r.Mine.Unlock((CharType)character.CharID);
        r.Mine.CharacterLevels[character.CharID] = character.Exp;
        r.Mine.Skills.UpdateSelectSkillTree(character.CharID, character.SkillID);
        return Answers.Ok;
    }
}
