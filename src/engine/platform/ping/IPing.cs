namespace Plucky.Engine;

/// <summary>One round trip to a host, under way or done.</summary>
public interface IPing : IDisposable
{
    /// <summary>How long the reply took; null for as long as there is none. Asking never blocks.</summary>
    int? Milliseconds { get; }
}
