namespace Plucky.Game;

/// <summary>Drives birds and traps as a server would: on a timer of its own rather than with the frames.</summary>
public sealed class ServerBirds : IDisposable
{
    private static readonly TimeSpan FirstTick = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan TickInterval = TimeSpan.FromSeconds(0.5);

    // Birds and traps draw their ids from one counter.
    public int allocID;
    public readonly List<BirdData> alllBird = [];
    public readonly List<TrapData> allTrap = [];
    public readonly bool isAutoTick;

    private readonly Lock locker = new();
    private readonly ITimer? timer;
    private long lastTick = Time.Milliseconds;

    /// <param name="autoTick">Without it nothing moves until <see cref="OnTick"/> is called.</param>
    public ServerBirds(bool autoTick)
    {
        isAutoTick = autoTick;
        if (autoTick)
            timer = Time.Provider.CreateTimer(Tick, this, FirstTick, TickInterval);
    }

    public static void Tick(object? state) => (state as ServerBirds)?.OnTick();

    /// <summary>The creatures raise their events from here, so on the timer's thread.</summary>
    public void OnTick()
    {
        lock (locker)
        {
            var now = Time.Milliseconds;
            AllBirdTick(now - lastTick);
            AllTrapTick(now - lastTick);
            lastTick = now;
        }
    }

    public BirdData CraetBird(uint skinID, Vector3 position) =>
        Create(alllBird, id => new BirdData(id) { worldPt = position });

    public TrapData CreatTrap(Vector3 position) => Create(allTrap, id => new TrapData(id) { worldPt = position });

    public void Dispose()
    {
        lock (locker)
        {
            alllBird.Clear();
            allTrap.Clear();
            timer?.Dispose();
        }
    }

    private T Create<T>(List<T> creatures, Func<int, T> withId)
    {
        lock (locker)
        {
            creatures.Add(withId(allocID));
            allocID = Creatures.IdAfter(allocID);
            return creatures[^1];
        }
    }

    private void AllBirdTick(long milliseconds)
    {
        foreach (var bird in alllBird.ToArray())
            BirdData.Tick(bird, milliseconds);
        alllBird.RemoveAll(bird => bird.state == BirdData.Dead);
    }

    private void AllTrapTick(long milliseconds)
    {
        foreach (var trap in allTrap.ToArray())
            TrapData.Tick(trap, milliseconds);
        allTrap.RemoveAll(trap => trap.state == TrapData.Gone);
    }
}
