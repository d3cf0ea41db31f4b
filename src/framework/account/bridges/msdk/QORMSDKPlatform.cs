namespace QOR;

/// <summary>The account kinds the MSDK login module signs in with.</summary>
public enum QORMSDKPlatform
{
    None = 0,
    Guest = 1,
    QQ = 2,
    WeiXin = 3,
}
