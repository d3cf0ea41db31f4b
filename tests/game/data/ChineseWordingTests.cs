using System.Text.RegularExpressions;

namespace Plucky.Game.Tests;

/// <summary>Our Chinese texts use one word for each thing in the game and full-width punctuation after Chinese.</summary>
public class ChineseWordingTests
{
    /// <summary>
    /// Fixed phrases that the code shows and looks up word for word, and the greetings that servers set up earlier
    /// keep in their databases. These stay as they are, whatever the rules below say; what a Chinese player reads of
    /// them is mended as the label draws them.
    /// </summary>
    private static readonly HashSet<string> Given =
    [
        "使用关联码失败 - 请先绑定（手机,等有效渠道）",
        "{0}装备成功!",
        "{0}未装备!",
        "网络连接失败!",
        "附近已有夹子,无法放置!",
        "感谢您的反馈!",
        "好友申请已发送!",
        "数量: {0}",
        "网络异常!",
        "游戏时间: {0}",
        "游戏结果: {0}",
        "使用角色: {0}",
        "获得积分: {0}",
        "保险箱未获得!",
        "新用户登陆奖励",
        "限时登陆奖励",
        "完成进度:{0}",
        "领取失败!",
        "奖励领取成功!",
        "沒有公开房间!!",
        "获取房间列表失败!!",
        "搜索房间失败!!",
        "创建房间失败!",
        "加入房间失败!!",
        "房间编号:{0}",
        "搜索失败!",
        "是否使用设备登陆？",
        "作为屠夫，你需要烤熟3只鸡才算胜利！",
        "健康状态的逃亡鸡，被击拍两下，就会重伤倒地。",
        "作为逃亡鸡，2只以上的同伴逃出才算胜利！",
        "打开五台电机，大门就会开启。小心猎人和他的烤架！",
        "这是鸡舍里的大家给你凑的见面礼。祝你跑得比猎人快！",
        "每场比赛都能赢得金币和宝箱，别忘了每周任务。",
    ];

    /// <summary>Words that name something the game already has another word for, and the word it uses.</summary>
    public static TheoryData<string, string> StrayWords =>
        new()
        {
            { "猎人|猎手|獵人|獵手|屠夫|农夫|農夫", "守夜者" },
            { "逃亡鸡|逃亡雞", "逃生鸡" },
            { "机关|機關|齿轮|齒輪", "电机" },
            { "比赛|比賽", "对局" },
            { "登陆|登陸", "登录" },
            { "皮肤|皮膚", "外观" },
            { "队友|隊友", "同伴" },
            { "绝活|絕活", "绝招" },
        };

    /// <summary>Names of things that happen to hold one of those words.</summary>
    private static readonly HashSet<string> Names = ["雪原猎手", "雪原獵手"];

    private const string Chinese =
        @"[\p{IsCJKUnifiedIdeographs}\p{IsCJKSymbolsandPunctuation}\p{IsHalfwidthandFullwidthForms}]";

    private static readonly Regex HalfWidthBesideChinese = new($@"{Chinese}\s*[!?():,;]|[(]\s*{Chinese}");

    /// <summary>Every Chinese text we ship: both scripts of the sheets, and the fixed phrases of the code.</summary>
    private static IEnumerable<string> OurChinese() =>
        TextContentTests
            .AllRows()
            .SelectMany(row => row.Skip(2))
            .Concat(Sheet.LoadFolder("Phrases").Select(row => row[0]))
            .Where(text => !Given.Contains(text));

    [Fact]
    public void No_half_width_punctuation_beside_Chinese() =>
        Assert.Empty(OurChinese().Where(text => HalfWidthBesideChinese.IsMatch(text)).ToList());

    [Theory]
    [MemberData(nameof(StrayWords))]
    public void One_word_for_each_thing(string strays, string ours)
    {
        var faulty = OurChinese().Where(text => !Names.Contains(text) && Regex.IsMatch(text, strays)).ToList();
        Assert.True(faulty.Count == 0, $"say {ours}: {string.Join(" | ", faulty)}");
    }

    /// <summary>The sheets of what teaches the game: the lessons, the guides and the match's own words.</summary>
    public static TheoryData<string> TeachingSheets =>
        new()
        {
            "AssetData/DataLang/beginer",
            "AssetData/DataLang/level",
            "AssetData/DataLang/load",
            "Localiza/Sheets/tutorial",
            "Localiza/Sheets/match_panels",
            "Localiza/Sheets/lobby",
            "Localiza/Sheets/hud",
            "Localiza/Sheets/rooms",
        };

