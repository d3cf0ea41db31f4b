/*
 * Holds the counts of skin pieces and distributes loaded counts to the three places that keep
 * them. Without a client, Net_LoadItem reads three saved texts; with one, it takes a single list
 * from the server, and SetItem passes each row to the power clips, the character pieces or the
 * skin pieces. Both paths load with saving turned off, and the server path then saves all three
 * kinds once at the end. The entries of the other two kinds must be set up before loading.
 */
namespace Plucky.Game;

/// <summary>Keeps the skin pieces, and loads all three kinds of pieces, which the server holds in one list.</summary>
public sealed class PD_Item : ProfileComponent
{
    private const string SKINCLIP = "SKINCLIP";

    /// <summary>The count of each skin piece by item id, in the order in which they were first gained.</summary>
    private readonly OrderedDictionary<int, int> list_skinClip = [];

    public void Net_LoadItem(Action<bool> callback)
    {
        if (client == null)
        {
            ReadFromDevice();
            callback(true);
            return;
        }

        client.LoadItemList(text =>
        {
            // An empty list changes nothing but still counts as success; only a timeout reports
            // false.
            if (text is not (DBClient.TimedOut or ""))
                ReadItemList(text);
            callback(text != DBClient.TimedOut);
        });
    }

    public void SetSkinClipAdd(int id, int num) =>
        SetSkinClipByItemId(id, list_skinClip.GetValueOrDefault(id) + num, beSave: true);

    public void SetSkinClipByItemId(int id, int num, bool beSave)
    {
        // Unlike the other two kinds, the count is stored as given, with no floor at 0.
        // Overwriting an id keeps its place in the order.
        list_skinClip[id] = num;
        if (beSave)
            Local_SaveCharClip();
    }

    /// <summary>Saves the skin pieces, whatever the name says.</summary>
    public void Local_SaveCharClip() =>
        Preferences.SetString(
            SKINCLIP,
            string.Join('|', list_skinClip.Select(pieces => $"{pieces.Key},{pieces.Value}"))
        );

    public string Local_GetSkinClip() => Preferences.GetString(SKINCLIP);

    /// <summary>The reward unit of one piece.</summary>
    public BoxClipInfo GetBoxClipByItemId(int itemId) =>
        itemId switch
        {
            < ItemIds.FirstCharacterPiece => new(BoxClipInfo.PowerClip, itemId, 1),
            < ItemIds.FirstSkinPiece => new(BoxClipInfo.CharacterPiece, itemId, 1),
            _ => new(BoxClipInfo.SkinPiece, itemId, 1),
        };

    public SkinInfo GetSkinByItemId(int itemId)
    {
        var (type, index) = ItemIds.SkinOf(itemId);
        return new(type, index);
    }

    /// <summary>The pieces that the player has no more use for.</summary>
    public List<BoxClipInfo> GetAllItemOverage()
    {
        // A character at its top level has nothing left to spend pieces on, so its whole count is
        // surplus.
        var characters =
            from character in pManager.CharLevel.GetCharLevelAll().Values
            where character.level >= character.levelMax
            let pieces = pManager.CharLevel.GetCharClipByCharType(character.cType)
            select new BoxClipInfo(BoxClipInfo.CharacterPiece, pieces.itemId, pieces.num);
        var clips =
            from clip in pManager.PowerClip.GetAllPowerClip()
            where clip.level >= clip.levelMax
            select new BoxClipInfo(BoxClipInfo.PowerClip, clip.itemId, clip.number);
        // Skin pieces have no level to check here, so all of them are listed; the filter below
        // drops counts of 0 or less.
        var skins = list_skinClip.Select(pieces => new BoxClipInfo(BoxClipInfo.SkinPiece, pieces.Key, pieces.Value));
        return [.. characters.Concat(clips).Concat(skins).Where(unit => unit.num > 0)];
    }

    private void ReadFromDevice()
    {
        // The fields are item id, level and count, in the order Local_SavePowerClip writes them.
        // Saving here would rewrite the whole text once per record.
        foreach (var clip in FlatText.Records(pManager.PowerClip.Local_GetPowerClip(), ',', fieldCount: 3))
            pManager.PowerClip.SetPowerClip(clip[0], clip[1], clip[2], beSave: false);
        foreach (var pieces in FlatText.Records(pManager.CharLevel.Local_GetCharClip(), ',', fieldCount: 2))
            pManager.CharLevel.SetCharClip((CharType)pieces[0], pieces[1], beSave: false);
        foreach (var pieces in FlatText.Records(Local_GetSkinClip(), ',', fieldCount: 2))
            SetSkinClipByItemId(pieces[0], pieces[1], beSave: false);
    }

    private void ReadItemList(string text)
    {
        foreach (var line in FlatText.Lines(text))
        {
            // A row is item id, count and an optional level. "7,5" gives level 0, while "7,x,2" is
            // skipped because its count is unreadable. Items that no row names keep the count they
            // had.
            var fields = Array.ConvertAll(line.Split(','), FlatText.Int);
            if (fields is [{ } itemId, { } count, ..])
                SetItem(itemId, count, level: fields.ElementAtOrDefault(2) ?? 0);
        }
        pManager.PowerClip.Local_SavePowerClip();
        pManager.CharLevel.Local_SaveCharClip();
        Local_SaveCharClip();
    }

    private void SetItem(int itemId, int count, int level)
    {
        // Power clips are recognised by the item table, not by id range. SetPowerClip takes the
        // level before the count, the reverse of the server's row. An id below FirstSkinPiece that
        // belongs to no character is ignored further down.
        if (DataItem.Instance.GetPowerClipByItemId(itemId).isHave)
            pManager.PowerClip.SetPowerClip(itemId, level, count, beSave: false);
        else if (itemId < ItemIds.FirstSkinPiece)
            pManager.CharLevel.SetCharClipByItemId(itemId, count, beSave: false);
        else
            SetSkinClipByItemId(itemId, count, beSave: false);
    }

    /// <summary>A skin by its slot and its index.</summary>
    public readonly record struct SkinInfo(SkinType type, int id);
}
