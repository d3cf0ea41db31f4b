namespace QOR;

/// <summary>The settings of the Facebook analytics channel.</summary>
public sealed class FacebookGASDKInfo() : GASDKInfo(GASDKEnum.FacebookGASDKInfo)
{
    public string ApplicationId = "";
}
