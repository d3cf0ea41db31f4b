/*
 * Small helpers for numbers, times and URL text; the counter behind NewOnceToken is their only
 * state, and the two map overloads of URLQueryString share Query.
 */
using System.Collections;
using System.Text;
using System.Web;

namespace QOR;

/// <summary>Once tokens, time stamps and URL pieces.</summary>
public static class BasisHelper
{
    private static int s_oncetoken;

    public static long TimeStampNow() => (long)(Time.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>
    /// The atomic increment gives concurrent callers different numbers; the first is 1, and
    /// counting restarts with the process.
    /// </summary>
    public static int NewOnceToken() => Interlocked.Increment(ref s_oncetoken);

    public static string GUID() => Guid.NewGuid().ToString();

    /// <summary>
    /// Puts one slash at the join: "a/" with "/b" and "a" with "b" both give "a/b".
    /// </summary>
    public static string URLCombine(string baseurl, string part) =>
        (baseurl.EndsWith('/') ? baseurl[..^1] : baseurl) + (part.StartsWith('/') ? "" : "/") + part;

    /// <summary>No form of this escapes anything; <see cref="QueryString"/> does.</summary>
    public static string URLQueryString(string key, string val) => $"?{key}={val}";

    public static string URLQueryString(Hashtable map) => Query(map);

    public static string URLQueryString(Dictionary<string, string> map) => Query(map);

    public static string URLQueryString(Dictionary<string, object> map) => Query(map);

    public static string EscapeURL(string s, Encoding? e = null) => HttpUtility.UrlEncode(s, e ?? Encoding.UTF8);

    public static string UnEscapeURL(string s, Encoding? e = null) => HttpUtility.UrlDecode(s, e ?? Encoding.UTF8);

    /// <summary>
    /// A null value is written as empty text, and an empty map still gives "?".
    /// </summary>
    private static string Query(IDictionary map) =>
        "?" + string.Join('&', map.Keys.Cast<object>().Select(key => $"{key}={map[key]}"));
}
