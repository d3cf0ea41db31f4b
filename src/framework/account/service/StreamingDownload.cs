using System.Text;

namespace QOR;

/// <summary>Collects a body that arrives in chunks.</summary>
public sealed class StreamingDownload
{
    private readonly List<byte> received = [];

    public event Action? Finished;

    /// <summary>As the server announced it.</summary>
    public long ContentLength { get; set; }

    public string Text => Encoding.UTF8.GetString([.. received]);

    public void Receive(ReadOnlySpan<byte> chunk) => received.AddRange(chunk);

    public void Complete() => Finished?.Invoke();
}
