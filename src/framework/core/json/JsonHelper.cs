using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace QOR;

/// <summary>Plain JSON, without type tags. A text that looks like a date stays a text.</summary>
public static class JsonHelper
{
    private static readonly JsonSerializerSettings Reading = new() { DateParseHandling = DateParseHandling.None };

    public static string jsonEncode(object? value) => JsonConvert.SerializeObject(value);

    /// <summary>Whole numbers become longs and other numbers doubles; nested objects and arrays stay JSON nodes.</summary>
    public static Hashtable? jsonDecode(string json) => jsonDecode<Hashtable>(json);

    public static T? jsonDecode<T>(string json) => JsonConvert.DeserializeObject<T>(json, Reading);

    /// <exception cref="JsonException">The text is anything but one JSON object.</exception>
    public static JObject ParseObject(string json) =>
        jsonDecode<JToken>(json) as JObject ?? throw new JsonReaderException("The text is not a JSON object.");

    /// <summary>Null when the text is anything but one JSON object.</summary>
    public static JObject? TryParseObject(string? json)
    {
        try
        {
            return string.IsNullOrEmpty(json) ? null : ParseObject(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Null when the member is missing or is not a text.</summary>
    public static string? TextAt(this JObject node, string key) => Unwrap(node[key]) as string;

    /// <summary>The plain value of a leaf; an object or array as it is.</summary>
    internal static object? Unwrap(JToken? node) => node is JValue leaf ? leaf.Value : node;
}
