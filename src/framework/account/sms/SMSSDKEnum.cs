namespace QOR;

/// <summary>The SMS providers, each named like its descriptor class.</summary>
public enum SMSSDKEnum
{
    DummySMSSDKInfo = 0,
    MobSMSSDKInfo = 1,
    LeanSMSSDKInfo = 2,
}
