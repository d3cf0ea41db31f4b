using System.Collections;
using Newtonsoft.Json.Linq;

namespace QOR.API;

/// <summary>One message to or from the Java side: the reserved keys, then the arguments under their own keys.</summary>
public sealed class APIMessage : APIMessageBase
{
    public static APIMessage Create(string? protocol, string method, IDictionary? parameters = null) =>
        new APIMessage { Method = method }
            .setProtocol(protocol)
            .property(KEY_METHOD, method)
            .genNewMsgId()
            .propertyTable(parameters);

    /// <summary>Null for an empty text; a text that is not a JSON object throws.</summary>
    public static APIMessage? ParseFromJson(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return null;
        var message = new APIMessage { Data = JsonHelper.ParseObject(json) };
        message.MessageId = message.getProperty<long>(KEY_MSGID);
        message.Protocol = message.getProperty<string>(KEY_PROTOCOL);
        message.Method = message.getProperty<string>(KEY_METHOD);
        return message;
    }

    public APIMessage property(string key, string? value) => Set(key, value);

    public APIMessage property(string key, long value) => Set(key, value);

    public APIMessage property(string key, int value) => Set(key, value);

    public APIMessage property(string key, float value) => Set(key, value);

    public APIMessage property(string key, bool value) => Set(key, value);

    /// <summary>An enumeration travels as its number, another primitive as a string, the rest as an array or object.</summary>
    public APIMessage property<T>(string key, T value) =>
        value switch
        {
            null => Set(key, JValue.CreateNull()),
            Enum => Set(key, Convert.ToInt64(value)),
            _ when typeof(T).IsPrimitive => Set(key, JsonHelper.jsonEncode(value)),
            _ => Set(key, JToken.FromObject(value)),
        };

    /// <summary>Every value travels as a string: a text as it is, anything else as its JSON.</summary>
    public APIMessage propertyTable(IDictionary? table)
    {
        if (table == null)
            return this;
        foreach (DictionaryEntry entry in table)
            Set(
                (string)entry.Key,
                entry.Value is null or string ? (string?)entry.Value : JsonHelper.jsonEncode(entry.Value)
            );
        return this;
    }

    public APIMessage setProtocol(string? protocol) => property(KEY_PROTOCOL, Protocol = protocol);

    public APIMessage genNewMsgId() => property(KEY_MSGID, MessageId = APIDispatcher.genMsgId());

    public T? getProperty<T>(string key) =>
        Data[key] is { } value ? (T?)APIHelper.TypeConvert(value.ToString(), typeof(T)) : default;

    public string serializeToJson() => Data.ToString();

    public Hashtable DataToHashtable() =>
        new(Data.Properties().ToDictionary(member => member.Name, member => JsonHelper.Unwrap(member.Value)));

    private APIMessage Set(string key, JToken? value)
    {
        Data[key] = value;
        return this;
    }
}
