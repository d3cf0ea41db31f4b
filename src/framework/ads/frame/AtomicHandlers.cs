namespace QOR;

/// <summary>
/// Adds and removes an event's handlers without a lock: each change retries until no other thread changed the list
/// between its read and its write. The list starts with a handler that does nothing, which nobody else can remove.
/// </summary>
internal static class AtomicHandlers
{
    public static void Add<T>(ref T field, T? handler)
        where T : Delegate => Swap(ref field, handlers => (T)Delegate.Combine(handlers, handler)!);

    public static void Remove<T>(ref T field, T? handler)
        where T : Delegate => Swap(ref field, handlers => (T)Delegate.Remove(handlers, handler)!);

    private static void Swap<T>(ref T field, Func<T, T> change)
        where T : class
    {
        T seen,
            current = field;
        do
        {
            seen = current;
            current = Interlocked.CompareExchange(ref field, change(seen), seen);
        } while (!ReferenceEquals(current, seen));
    }
}
