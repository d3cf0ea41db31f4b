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

    /// <summary>
    /// A change of speed carries its unit in every language, as the rank reward's "+0.5 m/s" does: a skill's bare
    /// "Speed +2" beside it left the player to guess what the 2 was of.
    /// </summary>
    [Fact]
    public void A_change_of_speed_says_metres_a_second_in_every_language()
    {
        var rows = TextContentTests.AllRows().ToList();
        Assert.Contains(rows, row => row[0] == "string_skill_des_06");
        var bare = new Regex(@"(?i)(speed|速度)\s*[+＋\-]\s*(\d+(\.\d+)?|\{\d\})(?!\s*(m/s|米/秒|%|\d|\.\d))");
        Assert.Empty(
            rows.SelectMany(row => row[1..].Where(text => bare.IsMatch(text)).Select(text => row[0] + ": " + text))
        );
    }

    /// <summary>
    /// The level-up pop-up's lines under its banner are sentences, each ended as one: "Every new level brings a
    /// reward" stood bare under "Level rewards and support skills are open!". A Chinese line that names what opens
    /// after a colon is a label, and ends without a stop.
    /// </summary>
    [Fact]
    public void The_level_up_lines_end_as_sentences()
    {
        var lines = Sheet
            .Load("AssetData/DataLang/beginer")
            .Where(row => int.Parse(row[0]) is >= 16 and <= 23)
            .ToList();
        Assert.Equal(8, lines.Count);
        var unended = lines.SelectMany(row =>
            row[1..]
                .Where((text, language) => language == 0 || !text.Contains('：'))
                .Where(text => !Regex.IsMatch(text, @"[.!?。！？]$"))
                .Select(text => row[0] + ": " + text)
        );
        Assert.Empty(unended);
    }

    [Theory]
    [InlineData(11, "on the spit")]
    [InlineData(4, "roasted")]
    [InlineData(5, "escaped")]
    [InlineData(31, "got help")]
    [InlineData(9, "broke a gear")]
    public void The_event_list_reads_its_state_after_the_name_in_small_letters(int index, string expected)
    {
        var row = Sheet.Load("AssetData/DataLang/level").Single(row => row[0] == index.ToString());
        Assert.Equal(expected, UIMain.AfterName(row[1]));
        Assert.Equal(row[2], UIMain.AfterName(row[2]));
    }

    /// <summary>
    /// A note that stands alone on a panel is a sentence and ends as one: the defeat banner's promise of the trial
    /// character's video stood without its stop under the banner.
    /// </summary>
    [Theory]
    [InlineData("string_end_trialVideo")]
    [InlineData("string_end_offerInfo")]
    [InlineData("string_end_gamingInfo")]
    public void The_end_panel_notes_end_as_sentences(string key)
    {
        var row = Sheet.Load("Localiza/Sheets/match_panels").Single(row => row[0] == key);
        Assert.Matches(@"[.!?]$", English(row));
    }
}
