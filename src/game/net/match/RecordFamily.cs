namespace Plucky.Game;

/// <summary>
/// The lists of one thing's start, stop and end. Whichever of their appliers runs first applies the records of all of
/// them, in the order they arrived, so that the last word of the server is the one that stands.
/// </summary>
internal sealed class RecordFamily(Action<object?, Exception> report)
{
    private readonly List<Func<IEnumerable<(long Stamp, object? Record, Action Apply)>>> members = [];

    public RecordFamily Of<T>(PendingList<T> pending, Action<T> apply)
    {
        members.Add(() =>
            pending
                .TakeStamped()
                .Select(entry => (entry.Stamp, (object?)entry.Record, (Action)(() => apply(entry.Record))))
        );
        return this;
    }

    /// <summary>A record that fails costs only itself.</summary>
    public void Apply()
    {
        foreach (var (_, record, apply) in members.SelectMany(take => take()).OrderBy(step => step.Stamp))
        {
            try
            {
                apply();
            }
            catch (Exception failure)
            {
                report(record, failure);
            }
        }
    }
}
