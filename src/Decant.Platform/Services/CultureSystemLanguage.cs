/*
 * Maps a .NET culture to one of the SystemLanguage values, going by its two-letter language code
 * and, for Chinese alone, also by the culture's name. Current asks the culture delegate and hands
 * the result to FromCulture, which keeps no state and can be called directly with any culture.
 */
using System.Globalization;

namespace Platform.Services;

/// <summary>The device language from the current UI culture.</summary>
public sealed class CultureSystemLanguage : ISystemLanguage
{
    /// <summary>
    /// Called on every read of Current and not cached, so a culture change during the run shows at
    /// the next read.
    /// </summary>
    private readonly Func<CultureInfo> _culture;

    public CultureSystemLanguage() : this(() => CultureInfo.CurrentUICulture) { }

    public CultureSystemLanguage(Func<CultureInfo> culture) => _culture = culture;

    public SystemLanguage Current => FromCulture(_culture());

    public static SystemLanguage FromCulture(CultureInfo culture)
    {
        // The language code is "zh" for both Chinese scripts, so only the full name can tell them
        // apart: "zh-TW" and "zh-Hant" give ChineseTraditional, "zh-CN" and plain "zh" give
        // ChineseSimplified.
        var name = culture.Name;
        var iso = culture.TwoLetterISOLanguageName;
        if (iso == "zh")
        {
            // Traditional script: Taiwan, Hong Kong, Macao or an explicit Hant tag.
            return name.Contains("Hant", StringComparison.OrdinalIgnoreCase) || name.EndsWith("-TW", StringComparison.OrdinalIgnoreCase) ||
                   name.EndsWith("-HK", StringComparison.OrdinalIgnoreCase) || name.EndsWith("-MO", StringComparison.OrdinalIgnoreCase)
                ? SystemLanguage.ChineseTraditional
                : SystemLanguage.ChineseSimplified;
        }
        // The region plays no part: "pt-BR" and "pt-PT" both give Portuguese. Some languages share
        // a value, as Croatian, Serbian and Bosnian do, and the older codes "iw" and "in" are
        // taken along with "he" and "id". A code not listed, including the invariant culture's
        // "iv", gives Unknown, which callers must be ready for.
        return iso switch
        {
            "af" => SystemLanguage.Afrikaans,
            "ar" => SystemLanguage.Arabic,
            "eu" => SystemLanguage.Basque,
            "be" => SystemLanguage.Belarusian,
            "bg" => SystemLanguage.Bulgarian,
            "ca" => SystemLanguage.Catalan,
            "cs" => SystemLanguage.Czech,
            "da" => SystemLanguage.Danish,
            "nl" => SystemLanguage.Dutch,
            "en" => SystemLanguage.English,
            "et" => SystemLanguage.Estonian,
            "fo" => SystemLanguage.Faroese,
            "fi" => SystemLanguage.Finnish,
            "fr" => SystemLanguage.French,
            "de" => SystemLanguage.German,
            "el" => SystemLanguage.Greek,
            "he" or "iw" => SystemLanguage.Hebrew,
            "hu" => SystemLanguage.Hungarian,
            "is" => SystemLanguage.Icelandic,
            "id" or "in" => SystemLanguage.Indonesian,
            "it" => SystemLanguage.Italian,
            "ja" => SystemLanguage.Japanese,
            "ko" => SystemLanguage.Korean,
            "lv" => SystemLanguage.Latvian,
            "lt" => SystemLanguage.Lithuanian,
            "nb" or "nn" or "no" => SystemLanguage.Norwegian,
            "pl" => SystemLanguage.Polish,
            "pt" => SystemLanguage.Portuguese,
            "ro" => SystemLanguage.Romanian,
            "ru" => SystemLanguage.Russian,
            "sr" or "hr" or "bs" or "sh" => SystemLanguage.SerboCroatian,
            "sk" => SystemLanguage.Slovak,
            "sl" => SystemLanguage.Slovenian,
            "es" => SystemLanguage.Spanish,
            "sv" => SystemLanguage.Swedish,
            "th" => SystemLanguage.Thai,
            "tr" => SystemLanguage.Turkish,
            "uk" => SystemLanguage.Ukrainian,
            "vi" => SystemLanguage.Vietnamese,
            "hi" => SystemLanguage.Hindi,
            _ => SystemLanguage.Unknown,
        };
    }
}
