namespace QOR;

/// <summary>Keeps events on disk until they have been delivered.</summary>
// PENDING: the log files and the commit thread.
public sealed class EventLogger;
