namespace QOR;

/// <summary>A country calling code that the native SMS SDK serves, with its phone-number rule.</summary>
[QORObfuscationSkipRename]
public sealed class MobCountryCode
{
    public string? zone;
    public string? rule;
}
