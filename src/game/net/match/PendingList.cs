namespace Plucky.Game;

/// <summary>Records that any thread adds, and that the main thread applies later, in order of arrival.</summary>
internal sealed class PendingList<T>
{
    private readonly List<(long Stamp, T Record)> records = [];

    /// <summary>Stamps the record with its place among all records of every list, so lists can be merged again.</summary>
    public void Add(T record)
    {
        lock (records)
            records.Add((Arrivals.Next(), record));
    }

    /// <summary>Empties the list, so that what it held can be applied outside the lock.</summary>
    public T[] Take() => [.. TakeStamped().Select(entry => entry.Record)];

    /// <summary>Empties the list, keeping each record's stamp of arrival.</summary>
    public (long Stamp, T Record)[] TakeStamped()
    {
        lock (records)
        {
            var taken = records.ToArray();
            records.Clear();
            return taken;
        }
    }
}

/// <summary>One count for the lists of every record type: a higher stamp arrived later.</summary>
internal static class Arrivals
{
    private static long last;

    public static long Next() => Interlocked.Increment(ref last);
}
