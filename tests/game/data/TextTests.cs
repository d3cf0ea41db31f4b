/*
 * Checks the way from a stored text to what the player sees: loading by language, translation when
 * a label is drawn, line breaking, the phrase book, name rules and the word filter. A Label keeps
 * its Text as written and translates only its DrawnText, while a TextLocaliza replaces a key in
 * Text itself. Tests that depend on a language set App.Language first and then pass DataLang's
 * lang to LoadLocalizaText. Several tests register small resources of their own in the sandbox to
 * control the input.
 */
using System.Xml;

namespace Plucky.Game.Tests;

public class TextTests
{
    /// <summary>
    /// A fixed phrase has an English of ours and no traditional text, so a traditional player reads it as written; the
    /// tutorial's texts, asked for in simplified characters, have a traditional text of their own.
    /// </summary>
    [Theory]
    [InlineData(
        Language.English,
        "Coins",
        "Not enough coins",
        "Connection failed!",
        "Well done! You have finished this lesson."
    )]
    [InlineData(Language.ChineseSimplified, "金币", "金币不足", "网络连接失败！", "干得漂亮！你完成了这一课。")]
    [InlineData(Language.ChineseTraditional, "金幣", "金币不足", "网络连接失败！", "幹得漂亮！你完成了這一課。")]
    public void The_launch_language_decides_what_labels_draw(
        Language language,
        string coins,
        string phrase,
        string failure,
        string lesson
    ) =>
        Sandbox.Run(box =>
        {
            App.Language = language;
            // Made before any texts are loaded, this label must still show the translated word
            // afterwards.
            var early = new SceneObject().Add(new TextLocaliza { Text = "string_coin" });
            var toast = new SceneObject().Add(new Label { Text = "金币不足" });
            var shouted = new SceneObject().Add(new Label { Text = "网络连接失败!" });
            // The hint holds the simplified text whatever the language; only its drawn form
            // follows the player's choice.
            var hint = new SceneObject().Add(new Label { Text = DataLang.Instance.GetLangChn(LangGroup.beginer, 9) });
            TextLocaliza.LoadLocalizaText(DataLang.Instance.lang);
            box.Step();

            Assert.Equal((coins, coins), (early.Text, DataLang.Instance.GetLangOne(LangGroup.publicT, 4)));
            Assert.Equal(("金币不足", phrase), (toast.Text, toast.DrawnText));
            // The text ends in a half-width exclamation mark, but both Chinese cases expect a
            // full-width one when drawn, so the two spellings must lead to the same phrase.
            Assert.Equal(("网络连接失败!", failure), (shouted.Text, shouted.DrawnText));
            Assert.Equal(("干得漂亮！你完成了这一课。", lesson), (hint.Text, hint.DrawnText));
            // An unknown key comes back as itself, so a missing text shows up on screen as its
            // key.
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
            // Text between elements is well-formed XML, but the loader refuses it with an
            // XmlException. The "third" before it must not replace the value from the other file.
            Resources.Register("Localiza/ENG/b", () => """<Localiza><k content="third" />stray text</Localiza>""");

            Assert.Throws<XmlException>(() => TextLocaliza.LoadLocalizaText(LangType.english));
            // Entries read before the failure stay in use, and an element without a content
            // attribute counts as an empty text, not as an unknown key.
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
            // Glyphs that share a pen height form one line, so the wrapped lines are rebuilt from
            // what is really drawn, not from the text.
            var lines = drawn
                .Glyphs.ToArray()
                .GroupBy(glyph => glyph.Pen.Y, glyph => char.ConvertFromUtf32(glyph.CodePoint))
                .Select(line => string.Concat(line))
                .ToArray();
            // The caption has to wrap, or the next check would pass without testing anything. The
            // lines are given as the message for a failure.
            Assert.True(lines.Length > 1, string.Join('|', lines));
            // A word split by a line break would lie in two of these strings, and none would
            // contain it.
            Assert.Contains(lines, line => line.Contains(word));
        });

    /// <summary>
    /// The cases cover a name inside a pattern, a text translated line by line, and tags that stay
    /// in place. In the Peep case the two tagged parts change places and each keeps its own colour.
    /// A text without a translation comes back unchanged.
    /// </summary>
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

    /// <summary>
    /// Thirteen Chinese characters pass and fourteen fail. Empty names, spaces and underscores are
    /// refused, while a vertical bar is allowed.
    /// </summary>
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
            // Words are separated by the Chinese comma or a line break. The list deliberately
            // holds a repeated word, an empty entry and one that is just a space.
            Resources.Register("Words/forbidden", () => "fox、 、、东西\nfox、stew");
            StringExtension.CreatForbidWordsDec();

            // Masking writes one star per character and respects case, so "Fox" stays. The
            // traditional 東西 also stays, since the list holds only the simplified form.
            Assert.Equal(
                "*** Fox *** 東西",
                new SceneObject().Add(new TextLocaliza { Text = "fox Fox fox 東西" }).Text
            );
            // With toSimpleCHN the text is simplified before the search, so 東西 is found. The rest
            // comes back simplified too: 愛 turns into 爱.
            Assert.Equal("爱##", "愛東西".ReplaceForbidWord('#', toSimpleCHN: true));
            // This text contains a space, so it would be caught if the blank entry in the list
            // counted as a word.
            Assert.False("a hen".hasForbidWord(out var _));

            // The last word found is tried first.
            Assert.True("stew".hasForbidWord(out var _));
            // Both words are in the text and "fox" comes first, so getting "stew" depends on the
            // call just before, which made it the last word found.
            Assert.True("fox stew".hasForbidWord(out var found));
            Assert.Equal("stew", found);
        });
}
