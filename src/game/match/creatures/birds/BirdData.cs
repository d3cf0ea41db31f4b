namespace Plucky.Game;

/// <summary>The rules of a hunter's bird, free of the scene: it watches, follows the first chicken it finds, and dies.</summary>
public sealed class BirdData(int netID)
{
    public const int Alert = 0;
    public const int Pursuing = 1;
    public const int Dying = 2;
    public const int Dead = -1;

    /// <summary>Chickens get this long to clear off after a release.</summary>
    private const long BlindMilliseconds = 5000;

    /// <summary>Over a downed chicken it flits about this far on either axis.</summary>
    private const float CirclingRange = 2;

    public static Func<BirdData, IPrey?> findCKHandler = bird =>
        Creatures.NearestPrey(bird.allCKs, bird.worldPt, bird.alertRange);

    /// <summary>Moves a bird towards its chicken for some seconds.</summary>
    public static Action<BirdData, IPrey, float> pursueCKHandler = (bird, chicken, seconds) =>
        bird.worldPt += Heading(bird.worldPt, chicken) * bird.spd * seconds;

    public IPrey[] allCKs = [];
    public int netID = netID;
    public int visionRange = 30;
    public int alertRange = 15;
    public Vector3 worldPt;
    public int state;
    public int spd = 9;

    // Milliseconds lived, and to live.
    public long mLife;
    public long nLife = 45000;
    public IPrey? pursuePlayer;

    public delegate void BirdEvent(BirdData sender, IPrey? chicken);

    public event BirdEvent? foundCKEvent;
    public event BirdEvent? deathEvent;

    public static void Tick(BirdData bird, long ms) => bird.OnTick(ms);

    /// <summary>The level unit direction in which a bird at some place flies after a chicken.</summary>
    public static Vector3 Heading(Vector3 from, IPrey chicken)
    {
        var target = chicken.Position;
        if (chicken.HP <= 0)
            target += new Vector3(
                Rng.Range(-CirclingRange, CirclingRange),
                0,
                Rng.Range(-CirclingRange, CirclingRange)
            );
        return (target - from).WithY(0).Normalized;
    }

    public void OnTick(long ms)
    {
        if (state == Dying)
            IsDeath(ms);
        if (state is not (Alert or Pursuing))
            return;

        if (state == Pursuing && pursuePlayer is not null)
            pursueCKHandler(this, pursuePlayer, ms * 0.001f);
        else if (state == Alert && mLife >= BlindMilliseconds && findCKHandler(this) is { } chicken)
            FoundCK(chicken);

        mLife += ms;
        if (mLife >= nLife)
            Death();
    }

    public void FoundCK(IPrey chicken)
    {
        (state, pursuePlayer) = (Pursuing, chicken);
        foundCKEvent?.Invoke(this, chicken);
    }

    public void Death()
    {
        state = Dying;
        deathEvent?.Invoke(this, null);
    }

    public void IsDeath(long ms) => state = Dead;

    public override int GetHashCode() => netID;
}
