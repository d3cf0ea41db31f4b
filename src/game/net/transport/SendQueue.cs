namespace Plucky.Game;

/// <summary>Frames waiting to go out, handed to the transport in batches that may end in mid-frame.</summary>
public sealed class SendQueue
{
    private readonly Queue<byte[]> frames = [];
    private int takenOfFirst;

    public bool IsEmpty
    {
        get
        {
            lock (frames)
                return frames.Count == 0;
        }
    }

    public void Add(MessagePack pack)
    {
        lock (frames)
            frames.Enqueue(MessagePack.Serialize2(pack));
    }

    /// <summary>Takes the oldest bytes, at most <paramref name="limit"/> of them.</summary>
    public byte[] Take(int limit)
    {
        var batch = new List<byte>();
        lock (frames)
        {
            while (batch.Count < limit && frames.TryPeek(out var frame))
            {
                var count = Math.Min(limit - batch.Count, frame.Length - takenOfFirst);
                batch.AddRange(frame.AsSpan(takenOfFirst, count));
                takenOfFirst += count;
                if (takenOfFirst == frame.Length)
                    DropFirst();
            }
        }
        return [.. batch];
    }

    /// <summary>Forgets a frame whose start went to a connection now gone: its tail would be garbage on the next.</summary>
    public void DropStartedFrame()
    {
        lock (frames)
        {
            if (takenOfFirst > 0)
                DropFirst();
        }
    }

    private void DropFirst()
    {
        frames.Dequeue();
        takenOfFirst = 0;
    }
}
