namespace Plucky.Game;

/// <summary>Answers that wait for the main thread, oldest first. Any thread may add one.</summary>
public sealed class AnswerQueue
{
    private readonly Queue<Action> waiting = [];

    /// <summary>Queues the answer; nothing is queued for a caller who gave no callback.</summary>
    public void Add(Action? answer)
    {
        if (answer == null)
            return;
        lock (waiting)
            waiting.Enqueue(answer);
    }

    public void Clear()
    {
        lock (waiting)
            waiting.Clear();
    }

    /// <summary>Runs the oldest answer. One that fails is logged, and the queue moves on all the same.</summary>
    public void RunNext(object owner)
    {
        Action? next;
        lock (waiting)
            waiting.TryDequeue(out next);
        if (next != null)
            Log.Guard(next, owner);
    }
}
