using QOR;

namespace Plucky.StandIns;

/// <summary>Reports a locale that goes with the game's language.</summary>
internal sealed class LocaleClass : JavaObject
{
    public string GetLocale()
    {
        var (language, country, name) = App.Language switch
        {
            Language.ChineseSimplified => (LocaleLanguage.zh, LocaleCountry.CN, "简体中文"),
            Language.ChineseTraditional => (LocaleLanguage.zh, LocaleCountry.TW, "繁體中文"),
            _ => (LocaleLanguage.en, LocaleCountry.US, "English"),
        };
        return JsonHelper.jsonEncode(
            new LocaleInfoData
            {
                Language = language,
                Country = country,
                DisplayName = name,
                Variant = "",
                Identifier = $"{language}_{country}",
            }
        );
    }
}
