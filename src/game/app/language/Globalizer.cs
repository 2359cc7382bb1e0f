using System.Globalization;

namespace Corvane;

/// <summary>The languages that the game speaks, and the one it is speaking.</summary>
public static class Globalizer
{
    /// <summary>In the order of the language table's columns. The device preferences store the numbers.</summary>
    public enum Language
    {
        English = 0,
        ChineseSimplified = 1,
        ChineseTraditional = 2,
        Spanish = 3,
    }

    public static Language selectedLanguage
    {
        get;
        set
        {
            field = value;
            CultureInfo.DefaultThreadCurrentCulture = LanguageToCultureInfo(value);
        }
    }

    public static string LanguageToLocale(Language language) => language switch
    {
        Language.ChineseSimplified => "zh-CN",
        Language.ChineseTraditional => "zh-TW",
        _ => "en-US",
    };

    public static CultureInfo LanguageToCultureInfo(Language language) => CultureInfo.GetCultureInfo(LanguageToLocale(language));

    public static Language GetSystemLanguage() => SystemLanguageToSupportedLanguage(Platform.Facts.Locale);

    /// <summary>The nearest language to a tag such as "es-MX" or "zh-Hant".</summary>
    public static Language SystemLanguageToSupportedLanguage(string locale) => locale.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => Language.ChineseTraditional,
        ["zh", ..] => Language.ChineseSimplified,
        ["es", ..] => Language.Spanish,
        _ => Language.English,
    };
}
