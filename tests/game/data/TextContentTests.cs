/*
 * Gathers the texts that ship with the game from sheets and XML files into rows of a key followed
 * by English, simplified and traditional Chinese, and searches them for faults. Each check filters
 * the rows down to the faulty ones and hands them to AssertNone, which fails if any remain. The
 * phrase sheets have a different shape, two columns, and are loaded separately.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Plucky.Game.Tests;

/// <summary>Lints the shipped texts.</summary>
public class TextContentTests
{
    private static IEnumerable<string[]> XmlRows()
    {
        // The folder order fixes the column order. ToDictionary throws when a key occurs twice
        // within one language, even across files, so a duplicate fails the tests as well.
        var languages = Array.ConvertAll(
            ["ENG", "CHN-Simple", "CHN-Trad"],
            folder =>
                Resources
                    .List($"Localiza/{folder}")
                    .SelectMany(path => XElement.Parse(Resources.LoadText(path)!).Elements())
                    .ToDictionary(entry => entry.Name.LocalName, entry => (string?)entry.Attribute("content") ?? "")
        );
        // Keys are united over the three languages, so a key missing from one of them gives a row
        // with an empty cell, which the three-language check reports.
        return languages
            .SelectMany(texts => texts.Keys)
            .Distinct()
            .Select(key => (string[])[key, .. languages.Select(texts => texts.GetValueOrDefault(key, ""))]);
    }

    internal static IEnumerable<string[]> AllRows() =>
        [.. Sheet.LoadFolder("AssetData/DataLang"), .. Sheet.LoadFolder("Localiza/Sheets"), .. XmlRows()];

    /// <summary>
    /// Only the brace and the first digit count, once each and sorted: "{1} of {0:00}, {1}" becomes
    /// "{0{1". Translations may therefore reorder, repeat or format their blanks.
    /// </summary>
    private static string Blanks(string text) =>
        string.Concat(Regex.Matches(text, @"\{\d").Select(blank => blank.Value).Distinct().Order());

    /// <summary>
    /// Rows are joined into strings so that a failure shows the faulty texts themselves.
    /// </summary>
    private static void AssertNone(IEnumerable<string[]> faulty) =>
        Assert.Empty(faulty.Select(row => string.Join(" | ", row)).ToList());

    [Fact]
    public void Every_text_has_three_languages_with_the_same_blanks() =>
        AssertNone(
            AllRows().Where(row => row.Length != 4 || row.Contains("") || row[1..].DistinctBy(Blanks).Count() > 1)
        );

    [Fact]
    public void Every_phrase_has_its_English_with_the_same_blanks() =>
        AssertNone(
            Sheet
                .LoadFolder("Phrases")
                .Where(row => row.Length != 2 || row[1] == "" || Blanks(row[0]) != Blanks(row[1]))
        );

    /// <summary>
    /// Rows are grouped sheet by sheet, so two sheets may use the same index. Skip(1) reports the
    /// second and later uses within one sheet.
    /// </summary>
    [Fact]
    public void No_index_is_given_two_meanings() =>
        AssertNone(
            Resources
                .List("AssetData/DataLang")
                .SelectMany(sheet => Sheet.Load(sheet).GroupBy(row => row[0]))
                .SelectMany(rows => rows.Skip(1))
        );

    [Fact]
    public void The_word_filter_leaves_our_own_texts_and_ordinary_English_alone()
    {
        // Harmless words with ruder letter runs inside them, as in Scunthorpe, catch a filter that
        // matches bare substrings.
        string[] innocent =
        [
            "class assist grass cocktail peacock Scunthorpe analysis title button shiitake hello skill yourself",
        ];
        AssertNone(AllRows().Append(innocent).Where(row => row.Any(text => text.hasForbidWord(out _))));
    }
}
