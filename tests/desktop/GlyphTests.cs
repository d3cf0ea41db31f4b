using System.Text;
using System.Xml.Linq;
using Plucky.Game;

namespace Plucky.Desktop.Tests;

/// <summary>Every text the game ships can be drawn with the fonts of its language, so none shows a blank box.</summary>
public class GlyphTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("zh-Hans")]
    [InlineData("zh-Hant")]
    public void Every_shipped_text_has_a_glyph_for_each_of_its_characters(string code)
    {
        var undrawable = Sandbox.Get(_ =>
        {
            App.Language = LanguageCodes.All[code];
            var fonts = new Fonts();
            return string.Join(
                "\n",
                TextsIn(App.Language)
                    .Distinct()
                    .Select(text => (text, missing: Missing(text, fonts)))
                    .Where(each => each.missing != "")
                    .Select(each => $"\"{each.missing}\" in \"{each.text}\"")
            );
        });

        Assert.Equal("", undrawable);
    }

    [Fact]
    public void A_character_that_no_font_has_is_told_apart()
    {
        var found = Sandbox.Get(_ =>
        {
            App.Language = Language.ChineseSimplified;
            var fonts = new Fonts();
            // A private-use character is in no installed font; the others are in every Chinese one.
            return Missing("鸡A\uE000", fonts);
        });

        Assert.Equal("\uE000", found);
    }

    /// <summary>
    /// A full-width "！" or "？" keeps its whole square wherever it stands. The simplified font puts its ink at the left
    /// of the square, which at a line's end, with nothing after it, reads as a half-width mark: it is drawn in the
    /// middle of its square, as the traditional font has it.
    /// </summary>
    [Theory]
    [InlineData("zh-Hans")]
    [InlineData("zh-Hant")]
    public void A_full_width_mark_stands_in_the_middle_of_its_square(string code)
    {
        var placed = Sandbox.Get(_ =>
        {
            App.Language = LanguageCodes.All[code];
            var fonts = new Fonts();
            return string.Join(
                " ",
                "！？".Select(mark =>
                {
                    using var ink = fonts.Outline(mark)!;
                    var square = fonts.Advance(mark) * Fonts.OutlineSize;
                    return $"{mark}{fonts.Advance(mark):0.00}:{ink.Bounds.MidX / square:0.0}";
                })
            );
        });

        Assert.Equal("！1.00:0.5 ？1.00:0.5", placed);
    }

    /// <summary>
    /// The simplified font draws a pause in the first half of its square, which a line may hang past its end; the
    /// traditional one draws it in the middle, with less of the square empty after its ink.
    /// </summary>
    [Theory]
    [InlineData("zh-Hans", "，< 。< 、<")]
    [InlineData("zh-Hant", "，> 。> 、>")]
    public void A_pause_tells_where_its_ink_ends(string code, string ends)
    {
        var told = Sandbox.Get(_ =>
        {
            App.Language = LanguageCodes.All[code];
            var fonts = new Fonts();
            return string.Join(" ", "，。、".Select(mark => $"{mark}{(fonts.InkEnd(mark) <= 0.5f ? '<' : '>')}"));
        });

        Assert.Equal(ends, told);
    }

    private static string Missing(string text, Fonts fonts) =>
        string.Concat(text.EnumerateRunes().Where(rune => !Rune.IsWhiteSpace(rune) && !fonts.CanDraw(rune.Value)));

    private static IEnumerable<string> TextsIn(Language language)
    {
        var (column, folder) = language switch
        {
            Language.English => (LangType.english, "ENG"),
            Language.ChineseSimplified => (LangType.chinese, "CHN-Simple"),
            _ => (LangType.chinaTrad, "CHN-Trad"),
        };
        var sheets = Sheet
            .LoadFolder("AssetData/DataLang")
            .Concat(Sheet.LoadFolder("Localiza/Sheets"))
            .Select(row => Sheet.Texts(row).In(column) ?? "");
        var dictionary = Resources
            .List($"Localiza/{folder}")
            .SelectMany(path => XElement.Parse(Resources.LoadText(path)!).Elements())
            .Select(entry => (string?)entry.Attribute("content") ?? "");
        var phrases = language == Language.English ? Sheet.LoadFolder("Phrases").Select(row => row[^1]) : [];
        return sheets.Concat(dictionary).Concat(phrases);
    }
}
