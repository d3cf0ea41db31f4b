namespace QOR;

/// <summary>The DouYu channel, which fails at once.</summary>
public sealed class DouYuLoginSDKInfo() : LoginSDKInfo(LoginSDKEnum.DouYuLoginSDKInfo, platforms: PlatformEnum.Android)
{
    public override string PTYPE => "douyu";
    public override bool ForceVerify => true;
}
