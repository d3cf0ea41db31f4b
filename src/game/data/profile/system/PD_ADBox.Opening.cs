/*
 * Opens supply boxes, on the device or through the server. Without a client, Net_GetSkinBox calls
 * Roll, which hands the box manager lists of what the player owns; with one, the server draws and
 * Accept prepares its answer. Both ways yield the same unit type, so callers need not know the
 * mode.
 */
namespace Plucky.Game;

public sealed partial class PD_ADBox
{
    /// <summary>The supply box that is bought with coins; the server's draw starts with its price.</summary>
    public const int CoinBox = 6;
    public const int CoinBoxPrice = 2000;

    /// <summary>Opens a supply box; the list is empty when nothing was gained. The caller adds it to the profile.</summary>
    public void Net_GetSkinBox(int boxId, Action<List<BoxUse.BoxClipInfo>> callback)
    {
        // Without a client the callback runs before this method returns.
        if (client == null)
            callback(Roll(boxId));
        else
            client.Lot(
                (byte)boxId,
                (drawn, answer) => callback(answer == DBClient.Ok ? Accept(boxId, drawn ?? []) : [])
            );
    }

    private List<BoxUse.BoxClipInfo> Accept(int boxId, List<BoxClipInfo> drawn)
    {
        // The first unit of a coin box is its price, not a gain. A draw of a price of 2000 and two
        // goods takes 2000 coins off and returns the two goods; an empty draw does not match and
        // costs nothing.
        if (boxId == CoinBox && drawn is [var price, .. var goods])
        {
            pManager.SetCoinAdd(-price.num, show: true);
            drawn = goods;
        }
        PlayerData.LastData.Instance.OnOpenOneBox?.Invoke();
        return drawn.ConvertAll(unit => new BoxUse.BoxClipInfo(unit.type, unit.id, unit.num));
    }

    /// <summary>
    /// Ids from 1 up to just below FirstFixedBoxId are rolled against the player's possessions. The
    /// others, 0 included, go to Box_Id0, which gets only the id.
    /// </summary>
    private List<BoxUse.BoxClipInfo> Roll(int boxId) =>
        boxId is > 0 and < BoxUse.FirstFixedBoxId
            ? pManager.GetBoxManager().Box_All(boxId, OwnedCharacters(), OwnedItems(), OwnedSkins())
            : pManager.GetBoxManager().Box_Id0(boxId);

    /// <summary>
    /// Level 0 already counts as owned; only negative levels are left out.
    /// </summary>
    private List<BoxUse.HaveCharInfo> OwnedCharacters() =>
        [
            .. from character in pManager.CharLevel.GetCharLevelAll().Values
            where character.level >= 0
            select new BoxUse.HaveCharInfo((short)character.cType, (short)character.level),
        ];

    /// <summary>
    /// Character pieces have no level and are listed with 0.
    /// </summary>
    private List<BoxUse.HaveItemInfo> OwnedItems() =>
        [
            .. from clip in pManager.PowerClip.GetAllPowerClip()
            select new BoxUse.HaveItemInfo((short)clip.itemId, (short)clip.level, (short)clip.number),
            .. from pieces in pManager.CharLevel.GetCharClipAll().Values
            where pieces.num > 0
            select new BoxUse.HaveItemInfo((short)pieces.itemId, 0, (short)pieces.num),
        ];

    /// <summary>
    /// Gives one entry per owned skin: a slot with three indexes yields three.
    /// </summary>
    private List<BoxUse.HaveSkinInfo> OwnedSkins() =>
        [
            .. from slot in pManager.Skin.GetSkinAll()
            from index in slot.Value
            select new BoxUse.HaveSkinInfo((short)slot.Key, (short)index),
        ];
}
