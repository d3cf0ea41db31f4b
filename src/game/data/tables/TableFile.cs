using Newtonsoft.Json;

namespace Plucky.Game;

/// <summary>Reads the JSON files that hold the data tables.</summary>
internal static class TableFile
{
    // The stand-in servers read the tables from several threads.
    private static readonly Lock Guard = new();

    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new TableContracts(),
        Converters = [new SpriteConverter(), new ColorConverter()],
        MissingMemberHandling = MissingMemberHandling.Error,
    };

    /// <summary>Fills an empty cache. It stays empty while the resource is missing, so the next access tries again.</summary>
    public static T Load<T>(ref T? cache, string path, Action<T>? prepare = null)
        where T : class
    {
        lock (Guard)
        {
            if (
                cache == null
                && Resources.LoadText(path) is { } json
                && JsonConvert.DeserializeObject<T>(json, Settings) is { } table
            )
            {
                prepare?.Invoke(table);
                cache = table;
            }
            return cache!;
        }
    }
}
