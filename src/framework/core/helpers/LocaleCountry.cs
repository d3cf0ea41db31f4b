namespace QOR;

/// <summary>Country codes to compare a locale with.</summary>
public static class LocaleCountry
{
    public const string CN = "CN";
    public const string TW = "TW";
    public const string US = "US";
    public const string HK = "HK";
    public const string MO = "MO";
}
