using System.Text.RegularExpressions;

namespace Plucky.Game.Tests;

/// <summary>How our English texts speak of chickens and end their sentences.</summary>
public class EnglishWordingTests
{
    private static readonly Regex Tag = new("<[^>]+>");

    private static string English(string[] row) => Tag.Replace(row[1], "");

    /// <summary>What teaches the game: the lessons' lines, the step captions and how-to-play.</summary>
    private static IEnumerable<string[]> Teaching() =>
        [
            .. Sheet.Load("AssetData/DataLang/beginer").Where(row => int.Parse(row[0]) <= 15),
            .. Sheet.Load("Localiza/Sheets/tutorial"),
            .. Sheet.Load("Localiza/Sheets/match_panels").Where(row => row[0].StartsWith("string_howto")),
        ];

    private static readonly Regex ChickenAsIt = new(
        @"\b(its|itself)\b|\b(face|after|hit|catch|chase|put|rescue|roast|hook|help)\s+it\b|\b(chicken|friend|hen)\b[^.!?]*\bit\b",
        RegexOptions.IgnoreCase
    );

    [Fact]
    public void A_chicken_is_her_never_it_in_what_teaches_the_game()
    {
        var teaching = Teaching().ToList();
        Assert.Contains(teaching, row => row[0] == "string_lesson_hitAgain");
        Assert.Empty(teaching.Where(row => ChickenAsIt.IsMatch(English(row))).Select(row => row[0] + ": " + row[1]));
    }

    [Fact]
    public void A_caption_of_two_sentences_ends_as_a_sentence()
    {
        var unended = Teaching()
            .Select(English)
            .Where(text => Regex.IsMatch(text, @"[.!?] \S") && !Regex.IsMatch(text, @"[.!?…]$"));
        Assert.Empty(unended);
    }

    /// <summary>Seconds read one way in every English text, "30 s", as the skills' cooldowns and the counters have them.</summary>
    [Fact]
    public void Seconds_are_a_number_a_space_and_s()
    {
        var rows = TextContentTests.AllRows().ToList();
        Assert.Contains(rows, row => row[0] == "string_skill_des_06" && row[1].Contains("3 s"));
        Assert.Empty(rows.Where(row => Regex.IsMatch(English(row), @"[\d}]s\b")).Select(row => row[0] + ": " + row[1]));
    }

    [Theory]
    [InlineData(11, "on the spit")]
    [InlineData(4, "roasted")]
    [InlineData(5, "escaped")]
    [InlineData(31, "got help")]
    [InlineData(9, "opened a gear")]
    public void The_event_list_reads_its_state_after_the_name_in_small_letters(int index, string expected)
    {
        var row = Sheet.Load("AssetData/DataLang/level").Single(row => row[0] == index.ToString());
        Assert.Equal(expected, UIMain.AfterName(row[1]));
        Assert.Equal(row[2], UIMain.AfterName(row[2]));
    }
}
