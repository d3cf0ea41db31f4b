namespace Plucky.Game;

// The bots' nicknames. Each pool has a flavour of its own, and no two bots of a match draw from the same one. Each
// nickname is written in every language, so that a bot goes by a name of the game's own, as a player of that game
// would have chosen it; the handles that are no language's read alike in all three.
public sealed partial class LocalMatch
{
    // csharpier-ignore-start
    private static readonly BotNickname[] localName0 =
    [
        new("Eggscape", "越狱的蛋", "越獄的蛋"),
        new("HenPecked", "被啄了", "被啄了"),
        new("Clucky", "咯咯鸡", "咯咯雞"),
        new("Eggward", "蛋先生", "蛋先生"),
        new("PeckPerfect", "一啄一个准", "一啄一個準"),
        new("CluckCluck", "咯咯哒", "咯咯噠"),
        new("DontLookBack", "小鸡别回头", "小雞別回頭"),
        new("Yolko", "蛋黄君", "蛋黃君"),
        new("SirPecksALot", "啄啄大人", "啄啄大人"),
        new("NoEggsToday", "今天不下蛋", "今天不下蛋"),
        new("FowlPlay", "鸡飞狗跳", "雞飛狗跳"),
        new("Eggbert", "蛋宝", "蛋寶"),
        new("NowOrHen", "鸡不可失", "雞不可失"),
        new("NestEgg", "窝里蛋", "窩裡蛋"),
        new("UpAtDawn", "闻鸡起舞", "聞雞起舞"),
        new("WingIt", "随便扑腾", "隨便撲騰"),
        new("FrozenChick", "呆若木鸡", "呆若木雞"),
        new("CoopTrooper", "鸡舍卫兵", "雞舍衛兵"),
    ];

    private static readonly BotNickname[] localName1 =
    [
        new("Mochi", "麻薯", "麻糬"),
        new("BobaLessSugar", "奶茶三分糖", "奶茶三分糖"),
        new("ToastyBun", "烤面包", "烤麵包"),
        new("CheesyRiceCake", "芝士年糕", "芝士年糕"),
        new("Pickles", "酸黄瓜", "酸黃瓜"),
        new("SpicyCrawfish", "麻辣小龙虾", "麻辣小龍蝦"),
        new("WaffleCat", "华夫猫", "鬆餅貓"),
        new("OneBitePudding", "一口布丁", "一口布丁"),
        new("NoodleArms", "面条手", "麵條手"),
        new("RoastChestnut", "糖炒栗子", "糖炒栗子"),
        new("Biscuit42", "饼干42", "餅乾42"),
        new("ExtraCilantro", "香菜多放点", "香菜多放點"),
        new("TaterTot", "小薯球", "小薯球"),
        new("IcedMelon", "冰镇西瓜", "冰鎮西瓜"),
        new("Dumpling", "小饺子", "小餃子"),
        new("HalfSugarNoIce", "半糖去冰", "半糖去冰"),
        new("JamOnToast", "果酱吐司", "果醬吐司"),
    ];

    private static readonly BotNickname[] localName2 =
    [
        new("NeverCaught", "从没被抓过", "從沒被抓過"),
        new("LastOneStanding", "最后的赢家", "最後的贏家"),
        new("ClutchKing", "关键先生", "關鍵先生"),
        new("SlickMoves", "走位很风骚", "走位很風騷"),
        new("TopOfTheCoop", "鸡舍一哥", "雞舍一哥"),
        new("OneVsFour", "一挑四", "一挑四"),
        new("Untouchable", "碰不到我", "碰不到我"),
        new("MVPAgain", "全场最佳", "全場最佳"),
        new("GearLord", "电机之王", "電機之王"),
        new("KeepCalmAndWin", "稳住能赢", "穩住能贏"),
        new("ProDodger", "闪避大师", "閃避大師"),
        new("LilTornado", "无敌小旋风", "無敵小旋風"),
        new("CarryMe_Not", "不用带我", "不用帶我"),
        new("LightningLegs", "闪电飞毛腿", "閃電飛毛腿"),
        new("FinalBoss", "最终大魔王", "最終大魔王"),
        new("CantCatchMe", "你追不到我", "你追不到我"),
        new("AceHigh", "王牌在手", "王牌在手"),
        new("SoloToTheTop", "单排上王者", "單排上王者"),
    ];

