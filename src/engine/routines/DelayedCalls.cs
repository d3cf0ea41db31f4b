/*
 * Keeps put-off calls in one list, each with a due time on the game clock, and makes those that
 * are due once a frame. Cancelling only flags an entry. RunDue alone removes entries, after its
 * loop, so a call may add or cancel others meanwhile.
 */
namespace Plucky.Engine;

/// <summary>The calls that components have put off; they lapse only when cancelled or when their owner is destroyed.</summary>
internal static class DelayedCalls
{
    private static readonly List<Entry> Entries = [];

    public static void Add(Component owner, Action call, string name, float seconds, float? interval) =>
        Entries.Add(new Entry(owner, call, name, interval) { Due = Time.PreciseSeconds + seconds });

    public static void Cancel(Component owner, string? name)
    {
        foreach (var entry in Entries)
            entry.IsOver |= ReferenceEquals(entry.Owner, owner) && (name is null || entry.Name == name);
    }

    public static bool IsPending(Component owner, string name) =>
        Entries.Exists(entry => ReferenceEquals(entry.Owner, owner) && entry.Name == name && !entry.IsOver);

    public static void RunDue()
    {
        for (int i = 0, count = Entries.Count; i < count; i++)
        {
            var entry = Entries[i];
            entry.IsOver |= entry.Owner.IsDestroyed;
            if (entry.IsOver || Time.PreciseSeconds < entry.Due)
                continue;

            // Marked before the call, so a single call no longer counts as pending while it runs.
            entry.IsOver = entry.Interval is null;
            // Counted from the old due time, so lateness does not add up: due at 1.0, run at 1.2,
            // every 0.5, it is next due at 1.5.
            entry.Due += entry.Interval ?? 0f;
            Log.Guard(entry.Call, entry.Owner);
        }

        Entries.RemoveAll(static entry => entry.IsOver);
    }

    private sealed record Entry(Component Owner, Action Call, string Name, float? Interval)
    {
        public double Due { get; set; }
        public bool IsOver { get; set; }
    }
}
