namespace QOR;

/// <summary>Language codes to compare a locale with.</summary>
public static class LocaleLanguage
{
    public const string zh = "zh";
    public const string en = "en";
}
