using System.Text;
using Newtonsoft.Json.Linq;
using QOR;

namespace Plucky.StandIns;

/// <summary>How the stand-in login module encodes the login that a wake-up link carries: JSON in URL-safe Base64.</summary>
public static class MsdkLinks
{
    public static string Encode(JObject login) =>
        Convert
            .ToBase64String(Encoding.UTF8.GetBytes(login.ToString(Newtonsoft.Json.Formatting.None)))
            .TrimEnd('=')
            .Replace('+', '-')
            .Replace('/', '_');

    /// <summary>Null for anything but an encoded JSON object.</summary>
    public static JObject? Decode(string encoded)
    {
        var base64 = encoded.Replace('-', '+').Replace('_', '/');
        base64 = base64.PadRight(base64.Length + (4 - base64.Length % 4) % 4, '=');
        var bytes = new byte[base64.Length];
        return Convert.TryFromBase64String(base64, bytes, out var length)
            ? JsonHelper.TryParseObject(Encoding.UTF8.GetString(bytes, 0, length))
            : null;
    }
}
