using Newtonsoft.Json;

namespace QOR;

// How the profile text is read: weight tables keyed by exact member names, and missing or null members left at their defaults.
public sealed partial class M_Settings
{
    private static readonly JsonSerializerSettings ProfileReading = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        Converters =
        [
            new WeightTableReader<M_VideoProvider>(),
            new WeightTableReader<M_InterstitialProvider>(),
            new WeightTableReader<M_WallProvider>(),
        ],
    };

    /// <summary>Reads a weight table whose member names must be kind names exactly; anything else fails the read.</summary>
    private sealed class WeightTableReader<TKind> : JsonConverter<Dictionary<TKind, int>>
        where TKind : struct, Enum
    {
        public override bool CanWrite => false;

        public override Dictionary<TKind, int> ReadJson(
            JsonReader reader,
            Type objectType,
            Dictionary<TKind, int>? existingValue,
            bool hasExistingValue,
            JsonSerializer serializer
        )
        {
            var names = serializer.Deserialize<Dictionary<string, int>>(reader) ?? [];
            var table = new Dictionary<TKind, int>();
            foreach (var (name, weight) in names)
            {
                if (!M_KindNames.TryParse(name, out TKind kind))
                    throw new JsonSerializationException($"{name} names no {typeof(TKind).Name}.");
                table[kind] = weight;
            }
            return table;
        }

        public override void WriteJson(JsonWriter writer, Dictionary<TKind, int>? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
