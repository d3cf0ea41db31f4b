using System.Security.Cryptography;
using System.Text;

namespace QOR;

/// <summary>Small text functions and device identifiers.</summary>
public static partial class Helper
{
    /// <summary>Upper-case hexadecimal. Characters outside ASCII are hashed as question marks.</summary>
    public static string CalculateMD5Hash(string input) =>
        Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(input)));

    public static string Base64Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string Base64Decode(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    public static string reverse(string text) => new([.. text.Reverse()]);

    public static T ParseEnum<T>(string text)
        where T : struct, Enum => Enum.Parse<T>(text, ignoreCase: true);

    /// <summary>Whether both hold the same elements the same number of times, in any order.</summary>
    public static bool ScrambledEquals<T>(IEnumerable<T> first, IEnumerable<T> second)
    {
        var unmatched = first.ToList();
        return second.All(unmatched.Remove) && unmatched.Count == 0;
    }
}
