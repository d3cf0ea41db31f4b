using System.Text.Json;

namespace Plucky.Harness;

/// <summary>How one bot match went. The winner is "hunter" or "chickens", and null for a match that did not end.</summary>
public sealed record MatchReport(int Level, string As, int Seed)
{
    public bool Ended { get; set; }
    public string? Winner { get; set; }
    public double MatchSeconds { get; set; }
    public double WallSeconds { get; set; }
    public int GearsOpened { get; set; }
    public int Hooks { get; set; }
    public int Rescues { get; set; }
    public int Escapes { get; set; }

    /// <summary>Whether the scripted player's own chicken got out; null for a hunter.</summary>
    public bool? PlayerEscaped { get; set; }

    /// <summary>What the clock read as the doors opened, before they cut it; null while they stayed shut.</summary>
    public double? ClockAtDoors { get; set; }

    /// <summary>What the clock read at the end.</summary>
    public double ClockAtEnd { get; set; }
    public double LongestStuckSeconds { get; set; }
    public int Errors { get; set; }

    public static MatchReport FromJson(string json) =>
        JsonSerializer.Deserialize<MatchReport>(json, JsonSerializerOptions.Web)!;

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
