namespace QOR;

/// <summary>The device's locale.</summary>
public sealed class LocaleInfoData
{
    public string? Country;
    public string? Language;
    public string? DisplayName;
    public string? Variant;
    public string? Identifier;
}
