using System.Text.Json;

namespace Plucky.Desktop.Tests;

/// <summary>A point on the main road, with what the server has acknowledged and the game has stored by then.</summary>
internal sealed record Milestone(string Place, int ServersId, string? Name, int Coins, int MilestonesStored)
{
    public static Milestone Parse(string line) => JsonSerializer.Deserialize<Milestone>(line)!;

    public string ToLine() => JsonSerializer.Serialize(this);
}
