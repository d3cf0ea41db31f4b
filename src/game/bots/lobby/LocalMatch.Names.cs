/*
 * Supplies the match with bot nicknames from ten fixed pools. CreatePlayerList loops over
 * DrawNames and makes a bot of each name as it is yielded, so net ids follow the order of the
 * draw. DrawNames filters copies of the pools by language and by the user's name, then uses up one
 * pool for each bot. The static arrays are only read, so every match starts from the full set.
 * That names differ within a match rests on no name standing in two pools.
 */
namespace Plucky.Game;

// The bots' nicknames. Each pool has a flavour of its own, and no two bots of a match draw from the same one.
public sealed partial class LocalMatch
{
    // csharpier-ignore-start
    private static readonly string[] localName0 =
    [
        "Eggscape", "HenPecked", "Clucky", "Eggward", "PeckPerfect", "咯咯哒",
        "小鸡别回头", "Yolko", "SirPecksALot", "今天不下蛋", "FowlPlay", "Eggbert",
        "鸡不可失", "NestEgg", "闻鸡起舞", "WingIt", "呆若木鸡", "CoopTrooper",
    ];

    private static readonly string[] localName1 =
    [
        "Mochi", "奶茶三分糖", "ToastyBun", "芝士年糕", "Pickles", "麻辣小龙虾",
        "WaffleCat", "一口布丁", "NoodleArms", "糖炒栗子", "Biscuit42", "香菜多放点",
        "TaterTot", "冰镇西瓜", "Dumpling", "半糖去冰", "JamOnToast",
    ];

    private static readonly string[] localName2 =
    [
        "NeverCaught", "最后的赢家", "ClutchKing", "走位很风骚", "TopOfTheCoop", "一挑四",
        "Untouchable", "全场最佳", "GearLord", "稳住能赢", "ProDodger", "无敌小旋风",
        "CarryMe_Not", "闪电飞毛腿", "FinalBoss", "你追不到我", "AceHigh", "单排上王者",
    ];

    private static readonly string[] localName3 =
    [
        "LagDidIt", "萌新求带", "JustLooking", "别打我呀", "BrbTea", "手滑了",
        "WrongButton", "我先溜了", "OopsAgain", "网卡不怪我", "FirstGame", "路过的",
        "LowBattery", "再来一局", "NotMyFault", "躺赢选手", "StillLoading", "作业没写完",
    ];

    private static readonly string[] localName4 =
    [
        "SleepyOtter", "橘猫不胖", "MadBadger", "柴犬阿福", "TinyMoose", "熊猫眼",
        "GooseOnLoose", "一只咸鱼", "FoxInSocks", "企鹅不怕冷", "Capy_Bara", "仓鼠球",
        "LazyLlama", "兔子先生", "WiseOwl7", "海豹拍肚皮", "Hedgie", "小鹿乱撞",
        "PuddleDuck",
    ];

    private static readonly string[] localName5 =
    [
        "MoonlitHay", "晚风", "DuskRunner", "星河入梦", "Drizzle", "夏日蝉鸣",
        "NorthWind", "北巷初雪", "Firefly", "半亩月光", "MistyMorning", "云朵收藏家",
        "AfterRain", "山间清风", "Starling", "落日余晖", "FrostByte", "南风知我意",
    ];

    /// <summary>
    /// Half of these 16 names are plain ASCII, which leaves eight for an English game. A pool needs
    /// at least two such names, or the user's own name could empty it before the draw.
    /// </summary>
    private static readonly string[] localName6 =
    [
        "Maya_07", "小雨", "TomTom", "阿杰", "LucyLoo", "婷婷",
        "Ravi99", "大鹏", "Nina_K", "乐乐", "OllieB", "老王",
        "Sofia22", "小周同学", "Kenji", "豆豆",
    ];

    /// <summary>
    /// The English filter looks at characters, not at words: 233333 stays in, while a name with a
    /// single mark such as 丶 drops out whole.
    /// </summary>
    private static readonly string[] localName7 =
    [
        "xX_Peck_Xx", "丶小七", "o0Bubbles0o", "灬浅笑灬", "zzZ_Zzz", "丿破晓",
        "qwerty88", "喵喵喵", "l33tbeak", "233333", "iiMango", "哈哈哈哈嗝",
        "Mr_Nobody", "六六六", "asdf_jk", "嘤嘤怪", "OwO_Run",
    ];

    private static readonly string[] localName8 =
    [
        "InTheBox", "草丛三兄弟", "TipToe", "我是一个箱子", "HideNSqueak", "看不见我",
        "ShadowPeep", "悄悄开电机", "BushCamper", "蹲草专业户", "QuietFeet", "溜了溜了",
        "NotABox", "隐身中", "SlyBoots", "躲猫猫冠军",
    ];

    private static readonly string[] localName9 =
    [
        "NightShift", "隔壁班班长", "CaptainCorn", "摸鱼大师", "DrFeathers", "退休老干部",
        "BarnBaron", "首席干饭人", "ChefSurprise", "熬夜冠军", "FarmerJo", "快递小哥",
        "LadyHaystack", "村口修电机", "Prof_Nugget", "农场保安", "MayorMud",
    ];
    // csharpier-ignore-end

    /// <summary>
    /// One name for each bot, each from another pool, so that no two read alike, and none the user's own: a bot of the
    /// same name would be told from him neither on the pick screen nor in the feed.
    /// </summary>
    public static IEnumerable<string> DrawNames(string userName)
    {
        // As an iterator body this runs only once the caller starts its loop, and a second loop
        // would draw other names. The list is local because the draw removes pools from it.
        List<string[]> pools =
        [
            localName0,
            localName1,
            localName2,
            localName3,
            localName4,
            localName5,
            localName6,
            localName7,
            localName8,
            localName9,
        ];
        if (App.Language == Language.English)
            pools = pools.ConvertAll(pool => Array.FindAll(pool, name => name.All(char.IsAscii)));
        // Case and the user's outer spaces are ignored, so a user called " mochi " takes Mochi out
        // of localName1. The entries are not trimmed, so they must be written without outer
        // spaces. A null userName would throw here.
        pools = pools.ConvertAll(pool =>
            Array.FindAll(pool, name => !string.Equals(name, userName.Trim(), StringComparison.OrdinalIgnoreCase))
        );
        for (var bot = 0; bot < BotCount; bot++)
        {
            var pool = Rng.AnyOf(pools);
            // Arrays compare by reference, so exactly the drawn pool goes. Four bots choose among
            // ten, nine, eight and then seven pools; BotCount must not exceed the number of pools.
            pools.Remove(pool);
            yield return Rng.AnyOf(pool);
        }
    }
}
