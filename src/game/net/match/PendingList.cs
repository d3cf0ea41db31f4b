namespace Plucky.Game;

/// <summary>Records that any thread adds, and that the main thread applies later, in order of arrival.</summary>
internal sealed class PendingList<T>
{
    private readonly List<T> records = [];

    public void Add(T record)
    {
        lock (records)
            records.Add(record);
    }

    /// <summary>Empties the list, so that what it held can be applied outside the lock.</summary>
    public T[] Take()
    {
        lock (records)
        {
            var taken = records.ToArray();
            records.Clear();
            return taken;
        }
    }
}
