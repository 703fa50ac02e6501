/*
 * Checks that CultureSystemLanguage turns the culture returned by its delegate into a
 * SystemLanguage, and pins three of the enum's numbers.
 */
using System.Globalization;
using Platform.Services;

namespace Decant.Platform.Tests.Services;

public class SystemLanguageTests
{
    /// <summary>
    /// Chinese is split by script or region: CN and Hans give simplified, TW and Hant traditional.
    /// A language without a counterpart (sw) and the invariant culture, whose name is empty, both
    /// give Unknown.
    /// </summary>
    [Theory]
    [InlineData("en-US", SystemLanguage.English)]
    [InlineData("ru-RU", SystemLanguage.Russian)]
    [InlineData("de", SystemLanguage.German)]
    [InlineData("pt-BR", SystemLanguage.Portuguese)]
    [InlineData("nb-NO", SystemLanguage.Norwegian)]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-Hans", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hant-HK", SystemLanguage.ChineseTraditional)]
    [InlineData("sr-Latn-RS", SystemLanguage.SerboCroatian)]
    [InlineData("uk-UA", SystemLanguage.Ukrainian)]
    [InlineData("hi-IN", SystemLanguage.Hindi)]
    [InlineData("sw-KE", SystemLanguage.Unknown)]
    [InlineData("", SystemLanguage.Unknown)]
    public void The_ui_culture_maps_to_the_engine_language_number(string culture, SystemLanguage expected)
    {
        var language = new CultureSystemLanguage(() => CultureInfo.GetCultureInfo(culture));
        Assert.Equal(expected, language.Current);
    }

    [Fact]
    public void The_numbers_are_the_stored_ones()
    {
        // The casts fix the numbers themselves, so reordering the enum fails here even though the
        // mapping test above would still pass.
        Assert.Equal(10, (int)SystemLanguage.English);
        Assert.Equal(30, (int)SystemLanguage.Russian);
        Assert.Equal(43, (int)SystemLanguage.Unknown);
    }
}