    private static readonly BotNickname[] localName3 =
    [
        new("LagDidIt", "是延迟的锅", "是延遲的鍋"),
        new("NewHerePlsCarry", "萌新求带", "萌新求帶"),
        new("JustLooking", "随便看看", "隨便看看"),
        new("DontHitMe", "别打我呀", "別打我呀"),
        new("BrbTea", "泡茶去了", "泡茶去了"),
        new("ButterFingers", "手滑了", "手滑了"),
        new("WrongButton", "按错键了", "按錯鍵了"),
        new("ImOuttaHere", "我先溜了", "我先溜了"),
        new("OopsAgain", "又失误了", "又失誤了"),
        new("BlameTheWifi", "网卡不怪我", "網卡不怪我"),
        new("FirstGame", "第一局", "第一局"),
        new("JustPassingBy", "路过的", "路過的"),
        new("LowBattery", "电量不足", "電量不足"),
        new("OneMoreGame", "再来一局", "再來一局"),
        new("NotMyFault", "不是我的错", "不是我的錯"),
        new("CarriedAgain", "躺赢选手", "躺贏選手"),
        new("StillLoading", "加载中", "載入中"),
        new("HomeworkNotDone", "作业没写完", "作業沒寫完"),
    ];

    private static readonly BotNickname[] localName4 =
    [
        new("SleepyOtter", "困困水獭", "睏睏水獺"),
        new("NotAFatCat", "橘猫不胖", "橘貓不胖"),
        new("MadBadger", "暴躁獾", "暴躁獾"),
        new("ShibaFu", "柴犬阿福", "柴犬阿福"),
        new("TinyMoose", "小麋鹿", "小麋鹿"),
        new("PandaEyes", "熊猫眼", "熊貓眼"),
        new("GooseOnLoose", "大鹅出逃", "大鵝出逃"),
        new("SaltedFish", "一只咸鱼", "一隻鹹魚"),
        new("FoxInSocks", "穿袜子的狐狸", "穿襪子的狐狸"),
        new("ChillPenguin", "企鹅不怕冷", "企鵝不怕冷"),
        new("Capy_Bara", "卡皮巴拉", "卡皮巴拉"),
        new("HamsterBall", "仓鼠球", "倉鼠球"),
        new("LazyLlama", "懒羊驼", "懶羊駝"),
        new("MrBunny", "兔子先生", "兔子先生"),
        new("WiseOwl7", "猫头鹰7号", "貓頭鷹7號"),
        new("BellySlapSeal", "海豹拍肚皮", "海豹拍肚皮"),
        new("Hedgie", "小刺猬", "小刺蝟"),
        new("HeartFawn", "小鹿乱撞", "小鹿亂撞"),
        new("PuddleDuck", "水坑鸭", "水坑鴨"),
    ];

    private static readonly BotNickname[] localName5 =
    [
        new("MoonlitHay", "月下草垛", "月下草垛"),
        new("EveningBreeze", "晚风", "晚風"),
        new("DuskRunner", "黄昏奔跑者", "黃昏奔跑者"),
        new("StarryDream", "星河入梦", "星河入夢"),
        new("Drizzle", "毛毛雨", "毛毛雨"),
        new("SummerCicada", "夏日蝉鸣", "夏日蟬鳴"),
        new("NorthWind", "北风", "北風"),
        new("FirstSnowLane", "北巷初雪", "北巷初雪"),
        new("Firefly", "萤火虫", "螢火蟲"),
        new("HalfAcreMoon", "半亩月光", "半畝月光"),
        new("MistyMorning", "晨雾", "晨霧"),
        new("CloudCollector", "云朵收藏家", "雲朵收藏家"),
        new("AfterRain", "雨后", "雨後"),
        new("MountainBreeze", "山间清风", "山間清風"),
        new("Starling", "椋鸟", "椋鳥"),
        new("Afterglow", "落日余晖", "落日餘暉"),
        new("FrostByte", "霜降", "霜降"),
        new("SouthWindKnows", "南风知我意", "南風知我意"),
    ];

    private static readonly BotNickname[] localName6 =
    [
        new("Maya_07", "玛雅_07", "瑪雅_07"),
        new("Xiaoyu", "小雨", "小雨"),
        new("TomTom", "阿汤", "阿湯"),
        new("Ajie", "阿杰", "阿傑"),
        new("LucyLoo", "露西", "露西"),
        new("Tingting", "婷婷", "婷婷"),
        new("Ravi99", "拉维99", "拉維99"),
        new("Dapeng", "大鹏", "大鵬"),
        new("Nina_K", "妮娜K", "妮娜K"),
        new("Lele", "乐乐", "樂樂"),
        new("OllieB", "奥利", "奧利"),
        new("OldWang", "老王", "老王"),
        new("Sofia22", "索菲亚22", "索菲亞22"),
        new("ZhouXiaoming", "小周同学", "小周同學"),
        new("Kenji", "健二", "健二"),
        new("Doudou", "豆豆", "豆豆"),
    ];

