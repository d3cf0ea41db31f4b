using Newtonsoft.Json;

namespace QOR;

/// <summary>JSON for records whose members the build may have renamed.</summary>
public static class QORJsonConvert
{
    public static T? DeserializeObject<T>(string json)
        where T : new() => JsonConvert.DeserializeObject<T>(json, ObfuscationJsonConverter<T>.Converter);

    public static string SerializeObject(object? value) => JsonHelper.jsonEncode(value);
}
