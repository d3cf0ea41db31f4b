namespace Plucky.Engine;

/// <summary>One HTTP exchange. It runs on a worker, and ends on the main thread in a later frame.</summary>
public sealed class WebCall(string method, string url)
{
    private static int inFlight;

    public HttpMethod Method { get; } = new(method.ToUpperInvariant());

    public Uri Uri { get; } =
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? uri
            : throw new UriFormatException($"\"{url}\" is not a web address.");

    /// <summary>A header without a value is left out.</summary>
    public OrderedDictionary<string, string?> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public byte[]? Body { get; set; }

    /// <summary>0 for no limit.</summary>
    public float TimeoutSeconds { get; set; }

    /// <summary>Why no answer came; a <see cref="TimeoutException"/> when it took too long. No status is an error.</summary>
    public Exception? Error { get; private set; }

    public int Status { get; private set; }

    public byte[]? Answer { get; private set; }

    /// <summary>Blocks until every call has its outcome, which the next frame delivers. False when that took too long.</summary>
    public static bool WaitForAll(TimeSpan patience) =>
        SpinWait.SpinUntil(() => Volatile.Read(ref inFlight) == 0, patience);

    public void Send(Action<WebCall> done)
    {
        var deadline = new CancellationTokenSource(
            TimeoutSeconds > 0 ? TimeSpan.FromSeconds(TimeoutSeconds) : Timeout.InfiniteTimeSpan,
            Time.Provider
        );
        Interlocked.Increment(ref inFlight);
        _ = Task.Run(async () =>
        {
            using (deadline)
                await Exchange(deadline.Token);
            MainThread.Post(() => done(this));
            Interlocked.Decrement(ref inFlight);
        });
    }

    private async Task Exchange(CancellationToken deadline)
    {
        try
        {
            (Status, Answer) = await WebTransport.Exchange(this, deadline);
        }
        catch (Exception error)
        {
            Error = deadline.IsCancellationRequested ? new TimeoutException("The request timed out.") : error;
        }
    }
}