    private static readonly BotNickname[] localName7 =
    [
        new("xX_Peck_Xx", "灬啄一下灬", "灬啄一下灬"),
        new("x_Seven_x", "丶小七", "丶小七"),
        new("o0Bubbles0o", "o泡泡o", "o泡泡o"),
        new("~FaintSmile~", "灬浅笑灬", "灬淺笑灬"),
        new("zzZ_Zzz", "zzZ_Zzz", "zzZ_Zzz"),
        new("Dawn_Breaker", "丿破晓", "丿破曉"),
        new("qwerty88", "qwerty88", "qwerty88"),
        new("MeowMeow", "喵喵喵", "喵喵喵"),
        new("l33tbeak", "硬核鸡嘴", "硬核雞嘴"),
        new("233333", "233333", "233333"),
        new("iiMango", "芒果ii", "芒果ii"),
        new("HahahaHic", "哈哈哈哈嗝", "哈哈哈哈嗝"),
        new("Mr_Nobody", "无名氏", "無名氏"),
        new("Nice_666", "六六六", "六六六"),
        new("asdf_jk", "asdf_jk", "asdf_jk"),
        new("BooHooBeast", "嘤嘤怪", "嚶嚶怪"),
        new("OwO_Run", "OwO快跑", "OwO快跑"),
    ];

    private static readonly BotNickname[] localName8 =
    [
        new("InTheBox", "在箱子里", "在箱子裡"),
        new("BushBrosThree", "草丛三兄弟", "草叢三兄弟"),
        new("TipToe", "踮脚尖", "踮腳尖"),
        new("IAmABox", "我是一个箱子", "我是一個箱子"),
        new("HideNSqueak", "躲躲吱吱", "躲躲吱吱"),
        new("CantSeeMe", "看不见我", "看不見我"),
        new("ShadowPeep", "影子偷看", "影子偷看"),
        new("QuietGearWork", "悄悄开电机", "悄悄開電機"),
        new("BushCamper", "草丛露营者", "草叢露營者"),
        new("ProBushSitter", "蹲草专业户", "蹲草專業戶"),
        new("QuietFeet", "轻手轻脚", "輕手輕腳"),
        new("SneakingOff", "溜了溜了", "溜了溜了"),
        new("NotABox", "不是箱子", "不是箱子"),
        new("NowInvisible", "隐身中", "隱身中"),
        new("SlyBoots", "小机灵鬼", "小機靈鬼"),
        new("HideSeekChamp", "躲猫猫冠军", "躲貓貓冠軍"),
    ];

    private static readonly BotNickname[] localName9 =
    [
        new("NightShift", "上夜班的", "上夜班的"),
        new("NextDoorMonitor", "隔壁班班长", "隔壁班班長"),
        new("CaptainCorn", "玉米队长", "玉米隊長"),
        new("SlackMaster", "摸鱼大师", "摸魚大師"),
        new("DrFeathers", "羽毛博士", "羽毛博士"),
        new("RetiredBoss", "退休老干部", "退休老幹部"),
        new("BarnBaron", "谷仓男爵", "穀倉男爵"),
        new("ChiefEater", "首席干饭人", "首席乾飯人"),
        new("ChefSurprise", "神秘大厨", "神秘大廚"),
        new("NightOwlChamp", "熬夜冠军", "熬夜冠軍"),
        new("FarmerJo", "农夫阿乔", "農夫阿喬"),
        new("DeliveryGuy", "快递小哥", "快遞小哥"),
        new("LadyHaystack", "草垛夫人", "草垛夫人"),
        new("VillageFixer", "村口修电机", "村口修電機"),
        new("Prof_Nugget", "鸡块教授", "雞塊教授"),
        new("FarmGuard", "农场保安", "農場保安"),
        new("MayorMud", "泥巴镇长", "泥巴鎮長"),
    ];
    // csharpier-ignore-end

    private static readonly BotNickname[][] Pools =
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

    /// <summary>Every nickname of every pool.</summary>
    public static IEnumerable<BotNickname> Nicknames => Pools.SelectMany(pool => pool);

    /// <summary>
    /// One name for each bot, each from another pool, so that no two read alike, and none the user's own in any
    /// language: a bot of the same name would be told from him neither on the pick screen nor in the feed. Each is
    /// written in the game's language as it is drawn, and the bot keeps it through the match and its results.
    /// </summary>
    public static IEnumerable<string> DrawNames(string userName)
    {
        var own = userName.Trim();
        var pools = Pools
            .Select(pool =>
                Array.FindAll(
                    pool,
                    name => !name.Forms.Any(form => string.Equals(form, own, StringComparison.OrdinalIgnoreCase))
                )
            )
            .ToList();
        for (var bot = 0; bot < BotCount; bot++)
        {
            var pool = Rng.AnyOf(pools);
            pools.Remove(pool);
            yield return Rng.AnyOf(pool).In(App.Language);
        }
    }
}
