using System.Collections.Concurrent;

namespace Plucky.Engine;

/// <summary>The way back from a worker thread.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();

    /// <summary>Has the call made at the start of the next frame, never inside this one.</summary>
    public static void Post(Action call) => Posted.Enqueue(call);

    /// <summary>Whether a call waits for the next frame.</summary>
    internal static bool HasPosted => !Posted.IsEmpty;

    internal static void Drain()
    {
        for (var left = Posted.Count; left > 0 && Posted.TryDequeue(out var call); left--)
            Log.Guard(call);
    }
}
