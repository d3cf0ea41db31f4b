namespace QOR;

/// <summary>The verify service's deal types; the client does not read them.</summary>
public enum IAPTypeEnum
{
    Default = 1,
}
