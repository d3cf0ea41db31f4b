namespace QOR;

/// <summary>A native SDK as a game declares one: its Java package, and the settings handed to it.</summary>
[QORAndroidSDK("com.qor.sampleSDK.sample", false)]
public sealed class SampleAndroidSDK
{
    [QORAndroidSDKData]
    public static string Config1 = "ssss";

    [QORAndroidSDKData]
    public static string Config2 = "dwssff";
}
