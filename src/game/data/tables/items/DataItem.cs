namespace Plucky.Game;

/// <summary>The items, and the power clips with their levels.</summary>
public sealed class DataItem : DataTable<DataItem>
{
    public List<ItemInfo> list_item = [];
    public List<PowerClipInfo> list_powerClip = [];

    public ItemInfo GetItemInfo(int itemId)
    {
        if (list_item.HasIndex(itemId))
            return list_item[itemId];
        if (list_item.Count > 0)
            Log.Error($"物品列表越界！ index = {itemId}");
        return list_item.Fallback();
    }

    public List<PowerClipInfo> GetAllPowerClip() => list_powerClip;

    public List<PowerClipInfo> GetAllPowerClipByGroup(CharGroupType gType) =>
        list_powerClip.FindAll(clip => clip.group == (int)gType);

    public List<int> GetAllPowerClipIdByGroup(CharGroupType gType) =>
        GetAllPowerClipByGroup(gType).ConvertAll(clip => clip.id);

    public PowerClipInfo GetPowerClipById(int id)
    {
        if (list_powerClip.HasIndex(id))
            return list_powerClip[id];
        Log.Error($"PowerClip 列表: {id} 索引越界!");
        return new();
    }

    public PowerClipInfoCheak GetPowerClipByItemId(int itemId)
    {
        var found = list_powerClip.Find(clip => clip.item.id == itemId);
        return new(found != null, found ?? new());
    }

    /// <summary>An item. Its texts are indices into the character group of <see cref="DataLang"/>.</summary>
    public sealed class ItemInfo
    {
        public int id;
        public int name;
        public int info;
        public Sprite? icon;
    }

    /// <summary>A power clip. Element n of each array is about level n + 1.</summary>
    public sealed class PowerClipInfo
    {
        public ItemInfo item = new();
        public int id;

        /// <summary>The <see cref="CharGroupType"/> that can carry it.</summary>
        public int group;

        public int[] levelUpNum = [];
        public int[] power = [];
        public int[] price = [];
    }

    /// <summary>The result of a search; the clip is an empty record when none was found.</summary>
    public readonly record struct PowerClipInfoCheak(bool isHave, PowerClipInfo powerClip);
}
