namespace QOR;

/// <summary>Makes an operation that calls back awaitable.</summary>
internal static class Callbacks
{
    /// <summary>What the operation throws as it starts fails the task.</summary>
    public static Task<T> AsTask<T>(Action<Action<T>> start)
    {
        var outcome = new TaskCompletionSource<T>();
        try
        {
            start(outcome.SetResult);
        }
        catch (Exception e)
        {
            outcome.TrySetException(e);
        }
        return outcome.Task;
    }
}
