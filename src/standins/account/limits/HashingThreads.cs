using System.Collections.Concurrent;

namespace Plucky.StandIns;

/// <summary>
/// Password hashing is slow on purpose. It runs on a few threads of its own, so that however many sign-ins come at
/// once, the threads that serve the other clients are never all busy with it.
/// </summary>
internal sealed class HashingThreads : IDisposable
{
    private readonly BlockingCollection<Action> work = [];
    private readonly Thread[] threads;

    public HashingThreads(int count)
    {
        threads =
        [
            .. Enumerable.Range(0, count).Select(_ => new Thread(Work) { IsBackground = true, Name = "Hashing" }),
        ];
        Array.ForEach(threads, thread => thread.Start());
    }

    public Task<T> Run<T>(Func<T> hash)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        work.Add(() =>
        {
            try
            {
                done.SetResult(hash());
            }
            catch (Exception error)
            {
                done.SetException(error);
            }
        });
        return done.Task;
    }

    public void Dispose()
    {
        work.CompleteAdding();
        Array.ForEach(threads, thread => thread.Join());
    }

    private void Work()
    {
        foreach (var hash in work.GetConsumingEnumerable())
            hash();
    }
}
