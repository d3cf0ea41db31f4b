using System.Xml;

namespace Plucky.Game.Tests;

public class TextTests
{
    [Theory]
    [InlineData(Language.English, "Coins", "Not enough coins", "Connection failed!")]
    [InlineData(Language.ChineseSimplified, "金币", "金币不足", "网络连接失败！")]
    [InlineData(Language.ChineseTraditional, "金幣", "金币不足", "网络连接失败！")]
    public void The_launch_language_decides_what_labels_draw(
        Language language,
        string coins,
        string phrase,
        string failure
    ) =>
        Sandbox.Run(box =>
        {
            App.Language = language;
            var early = new SceneObject().Add(new TextLocaliza { Text = "string_coin" });
            var toast = new SceneObject().Add(new Label { Text = "金币不足" });
            var shouted = new SceneObject().Add(new Label { Text = "网络连接失败!" });
            TextLocaliza.LoadLocalizaText(DataLang.Instance.lang);
            box.Step();

            Assert.Equal((coins, coins), (early.Text, DataLang.Instance.GetLangOne(LangGroup.publicT, 4)));
            Assert.Equal(("金币不足", phrase), (toast.Text, toast.DrawnText));
            Assert.Equal(("网络连接失败!", failure), (shouted.Text, shouted.DrawnText));
            Assert.Equal("no_such_key", TextLocaliza.GetLocalizaText("no_such_key"));
        });

    [Fact]
    public void The_first_definition_of_a_key_wins_and_survives_a_broken_file() =>
        Sandbox.Run(_ =>
        {
            Resources.Register(
                "Localiza/ENG/a",
                () => """<Localiza><k content="first" /><k content="second" /><bare /></Localiza>"""
            );
            Resources.Register("Localiza/ENG/b", () => """<Localiza><k content="third" />stray text</Localiza>""");

            Assert.Throws<XmlException>(() => TextLocaliza.LoadLocalizaText(LangType.english));
            Assert.Equal(("first", ""), (TextLocaliza.GetLocalizaText("k"), TextLocaliza.GetLocalizaText("bare")));
        });

    /// <summary>The how-to-play captions are 384 wide at size 30: about twelve characters a line.</summary>
    [Theory]
    [InlineData("string_howto_gears_2", "附近")]
    [InlineData("string_howto_rescue_2", "身边")]
    [InlineData("string_howto_rescue_3", "绝招")]
    public void Chinese_captions_keep_their_words_on_one_line(string key, string word) =>
        Sandbox.Run(box =>
        {
            App.Language = Language.ChineseSimplified;
            TextLocaliza.LoadLocalizaText(DataLang.Instance.lang);
            var canvas = new SceneObject("Canvas").Add<Canvas>().Object;
            var label = new SceneObject("Caption", canvas).Add(
                new Label { Text = TextLocaliza.GetLocalizaText(key), FontSize = 30 }
            );
            label.Rect.Size = new Vector2(384, 134);
            box.Step();

            var drawn = new DrawList();
            drawn.Collect();
            var lines = drawn
                .Glyphs.ToArray()
                .GroupBy(glyph => glyph.Pen.Y, glyph => char.ConvertFromUtf32(glyph.CodePoint))
                .Select(line => string.Concat(line))
                .ToArray();
            Assert.True(lines.Length > 1, string.Join('|', lines));
            Assert.Contains(lines, line => line.Contains(word));
        });

    /// <summary>The code's phrases keep their marks; what a Chinese player reads has full-width ones after Chinese.</summary>
    [Theory]
    [InlineData("网络异常!", "网络异常！")]
    [InlineData("沒有公开房间!!", "没有公开房间！")]
    [InlineData("确认离开?", "确认离开？")]
    [InlineData("完成进度:2/20", "完成进度：2/20")]
    [InlineData("数量: 3", "数量：3")]
    [InlineData("附近已有夹子,无法放置!", "附近已有夹子，无法放置！")]
    [InlineData("匹配成功！ (27)", "匹配成功！(27)")]
    [InlineData("匹配成功! (27)", "匹配成功！(27)")]
    [InlineData("开启 (3/5) 个", "开启（3/5）个")]
    [InlineData("<color=#FFC933>已全部破坏!</color>", "<color=#FFC933>已全部破坏！</color>")]
    [InlineData("按 <color=#FFC933>空格</color>!", "按 <color=#FFC933>空格</color>！")]
    [InlineData("按 <color=#FFC933>空格</color> (3)", "按 <color=#FFC933>空格</color>（3）")]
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
    public void Chinese_readers_get_full_width_marks_after_chinese(string text, string read) =>
        Assert.Equal(read, ChineseWording.MendSimplified(text));

    [Fact]
    public void Traditional_readers_keep_their_own_characters() =>
        Assert.Equal(
            ("沒有多餘的物品！", "新用户登录奖励"),
            (ChineseWording.Mend("沒有多餘的物品!"), ChineseWording.Mend("新用户登陆奖励"))
        );

    [Theory]
    [InlineData("小明的房间", "小明's room")]
    [InlineData("技能已卸下", "Skill removed")]
    [InlineData("游戏结果: 胜利\n获得积分: 12", "Result: Victory\nScore: 12")]
    [InlineData("1:2:3<size=24>后开启</size>", "1:2:3<size=24> to go</size>")]
    [InlineData(
        "选择 <color=#F00>Peep</color> 携带的 <color=#00F>辅助技能</color>",
        "Choose a <color=#00F>Support Skill</color> for <color=#F00>Peep</color>"
    )]
    [InlineData(
        "确认消耗下列材料进阶 <color=#FF3E3EFF>Henrietta</color> ?",
        "Spend these to rank up <color=#FF3E3EFF>Henrietta</color>?"
    )]
    [InlineData("没人翻译过的话", "没人翻译过的话")]
    public void The_phrase_book_finds_phrases_inside_patterns_lines_and_tags(string text, string english) =>
        Assert.Equal(english, PhraseBook.Load().Translate(text));

    [Theory]
    [InlineData("a|b", true)]
    [InlineData("一二三四五六七八九十一二三", true)]
    [InlineData("一二三四五六七八九十一二三四", false)]
    [InlineData("", false)]
    [InlineData("a b", false)]
    [InlineData("a_b", false)]
    public void Names_are_short_and_plain(string name, bool isAllowed) => Assert.Equal(isAllowed, name.isNameFormat());

    [Fact]
    public void Forbidden_words_are_found_and_masked() =>
        Sandbox.Run(_ =>
        {
            Resources.Register("Words/forbidden", () => "fox、 、、东西\nfox、stew");
            StringExtension.CreatForbidWordsDec();

            Assert.Equal(
                "*** Fox *** 東西",
                new SceneObject().Add(new TextLocaliza { Text = "fox Fox fox 東西" }).Text
            );
            Assert.Equal("爱##", "愛東西".ReplaceForbidWord('#', toSimpleCHN: true));
            Assert.False("a hen".hasForbidWord(out var _));

            // The last word found is tried first.
            Assert.True("stew".hasForbidWord(out var _));
            Assert.True("fox stew".hasForbidWord(out var found));
            Assert.Equal("stew", found);
        });
}
