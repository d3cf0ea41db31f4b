using static Plucky.Game.DBMsgType;

namespace Plucky.Game;

// Currencies, skins, items and character progress.
public sealed partial class DBClient
{
    private readonly StoredSlot<int> addCoin = StoredNumber(AddCoinReq, AddCoinRes, timedOut: -1);
    private readonly StoredSlot<int> addRuby = StoredNumber(UpdateRubyReq, UpdateRubyRes, timedOut: -1);
    private readonly StoredSlot<int> getRuby = StoredNumber(GetRubyReq, GetRubyRes, timedOut: -1);
    private readonly HandledSlot<int> getCurrency = new(
        GetCurrencyValueReq,
        GetCurrencyValueRes,
        reply => reply.Int32(),
        0
    )
    {
        WaitMs = ReplySlot.NoTimeOut,
    };

    private readonly StoredSlot<string> addSkin = StoredText(AddSkinReq, AddSkinRes);
    private readonly StoredSlot<string> selectSkin = StoredText(SelectedSkinReq, SelectedSkinRes);
    private readonly StoredSlot<string> changeCharSkin = StoredText(ChangedSkinReq, ChangedSkinRes);
    private readonly StoredSlot<List<SkinInfo>?> skinList = new(SkinListReq, SkinListRes, ReadSkins, null);
    private readonly HeldSlot<CharEquipSkinInfo?> charEquipSkin = new(
        GetCharSkinReq,
        GetCharSkinRes,
        (reply, _) => ReadEquippedSkins(reply)
    );

    private readonly StoredSlot<int> updateItem = StoredNumber(UpdateItemReq, UpdateItemRes, timedOut: -1);
    private readonly StoredSlot<int> loadItem = StoredNumber(LoadItemReq, LoadItemRes, timedOut: 0);
    private readonly StoredSlot<string> itemList = StoredText(LoadItemListReq, LoadItemListRes);
    private readonly HandledSlot<(int, int, int)> itemUpgrade = new(
        ItemUpgradeReq,
        ItemUpgradeRes,
        reply => (reply.Int32(), reply.Int32(), reply.Int32()),
        timedOut: (-2, 0, 0)
    );

    private readonly StoredSlot<string> updateCharAdv = StoredText(UpdateCharAdvDataReq, UpdateCharAdvDataRes);
    private readonly StoredSlot<CharAdvInfo[]?> getCharAdv = new(
        GetCharAdvDataReq,
        GetCharAdvDataRes,
        reply => reply.Counted(entry => BaseInfo.Read<CharAdvInfo>(entry.SizedBytes())),
        null
    );

    /// <param name="callback">Gets the new total, or -1.</param>
    public void AddCoin(int coin, Action<int> callback) => Ask(addCoin, Payload.Int32(coin), callback);

    /// <param name="callback">Gets the new total, or -1.</param>
    public void AddRuby(int ruby, Action<int> callback) => Ask(addRuby, Payload.Int32(ruby), callback);

    public void GetRuby(Action<int> callback) => Ask(getRuby, Nudge, callback);

    public void GetCurrency(byte currencyType, Action<int> callback) => Ask(getCurrency, [currencyType], callback);

    public void AddSkin(SkinInfo info, Action<string> callback) => Ask(addSkin, info.Serialize(), callback);

    public void SelectSkin(SkinInfo info, Action<string> callback) => Ask(selectSkin, info.Serialize(), callback);

    public void GetSkinList(int charId, Action<List<SkinInfo>?> callback) =>
        Ask(skinList, Payload.Int32(charId), callback);

    /// <param name="index">The slot in which the character wears the skin.</param>
    public void ChangedCharSkin(short charId, short index, short skinId, Action<string> callback) =>
        Ask(changeCharSkin, Payload.Int16(charId).Int16(index).Int16(skinId), callback);

    public void GetCharSkins(short charId, Action<CharEquipSkinInfo?> callback)
    {
        charEquipSkin.Held = null;
        Ask(charEquipSkin, Payload.Int16(charId), callback);
    }

    public void UpdateItem(ItemInfo item, Action<int> callback) =>
        Ask(updateItem, Payload.Int32(item.ItemId).Int32(item.Qty), callback);

    public void LoadItemList(Action<string> callback) => Ask(itemList, Nudge, callback);

    public void LoadItem(int itemId, Action<int> callback) => Ask(loadItem, Payload.Int32(itemId), callback);

    /// <param name="callback">Gets the new level (below 1 when refused), the pieces left and the coin total.</param>
    public void ItemUpgrade(int itemid, Action<int, int, int> callback) =>
        Ask(itemUpgrade, Payload.Int32(itemid), callback);

    public void UpdateCharAdvData(CharAdvInfo info, Action<string> callback) =>
        Ask(updateCharAdv, info.Serialize(), callback);

    public void GetCharAdvData(CharAdvInfo info, Action<CharAdvInfo[]?> callback) =>
        Ask(getCharAdv, info.Serialize(), callback);

    private static List<SkinInfo> ReadSkins(PayloadReader reply) =>
        reply.WholeEntries(
            2 * shortSize,
            entry => new SkinInfo { SkinType = entry.Int16(), SkinIndex = entry.Int16() }
        );

    private static CharEquipSkinInfo ReadEquippedSkins(PayloadReader reply) =>
        new() { CharID = reply.Int16(), SkinTypes = [.. reply.Entries(shortSize, entry => entry.Int16())] };
}
