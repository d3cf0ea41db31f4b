/*
 * Base for converters that turn one JSON string into a value; reading ends in the subclass's
 * Parse, and writing throws.
 */
using Newtonsoft.Json;

namespace Plucky.Game;

/// <summary>Reads a value that a table file writes as one text.</summary>
internal abstract class TextConverter<T> : JsonConverter<T>
{
    public override bool CanWrite => false;

    /// <summary>
    /// A JSON null or number gives default, so Parse only receives non-null text.
    /// </summary>
    public override T? ReadJson(
        JsonReader reader,
        Type objectType,
        T? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    ) => reader.Value is string text ? Parse(text) : default;

    public override void WriteJson(JsonWriter writer, T? value, JsonSerializer serializer) =>
        throw new NotSupportedException();

    protected abstract T Parse(string text);
}
