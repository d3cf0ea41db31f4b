/*
 * Loop calls NextSubmit again and again while there is a network. NextSubmit claims _submitLock,
 * reads the head of JobQueue without removing it and sends it; OnSubmitted ends the attempt and
 * gives the claim back. _lock guards the queue itself, since jobs are added from another thread.
 */
namespace QOR;

// Delivers the event logger's URLs one at a time, in order, retrying each until it is accepted.
public sealed partial class AnalyticsManager
{
    private const float SubmitTimeoutSeconds = 30f;
    private const float OfflinePollSeconds = 1f;

    public readonly QORSubmmitHandler submithandler = new();

    /// <summary>The manager never makes one; whoever does also starts <see cref="Loop"/>.</summary>
    public EventLogger? logger;

    private readonly Queue<Job> JobQueue = new();
    private readonly Lock _lock = new();
    private int _submitLock;

    public Routine Loop()
    {
        while (true)
        {
            var isOnline = App.Reachability != Reachability.None;
            if (isOnline)
                NextSubmit();
            yield return isOnline ? Wait.EndOfFrame : Wait.Seconds(OfflinePollSeconds);
        }
    }

    public void NextSubmit()
    {
        // Only the caller that changes 0 to 1 goes on, so passes made while a request is under way
        // return at once.
        if (Interlocked.CompareExchange(ref _submitLock, 1, 0) != 0)
            return;
        Job? job;
        lock (_lock)
            JobQueue.TryPeek(out job);
        if (job == null)
        {
            // With nothing to send no answer will come to release the claim, so it must be
            // released here or no later job would go out.
            Interlocked.Exchange(ref _submitLock, 0);
            return;
        }
        Log("Make URL request:" + job.Message);
        QORHttpRequest.MakeNormalRequest(
            "",
            "GET",
            job.Message,
            "",
            null,
            SubmitTimeoutSeconds,
            (_, response) => OnSubmitted(job, response)
        );
    }

    private void OnSubmitted(Job job, Response? response)
    {
        // Any other status, or no response, leaves the job at the head for the next pass.
        if (response is { status: 200 })
        {
            // Guarded so that a failing callback does not keep the job from being removed or the
            // claim from being released.
            EngineLog.Guard(() => job.Callback?.Invoke());
            lock (_lock)
                JobQueue.TryDequeue(out _);
        }
        Interlocked.Exchange(ref _submitLock, 0);
    }

    /// <summary>Queues a URL from the event logger's commit thread.</summary>
    public sealed class QORSubmmitHandler : EventLogger.EventSubmmitHandler
    {
        public void Submit(string message, Action done)
        {
            lock (instance._lock)
                instance.JobQueue.Enqueue(new Job(message, done));
        }
    }

    private sealed record Job(string Message, Action? Callback);
}
