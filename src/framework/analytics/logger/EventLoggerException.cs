namespace QOR;

/// <summary>The event logger cannot take events: it is not initialised yet, or it has stopped.</summary>
public sealed class EventLoggerException(string message) : Exception(message);
