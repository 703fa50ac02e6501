using Game.Common.Data.Storages;
using Game.Common.Translate;
using Game.Core.Gameplay;
using Game.Installers;
using Platform.Text;

namespace Decant.Game.Tests.Scenarios;

/// <summary>A language switch in a running scene: the open screens refill, the choice is stored, labels draw in its font.</summary>
public class LanguageSwitchTests
{
    [Fact]
    public void Switching_to_russian_retitles_the_play_screen_and_the_choice_survives_a_restart()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        var info = harness.Get<ICurrentGameInfo>();
        Assert.True(harness.RunUntil(() => info.Level != null, 30));
        var title = harness.Get<GameplayWindowView>().Title;
        Assert.Equal("Level 1", title.Text);

        harness.Get<ITranslator>().SwitchLanguage(30);

        Assert.Equal("Уровень 1", title.Text);
        Assert.Equal(30, harness.Get<IGameStorage>().Language);
        // Level info and window are fetched anew after this, so the title below is the one the
        // reopened game filled.
        harness.Reopen();
        Assert.True(harness.RunUntil(() => harness.Get<ICurrentGameInfo>().Level != null, 30));
        Assert.Equal("Уровень 1", harness.Get<GameplayWindowView>().Title.Text);
    }

    [Fact]
    public void A_cjk_language_draws_in_its_own_font_where_it_is_offered()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        var fonts = harness.Get<FontLibrary>();
        var offered = harness.Get<ILanguageDatabase>().Available;
        Assert.Same(fonts.Default, fonts.Current);
        if (!offered.Contains(22)) return; // no CJK font on this machine: the language is not offered at all

        harness.Get<ITranslator>().SwitchLanguage(22);

        Assert.Equal("Noto Sans CJK JP", fonts.Current.Name);
        // Shaped and rasterised as drawn, not loaded whole into the library's atlas.
        Assert.NotNull(fonts.Current.Shaper);
        Assert.False(fonts.Current.Contains('終'));
        Assert.Same(fonts.Current, harness.Host.SceneRenderer.DefaultFont);
        harness.Get<ITranslator>().SwitchLanguage(10);
        Assert.Same(fonts.Default, harness.Host.SceneRenderer.DefaultFont);
    }
}
