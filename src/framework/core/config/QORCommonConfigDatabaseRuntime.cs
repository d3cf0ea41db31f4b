using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace QOR;

/// <summary>The app's build-time settings by category and key. A missing or mistyped value yields the caller's default.</summary>
public static class QORCommonConfigDatabaseRuntime
{
    private const string ResourceName = "CommonConfig";
    private const string TypeTag = "$type";

    static QORCommonConfigDatabaseRuntime() => Refresh();

    public static Dictionary<string, Dictionary<string, object?>>? RuntimeCommonConfig { get; private set; }

    public static void Refresh()
    {
        if (Resources.LoadText(ResourceName) is not { } text)
            return;
        try
        {
            RuntimeCommonConfig = Members(JsonHelper.ParseObject(text))
                .ToDictionary(category => category.Name, category => ReadCategory(category.Value));
        }
        catch (JsonException)
        {
            // What was loaded before stays in force; with nothing loaded, each query warns.
        }
    }

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string category, string key, string? defaultValue = null) =>
        FindOrWarn(category, key) as string ?? defaultValue;

    public static int GetInt(string category, string key, int defaultValue = 0) =>
        FindOrWarn(category, key) switch
        {
            int value => value,
            long value and >= int.MinValue and <= int.MaxValue => (int)value,
            _ => defaultValue,
        };

    public static double GetDouble(string category, string key, double defaultValue = 0) =>
        FindOrWarn(category, key) as double? ?? defaultValue;

    public static bool GetBoolean(string category, string key, bool defaultValue = false) =>
        Find(category, key) as bool? ?? defaultValue;

    public static bool ContainKey(string category, string key) =>
        GetDictionaryByCategory(category)?.ContainsKey(key) == true;

    public static bool ContainCategory(string category) => GetDictionaryByCategory(category) != null;

    public static Dictionary<string, object?>? GetDictionaryByCategory(string category) =>
        RuntimeCommonConfig?.GetValueOrDefault(category);

    private static object? Find(string category, string key) =>
        GetDictionaryByCategory(category)?.GetValueOrDefault(key);

    private static object? FindOrWarn(string category, string key)
    {
        if (RuntimeCommonConfig == null)
            EngineLog.Warning(
                "You have not specified current channel yet, please specify one if you are not mean to do so."
            );
        return Find(category, key);
    }

    // No class is on the allow-list for settings, so a tagged value stays a JSON object and is never instantiated.
    private static Dictionary<string, object?> ReadCategory(JToken category) =>
        Members(category as JObject ?? throw new JsonException("A category must be an object."))
            .ToDictionary(setting => setting.Name, setting => JsonHelper.Unwrap(setting.Value));

    private static IEnumerable<JProperty> Members(JObject node) =>
        node.Properties().Where(member => member.Name != TypeTag);
}
