/*
 * Turns a JSON list of character types into a flag array, in the reading direction only.
 */
using Newtonsoft.Json;

namespace Plucky.Game;

/// <summary>Reads a list of character names as one flag for each character type.</summary>
internal sealed class WearersConverter : JsonConverter<bool[]>
{
    public override bool CanWrite => false;

    public override bool[] ReadJson(
        JsonReader reader,
        Type objectType,
        bool[]? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    )
    {
        var wearers = serializer.Deserialize<List<CharType>>(reader) ?? [];
        // The flags come out in the order of CharGroup.All, while DataSkin indexes them by
        // (int)CharType, so the two orders must agree.
        return [.. CharGroup.All.Select(wearers.Contains)];
    }

    public override void WriteJson(JsonWriter writer, bool[]? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
