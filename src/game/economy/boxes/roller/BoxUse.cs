namespace Plucky.Game;

/// <summary>The box configuration book: every number needed to fill a reward box, and the rolls that do it.</summary>
public sealed partial class BoxUse
{
    public const string ResourcePath = "AssetData/BoxConfig";

    private const int FallbackDayCoins = 50;
    private const int FallbackGoldCoins = 10;

    private static readonly CharType[] Hunters = [CharType.person, CharType.hunter, CharType.shooter];
    private static readonly CharType[] Chickens =
    [
        CharType.hen,
        CharType.scout,
        CharType.cure,
        CharType.engineer,
        CharType.time,
    ];

    public List<AllBoxInfo> list_box = [];
    public List<AllBoxStableInfo> list_boxStable = [];

    /// <summary>Replaced at the start of every roll.</summary>
    public Random? random;
    public List<AllSkinInfo> list_skin = [];

    /// <summary>The weight of each star level.</summary>
    public List<int> list_skinStar = [100, 50, 20, 10, 1];

    /// <summary>Skins that drop only inside their window.</summary>
    public List<LimitSkinInfo> list_skinLimit = [];

    /// <summary>Skins that are favoured inside their window.</summary>
    public List<LimitSkinInfo> list_skinLimitUp = [];
    public List<AllPowerClipInfo> list_powerClip = [];
    public List<AllCharInfo> list_charClip = [];
    public List<LimitUpCharInfo> list_charLimitUp = [];
    public List<GoldInfo> list_gold = [new(10, 10), new(60, 60), new(200, 200)];
    public List<short> list_day = [50, 80, 150, 300, 500];

    /// <summary>The book that ships with the game.</summary>
    public static BoxUse Load()
    {
        var book = new BoxUse();
        Book.Read(ResourcePath, book.ReadBoxXml);
        return book;
    }

    /// <summary>The coins in the daily box at that position of the day.</summary>
    public int Box_TaskDay(int index) =>
        list_day.Count == 0 ? FallbackDayCoins : list_day[index < list_day.Count ? index : 0];

    public int Box_Gold(int index)
    {
        if (list_gold.Count == 0)
            return FallbackGoldCoins;
        var range = list_gold[index < list_gold.Count ? index : 0];
        return new Random((int)Time.Now.Ticks).Next(range.min, range.max);
    }

    public short GetPoweClipPowerByItem(int itemId, int level) =>
        level > 0 && FindPowerClip(itemId) is { } clip ? clip.power[level - 1] : (short)0;

    /// <summary>Whether the pieces and coins buy a power clip's next level, and what would be left of them.</summary>
    public PowerClipUpInfo GetPowerClipLevelUpByItem(int itemId, int levelNow, int clipNum, int coin)
    {
        if (FindPowerClip(itemId) is { } clip && levelNow < clip.upNum.Count)
        {
            var piecesLeft = clipNum - clip.upNum[levelNow];
            var coinsLeft = coin - clip.price[levelNow];
            if (piecesLeft >= 0 && coinsLeft >= 0)
                return new PowerClipUpInfo(true, (short)(levelNow + 1), (short)piecesLeft, coinsLeft);
        }
        return new PowerClipUpInfo(false, (short)levelNow, (short)clipNum, coin);
    }

    /// <summary>The character type at a position within a side.</summary>
    public short GetCharIndex(short group, short index) =>
        (short)(group == HunterSide ? Hunters : Chickens).ElementAtOrDefault(index);

    private static T? Find<T>(List<T> list, Predicate<T> match)
        where T : struct => list.FindIndex(match) is >= 0 and var index ? list[index] : null;

    private AllPowerClipInfo? FindPowerClip(int itemId) => Find(list_powerClip, clip => clip.itemId == (short)itemId);
}
