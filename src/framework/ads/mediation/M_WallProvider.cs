namespace QOR;

/// <summary>The offer-wall networks of the older mediation layer.</summary>
public enum M_WallProvider
{
    None = 0,
    Tapjoy = 1,
    DummyAd = 2,
}
