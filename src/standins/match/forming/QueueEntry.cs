namespace Plucky.StandIns;

/// <summary>A place in the queue: one player, or all members of a room, who are of one side and stay together.</summary>
internal sealed record QueueEntry(IReadOnlyList<Entrant> Entrants, Room? Room = null)
{
    public long Since { get; } = Time.Milliseconds;

    public CharGroupType Side => Entrants[0].Side;

    public bool IsWithdrawn => Room is { IsSearching: false };
}
