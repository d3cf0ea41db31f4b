namespace QOR;

/// <summary>Keeps events on disk until they have been delivered.</summary>
// PENDING: the log files, the commit log, the commit thread and appending events.
public sealed class EventLogger
{
    /// <summary>Delivers one composed event URL, and calls <c>done</c>, from any thread, once it has.</summary>
    public interface EventSubmmitHandler
    {
        void Submit(string message, Action done);
    }
}
