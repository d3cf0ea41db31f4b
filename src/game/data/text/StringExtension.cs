/*
 * Tests typed text against fixed patterns, one extension method for each kind of input, and turns
 * traditional characters into simplified ones. The conversion table comes from Words/simplified
 * and is shared by all calls, including those that ReplaceForbidWord makes before it masks words.
 */
using System.Text.RegularExpressions;

namespace Plucky.Game;

/// <summary>Checks what players type: its format, and whether it holds forbidden words.</summary>
public static partial class StringExtension
{
    /// <summary>
    /// An empty text passes.
    /// </summary>
    private static readonly Regex presentRegex = new("^[一-龥|0-9]{0,64}$");
    /// <summary>
    /// A Chinese character counts as one towards the limit of 13, just like a letter.
    /// </summary>
    private static readonly Regex nameRegex = new("^[一-龥|0-9A-Za-z]{1,13}$");
    /// <summary>
    /// Spaces around the address pass, and the caller's text still holds them afterwards.
    /// </summary>
    private static readonly Regex emailRegex = new(@"^\s*([A-Za-z0-9_-]+(\.\w+)*@(\w+\.)+\w{2,5})\s*$");
    private static readonly Regex passwrodRegex = new("^[0-9A-Za-z]{6,18}$");
    private static readonly Regex chineseRegex = new("^[一-龥]$");
    /// <summary>
    /// An empty text passes and the length has no limit, so a match does not promise that the text
    /// parses as an int.
    /// </summary>
    private static readonly Regex numberRegex = new("^[0-9]*$");

    /// <summary>
    /// Read on the first conversion, not at start-up.
    /// </summary>
    private static readonly Lazy<Dictionary<char, char>> chParseTable = new(CreatSimpleTable);

    public static bool IsMatchRegex(this string content, Regex regex) => regex.IsMatch(content);

    /// <summary>Whether the text is exactly one Chinese character.</summary>
    public static bool IsMatchChinese(this string content) => content.IsMatchRegex(chineseRegex);

    public static bool isPresentFormat(this string content) => content.IsMatchRegex(presentRegex);

    public static bool isNameFormat(this string vIn) => vIn.IsMatchRegex(nameRegex);

    public static bool isEmailFormat(this string content) => content.IsMatchRegex(emailRegex);

    public static bool isPasswordFormat(this string content) => content.IsMatchRegex(passwrodRegex);

    public static bool isNumberFormat(this string content) => content.IsMatchRegex(numberRegex);

    public static string ToSimpleCHN(this string vIn) =>
        string.Concat(vIn.Select(letter => chParseTable.Value.GetValueOrDefault(letter, letter)));

    /// <summary>The simplified form of every traditional character that has one.</summary>
    public static Dictionary<char, char> CreatSimpleTable()
    {
        var table = new Dictionary<char, char>();
        // The two cells pair up by position: a row of "ab" and "cd" maps c to a and d to b. Zip
        // drops the tail of the longer cell.
        foreach (var (simplified, traditional) in Sheet.Load("Words/simplified").SelectMany(row => row[0].Zip(row[1])))
        {
            if (simplified != traditional)
                table.TryAdd(traditional, simplified);
        }
        return table;
    }
}
