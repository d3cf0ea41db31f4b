namespace QOR;

/// <summary>The rewarded-video networks of the older mediation layer. The names are also their text form.</summary>
public enum M_VideoProvider
{
    None = 0,
    EngineAds = 1,
    Vungle = 2,
    Chartboost = 3,
    DummyAd = 4,
    Chance = 5,
    Heyzap = 6,
    YoMob = 7,
    Mobvista = 8,
}
