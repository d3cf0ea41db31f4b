namespace QOR;

/// <summary>The verify service's deal states; the client does not read them.</summary>
public enum IAPVerifyEnum
{
    failed = 0,
    unprocessed = 1,
    processed = 2,
}
