namespace QOR;

/// <summary>The verify service's platform names; the client does not read them.</summary>
public enum IAPVerifyPlatform
{
    iOS = 0,
}
