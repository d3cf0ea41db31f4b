/*
 * Keeps one record per power clip, made at level 0 in OnInit and replaced whole when its level or
 * count changes, because power and costs depend on the level. Net_UpPowerClip refuses a clip at
 * its top level, then either pays for the upgrade on the device or asks the server and adopts its
 * answer. Both ways end in SetPowerClip, which rebuilds the record through PowerClipInfo.Of and
 * saves.
 */
namespace Plucky.Game;

/// <summary>The level of every power clip, and how many of its pieces the player holds.</summary>
public sealed class PD_PowerClip : ProfileComponent
{
    private const string POWERCLIP = "POWERCLIP";

    private readonly List<PowerClipInfo> list_powerClip = [];

    public void SetPowerClip(int itemId, int level, int num, bool beSave)
    {
        // An item id that is not in the table changes nothing, though a requested save still
        // happens.
        if (DataItem.Instance.GetPowerClipByItemId(itemId) is (true, var data))
        {
            var clip = PowerClipInfo.Of(data, level, num);
            var at = list_powerClip.FindIndex(held => held.itemId == itemId);
            if (at >= 0)
                list_powerClip[at] = clip;
            else
                list_powerClip.Add(clip);
        }
        if (beSave)
            Local_SavePowerClip();
    }

    public void SetPowerClipNum(int itemId, int num) =>
        SetPowerClip(itemId, GetPowerClipInfo(itemId).level, num, beSave: true);

    /// <summary>
    /// A negative addNum takes pieces away, and PowerClipInfo.Of stops the count at 0.
    /// </summary>
    public void SetPowerClipAdd(int itemId, int addNum) =>
        SetPowerClipNum(itemId, GetPowerClipInfo(itemId).number + addNum);

    /// <summary>Raises a clip by one level, for pieces and coins.</summary>
    public void Net_UpPowerClip(int id, Action<bool> act)
    {
        // A clip that is not found comes back all zeros, so it too is at its top level.
        var clip = list_powerClip.Find(held => held.id == id);
        if (clip.level >= clip.levelMax)
            act(false);
        else if (client == null)
            act(UpgradeOnDevice(clip));
        else
            client.ItemUpgrade(
                clip.itemId,
                (level, pieces, coins) => act(AcceptUpgrade(clip.itemId, level, pieces, coins))
            );
    }

    public List<PowerClipInfo> GetAllPowerClip() => list_powerClip;

    public List<PowerClipInfo> GetAllPowerClipByGroup(CharGroupType gType) =>
        list_powerClip.FindAll(clip => clip.gType == gType);

    public PowerClipInfo GetPowerClipInfo(int itemId) => list_powerClip.Find(clip => clip.itemId == itemId);

    public void Local_SavePowerClip()
    {
        // An empty list is not written, so it cannot wipe the levels saved earlier.
        if (list_powerClip.Count > 0)
            Preferences.SetString(
                POWERCLIP,
                string.Join('|', list_powerClip.Select(clip => $"{clip.itemId},{clip.level},{clip.number}"))
            );
    }

    public string Local_GetPowerClip() => Preferences.GetString(POWERCLIP);

    protected override void OnInit()
    {
        // Clearing first keeps a repeated start from listing the clips twice.
        list_powerClip.Clear();
        list_powerClip.AddRange(
            DataItem.Instance.GetAllPowerClip().Select(data => PowerClipInfo.Of(data, level: 0, pieces: 0))
        );
    }

    private bool UpgradeOnDevice(PowerClipInfo clip)
    {
        // Both costs are checked before anything is taken. The caller must have ruled out the top
        // level, whose costs of -1 would pass this test and add a coin. With 12 pieces and a cost
        // of 10, the clip goes up one level and keeps 2.
        if (clip.number < clip.levelUpNum || pManager.GetCoin() < clip.levelUpPrice)
            return false;
        pManager.SetCoinAdd(-clip.levelUpPrice, show: true);
        SetPowerClip(clip.itemId, clip.level + 1, clip.number - clip.levelUpNum, beSave: true);
        return true;
    }

    private bool AcceptUpgrade(int itemId, int level, int piecesLeft, int coinsLeft)
    {
        // A successful upgrade reaches at least level 1, so anything lower is taken as a refusal
        // and leaves clip and coins alone.
        if (level < 1)
            return false;
        // The server sends what is left after paying, so pieces and coins are set to these totals
        // rather than reduced by a cost.
        SetPowerClip(itemId, level, piecesLeft, beSave: true);
        pManager.SetCoin(coinsLeft, show: true);
        Analytics_Orvel.Instance.Analytics_OnItemLevelUp(itemId, level);
        return true;
    }

    /// <summary>A clip's level and power, and the pieces and coins that the next level costs (-1 at the top).</summary>
    public readonly record struct PowerClipInfo(
        int itemId,
        int level,
        int levelMax,
        int number,
        int id,
        CharGroupType gType,
        int levelPower,
        int levelUpNum,
        int levelUpPrice
    )
    {
        public static PowerClipInfo Of(DataItem.PowerClipInfo data, int level, int pieces)
        {
            // Levels run from 0 to the number of upgrade costs. With three costs, level 0 has
            // power 0 and pays levelUpNum[0], level 2 has power[1] and pays levelUpNum[2], and
            // level 3 has power[2] and costs of -1. The power and price arrays must be at least as
            // long as levelUpNum, or the lookups below fail.
            var top = data.levelUpNum.Length;
            level = Math.Clamp(level, 0, top);
            return new()
            {
                itemId = data.item.id,
                level = level,
                levelMax = top,
                number = Math.Max(0, pieces),
                id = data.id,
                gType = (CharGroupType)data.group,
                levelPower = level > 0 ? data.power[level - 1] : 0,
                levelUpNum = level < top ? data.levelUpNum[level] : -1,
                levelUpPrice = level < top ? data.price[level] : -1,
            };
        }
    }
}
