namespace Plucky.Game;

/// <summary>The rules of a hunter's trap, free of the scene: it springs once, on the nearest standing chicken in reach.</summary>
public sealed class TrapData(int netID)
{
    public const int Armed = 0;
    public const int Sprung = 1;
    public const int Gone = -1;
    public const int Inert = 999;

    /// <summary>Traps lie further apart than this.</summary>
    public const int Spacing = 6;

    public static Func<TrapData, IPrey?> findCKHandler = trap =>
        Creatures.NearestPrey(trap.allCKs, trap.worldPt, trap.triggerRange);

    public IPrey[] allCKs = [];
    public int netID = netID;
    public int state;
    public Vector3 worldPt;
    public int triggerRange = 2;

    // Milliseconds armed so far, and at most.
    public long mLife;
    public long nLife = 2_000_000;
    public int minDis = Spacing;

    public delegate void TrapInstanceEvent(IPrey chicken);

    public event TrapInstanceEvent? triggerByCKEvent;

    public static void Tick(TrapData trap, long mS) => trap.OnTick(mS);

    public void OnTick(long mS)
    {
        if (state == Sprung)
            state = Gone;
        else if (state == Armed)
            IsAlert(mS);
    }

    public void IsAlert(long mS)
    {
        if (findCKHandler(this) is { } chicken)
            TriggerByCK(chicken);
        mLife += mS;
        if (mLife >= nLife)
            state = Gone;
    }

    public void TriggerByCK(IPrey ck)
    {
        state = Sprung;
        triggerByCKEvent?.Invoke(ck);
    }
}
