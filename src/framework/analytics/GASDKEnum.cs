namespace QOR;

/// <summary>The analytics channels, each named like its descriptor class.</summary>
public enum GASDKEnum
{
    DummyGASDKInfo,
    GoogleGASDKInfo,
    UMengGASDKInfo,
    FirebaseGASDKInfo,
    AdjustGASDKInfo,
    GameGASDKInfo,
    PalvaneGASDKInfo,
    FacebookGASDKInfo,
    TDMGASDKInfo,
    ToutiaoGASDKInfo,
}
