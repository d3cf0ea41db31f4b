using System.Text.Json;

namespace Plucky.Harness;

/// <summary>How one run of the monkey went. It has passed when it lists no fault.</summary>
public sealed record MonkeyReport(int Seed)
{
    public int Taps { get; set; }

    /// <summary>How many different controls were pressed.</summary>
    public int Controls { get; set; }
    public int Matches { get; set; }
    public double GameSeconds { get; set; }
    public double WallSeconds { get; set; }
    public List<string> Faults { get; init; } = [];

    public static MonkeyReport FromJson(string json) =>
        JsonSerializer.Deserialize<MonkeyReport>(json, JsonSerializerOptions.Web)!;

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
