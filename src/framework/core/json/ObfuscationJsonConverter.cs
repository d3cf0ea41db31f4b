using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace QOR;

/// <summary>Reads JSON written with declared names into a class whose members may carry generated ones.</summary>
public sealed class ObfuscationJsonConverter<T> : JsonConverter
    where T : new()
{
    static ObfuscationJsonConverter()
    {
        ObfuscationHashGen.InitWithConfig();
        Converter = new();
    }

    public static ObfuscationJsonConverter<T> Converter { get; }

    public override bool CanWrite => false;

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotImplementedException("This converter only reads.");

    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        if (reader.TokenType == JsonToken.Null)
            return null;
        var record = JObject.Load(reader);
        var translated = record
            .Properties()
            .ToDictionary(member => ObfuscationHashGen.Translate(member.Name), member => member.Value);
        foreach (var (name, value) in translated)
            record.Add(name, value.DeepClone());
        object target = new T();
        serializer.Populate(record.CreateReader(), target);
        return target;
    }

    public override bool CanConvert(Type objectType) => typeof(T).IsAssignableFrom(objectType);
}