    /// <summary>
    /// In what teaches the game the players are their sides: a chicken is 逃生鸡, never just a bird (or dinner), and the
    /// hunter is 守夜者, not the farmer that his characters' stories make him.
    /// </summary>
    [Theory]
    [MemberData(nameof(TeachingSheets))]
    public void Lessons_and_guides_call_the_players_by_their_sides(string sheet)
    {
        var texts = Sheet.Load(sheet).SelectMany(row => row.Skip(2)).ToList();
        Assert.NotEmpty(texts);
        Assert.Empty(texts.Where(text => Regex.IsMatch(text, "(?<!逃生|吃)[鸡雞]|农场主|農場主")).ToList());
    }

    [Fact]
    public void The_given_phrases_are_still_shipped()
    {
        var phrases = Sheet.LoadFolder("Phrases").Select(row => row[0]).ToHashSet();
        Assert.Empty(Given.Where(text => !phrases.Contains(text)).ToList());
    }

    /// <summary>The code's phrases keep their marks; what a Chinese player reads has full-width ones after Chinese.</summary>
    [Theory]
    [InlineData("网络异常!", "网络异常！")]
    [InlineData("沒有公开房间!!", "没有公开房间！")]
    [InlineData("确认离开?", "确认离开？")]
    [InlineData("完成进度:2/20", "完成进度：2/20")]
    [InlineData("数量: 3", "数量：3")]
    [InlineData("附近已有夹子,无法放置!", "附近已有夹子，无法放置！")]
    [InlineData("匹配成功！ (27)", "匹配成功！（27）")]
    [InlineData("匹配成功! (27)", "匹配成功！（27）")]
    [InlineData("开启 (3/5) 个", "开启（3/5）个")]
    [InlineData("<color=#FFC933>已全部破坏!</color>", "<color=#FFC933>已全部破坏！</color>")]
    [InlineData("按 <color=#FFC933>空格</color>!", "按<color=#FFC933>空格</color>！")]
    [InlineData("按 <color=#FFC933>空格</color> (3)", "按<color=#FFC933>空格</color>（3）")]
    [InlineData("<size=32>房间编号:91039</size>", "<size=32>房间编号：91039</size>")]
    [InlineData("新用户登陆奖励", "新用户登录奖励")]
    [InlineData("是否使用设备登陆？", "是否使用设备登录？")]
    [InlineData("Peep装备成功!", "Peep装备成功！")]
    [InlineData("快跑 Peep!", "快跑 Peep!")]
    [InlineData("还剩 3!", "还剩 3!")]
    [InlineData("[小鸡快跑]:大家好", "[小鸡快跑]:大家好")]
    [InlineData("小鸡快跑:大家好", "小鸡快跑：大家好")]
    [InlineData("版本： TapTap 1.0.3", "版本： TapTap 1.0.3")]
    [InlineData("剩余 12:30", "剩余 12:30")]
    [InlineData("1:2:3<size=24>后开启</size>", "1:2:3<size=24>后开启</size>")]
    [InlineData("Ready? (3)", "Ready? (3)")]
    [InlineData("第一行!\n(Latin)", "第一行！\n(Latin)")]
    [InlineData(
        "选择 <color=#FF3E3EFF>蛋蛋</color> 携带的 <color=#00D5FFFF>逃生芯片</color>",
        "选择<color=#FF3E3EFF>蛋蛋</color>携带的<color=#00D5FFFF>逃生芯片</color>"
    )]
    [InlineData(
        "确认消耗下列材料进阶 <color=#FF3E3EFF>蛋蛋</color> ?",
        "确认消耗下列材料进阶<color=#FF3E3EFF>蛋蛋</color>？"
    )]
    [InlineData(
        "确认消耗下列材料进阶 <color=#FF3E3EFF>Peep</color> ?",
        "确认消耗下列材料进阶 <color=#FF3E3EFF>Peep</color> ?"
    )]
    [InlineData("<color=#FF5252FF>退休老干部</color> 得到了帮助", "<color=#FF5252FF>退休老干部</color>得到了帮助")]
    [InlineData("<color=#FF5252FF>Maya_07</color> 得到了帮助", "<color=#FF5252FF>Maya_07</color> 得到了帮助")]
    [InlineData("按住 <color=#FFC933>K</color> 救下同伴", "按住 <color=#FFC933>K</color> 救下同伴")]
    [InlineData("小黄   <color=#FF5252FF>扳扳</color>", "小黄   <color=#FF5252FF>扳扳</color>")]
    [InlineData("已破坏 <color=#FF5252FF>2</color> 台电机", "已破坏 <color=#FF5252FF>2</color> 台电机")]
    public void Chinese_readers_get_full_width_marks_after_chinese(string text, string read) =>
        Assert.Equal(read, ChineseWording.MendSimplified(text));

    [Fact]
    public void Traditional_readers_keep_their_own_characters() =>
        Assert.Equal(
            ("沒有多餘的物品！", "新用户登录奖励"),
            (ChineseWording.Mend("沒有多餘的物品!"), ChineseWording.Mend("新用户登陆奖励"))
        );
}
