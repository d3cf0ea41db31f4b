namespace Plucky.StandIns;

/// <summary>All that one player owns and has achieved. Stored by its public fields.</summary>
public sealed partial class Belongings
{
    public const int Locked = -1;
    public const int NoSkin = -1;

    /// <summary>By <see cref="CurrencyId"/>.</summary>
    public int[] Currencies = new int[CurrencyId.Cash + 1];

    /// <summary>By <see cref="CharType"/>.</summary>
    public int[] CharacterLevels = [.. CharGroup.All.Select(_ => Locked)];

    /// <summary>By <see cref="CharType"/>, then by <see cref="SkinType"/>.</summary>
    public int[][] WornSkins = [.. CharGroup.All.Select(_ => Enumerable.Repeat(NoSkin, (int)SkinType.Count).ToArray())];

    /// <summary>Each skin under the item id of its pieces.</summary>
    public List<int> Skins = [];

    /// <summary>Power clips, character pieces and skin pieces, by item id.</summary>
    public SortedDictionary<int, ItemStock> Items = [];

    public int GuideBits;
    public UserGoldBox GoldBoxes = new();
    public UserDailyBox DailyBoxes = new();
    public SummonerLevel.UserData Level = new();
    public UserSumSkill Skills = new();
    public UserDailiQuest Quests = new();
    public FFDLoginReward FirstDays = new();
    public TimeLoginReward LimitedDays = new();

    public static Belongings OfNewPlayer()
    {
        var belongings = new Belongings();
        foreach (var starter in BoxUse.Starters)
            belongings.Unlock(starter);
        belongings.AddSkin(SkinType.smoke, 0);
        belongings.AddSkin(SkinType.cookfire, 0);
        return belongings;
    }

    public static bool IsCharacter(int type) => type >= 0 && type < CharGroup.All.Count;

    public static bool IsSkin(SkinType type, int index) =>
        index >= 0 && index < DataSkin.Instance.GetSkinCountByType(type);

    /// <summary>Returns the new balance.</summary>
    public int AddCurrency(int id, long change) => Currencies[id] = Amounts.Add(Currencies[id], change);

    public bool TryPay(int currency, int price)
    {
        if (Currencies[currency] < price)
            return false;
        AddCurrency(currency, -price);
        return true;
    }

    /// <summary>An item that the player lacks has no pieces and level 0.</summary>
    public ItemStock Stock(int itemId) => Items.GetValueOrDefault(itemId) ?? new ItemStock();

    public ItemStock AddPieces(int itemId, int change)
    {
        var stock = Items[itemId] = Stock(itemId);
        stock.Pieces = Amounts.Add(stock.Pieces, change);
        return stock;
    }

    public bool HasSkin(SkinType type, int index) =>
        IsSkin(type, index) && Skins.Contains(ItemIds.OfSkinPiece(type, index));

    /// <summary>False when the player has it already.</summary>
    public bool AddSkin(SkinType type, int index)
    {
        if (HasSkin(type, index))
            return false;
        Skins.Add(ItemIds.OfSkinPiece(type, index));
        return true;
    }

    /// <summary>A character comes with its default skins. One that the player has already keeps its level.</summary>
    public void Unlock(CharType type)
    {
        CharacterLevels[(int)type] = Math.Max(0, CharacterLevels[(int)type]);
        var defaults = DataSkin.Instance.GetSkinDefult(type);
        var part = CharGroup.Cheak(type) == CharGroupType.lm ? SkinType.weapon : SkinType.foot;
        AddSkin(SkinType.body, defaults[(int)SkinType.body]);
        AddSkin(part, defaults[(int)part]);
        if (type == CharType.engineer)
            AddSkin(SkinType.body, DataSkin.Instance.tapBody);
    }

    /// <summary>What a player holds of one item. Only power clips have levels.</summary>
    public sealed class ItemStock
    {
        public int Pieces;
        public int Level;
    }
}
