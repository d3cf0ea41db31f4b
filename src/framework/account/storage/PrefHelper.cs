/*
 * Keeps the framework's preferences apart from others by prefixing each key, so "volume" is stored
 * as "QOR--volume".
 */
using System.Security.Cryptography;
using System.Text;

namespace QOR;

/// <summary>The framework's corner of the preferences.</summary>
public static class PrefHelper
{
    public const string PREFIX = "QOR-";

    /// <summary>Gives two hyphens in a row; stored data depends on that.</summary>
    public static string EnwrapKey(string key) => $"{PREFIX}-{key}";

    public static void SetString(string key, string? value) => Preferences.SetString(EnwrapKey(key), value);

    public static string GetString(string key, string defaultvalue = "") =>
        Preferences.GetString(EnwrapKey(key), defaultvalue);

    public static void SetBool(string key, bool val) => Preferences.SetInt(EnwrapKey(key), val ? 1 : 0);

    /// <summary>
    /// Only a stored 1 reads as true; the default takes the same route as 1 or 0.
    /// </summary>
    public static bool GetBool(string key, bool def = false) => Preferences.GetInt(EnwrapKey(key), def ? 1 : 0) == 1;

    /// <summary>
    /// Gives 32 lowercase hex digits, the MD5 of the text's UTF-8 bytes.
    /// </summary>
    public static string CaculateHashCode(string str) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(str)));
}
