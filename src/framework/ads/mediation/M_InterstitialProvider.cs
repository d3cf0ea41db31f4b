namespace QOR;

/// <summary>The interstitial networks of the older mediation layer. The names are also their text form.</summary>
public enum M_InterstitialProvider
{
    None = 0,
    AdMob = 1,
    Chartboost = 2,
    Meizu = 3,
    Chance = 4,
    WZAd = 5,
    DummyAd = 6,
    Mobvista = 7,
}
