namespace Plucky.Engine;

/// <summary>
/// Work shared out in bands, which helpers on the thread pool take as they come free, beside the thread that set it
/// going; that thread takes whatever is left when it needs the whole, so a busy pool only makes the work slower, never
/// stuck. Each band must only read what none of the others writes, so that they can be taken in any order, on any
/// thread, with the same result. One set of bands serves every frame, so sharing them out allocates nothing.
/// </summary>
public sealed class Bands(int count, Action<int> take) : IThreadPoolWorkItem
{
    private readonly CountdownEvent left = new(0);

    // Nothing takes a band before the first start, which sets this going from the first.
    private int next;
    private bool isUnderWay;

    public int Count => count;

    /// <summary>Sets the bands going on up to this many helpers, one less than the cores where there are fewer.</summary>
    public void Start(int helpers)
    {
        Finish();
        left.Reset(count);
        Interlocked.Exchange(ref next, 0);
        isUnderWay = true;
        for (var i = 0; i < Math.Min(helpers, Environment.ProcessorCount - 1); i++)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Takes the bands that no helper has taken yet, and waits for those that are being taken.</summary>
    public void Finish()
    {
        if (!isUnderWay)
            return;
        Take();
        left.Wait();
        isUnderWay = false;
    }

    /// <summary>Shares the bands out and waits for all of them, taking them along with the helpers.</summary>
    public void Run(int helpers)
    {
        Start(helpers);
        Finish();
    }

    void IThreadPoolWorkItem.Execute() => Take();

    private void Take()
    {
        int band;
        while ((band = Interlocked.Increment(ref next) - 1) < count)
        {
            take(band);
            left.Signal();
        }
    }
}
