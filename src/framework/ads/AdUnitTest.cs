namespace QOR;

/// <summary>Switches of the ad test scene.</summary>
public static class AdUnitTest
{
    public const string MACRO_STRING = "QOR_AD_TEST";

    public static bool SimulateVideoShowLost;

    public static bool IsTestOn => false;
}
