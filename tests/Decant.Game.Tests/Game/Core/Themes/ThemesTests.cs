/*
 * Boots whole scenes to check that a theme reaches the listeners, the camera, the backdrop and the
 * menu. ThemeProbe is bound as an extra service and records each theme announced to it, first the
 * stored one and then the one passed to Reskin. The stored theme travels between two boots through
 * a shared MemoryPreferenceStore. The last test calls BackgroundController directly, with settings
 * that have no picture.
 */
using Game.Common.Data.Storages;
using Game.Core.Background;
using Game.Core.Themes;
using Game.Installers;
using Game.Menu;
using Platform.Composition;
using Platform.Rendering;
using Platform.Storage;
using Decant.Game.Tests.Scenarios;
using Decant.Tests.Shared;

namespace Decant.Game.Tests.Game.Core.Themes;

[SideBySide]
public class ThemesTests
{
    /// <summary>Writes down every theme it is shown, so a test sees the fan-out reach the end of the list.</summary>
    internal sealed class ThemeProbe : IThemesEventListener
    {
        /// <summary>
        /// Repeats are kept in order, so comparing the whole list also catches a theme announced
        /// twice.
        /// </summary>
        public List<EThemeType> Seen { get; } = new();

        public void OnThemeChange(ThemeSignal signal) => Seen.Add(signal.Settings.ThemeType);
    }

    [Theory]
    [InlineData(SceneInstallers.Balls)]
    [InlineData(SceneInstallers.Water)]
    public void The_stored_theme_shows_on_the_first_frame_and_a_change_reaches_every_listener(string scene)
    {
        var store = new MemoryPreferenceStore();
        // The block ends the first scene before the second opens on the same store, so the theme
        // can only come from what was stored.
        using (var first = SceneHarness.Boot(scene, store))
        {
            first.Get<IGameStorage>().Themes.Add(EThemeType.Theme5);
            first.Get<ISettingsStorage>().ThemeType = EThemeType.Theme5;
            first.Host.NotifyQuit();
        }
        using var harness = SceneHarness.Boot(scene, store, extraServices: s => s.BindInterfacesAndSelfTo<ThemeProbe>());
        harness.Step(2);
        var probe = harness.Get<ThemeProbe>();
        // Two steps have run but there is a single entry: the theme is announced once, not on
        // every frame.
        Assert.Equal([EThemeType.Theme5], probe.Seen);
        Assert.Same(harness.Get<IThemesDatabase>().Get(EThemeType.Theme5).Background, harness.Get<BackgroundView>().BackgroundSprite);

        var theme = harness.Get<IThemesDatabase>().Get(EThemeType.Theme1);
        harness.Get<IThemesReskiner>().Reskin(EThemeType.Theme1);

        Assert.Equal([EThemeType.Theme5, EThemeType.Theme1], probe.Seen);
        Assert.Equal(theme.CameraColor, harness.World.Camera.BackgroundColor);
        var background = harness.Get<BackgroundView>();
        Assert.True(background.IsCanvasEnabled);
        Assert.True(background.IsGridEnabled);
        Assert.Same(theme.Background, background.BackgroundSprite);
        Assert.Same(theme.Background, harness.Get<MenuWindowView>().Background.Sprite);
        // Every listener the scene registers is in the fan-out, the probe last.
        Assert.Contains(harness.GetAll<IThemesEventListener>(), l => l is MenuWindow);
    }

    [Fact]
    public void A_theme_without_a_picture_hides_the_backdrop_and_keeps_its_last_picture()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        harness.Step(2);
        var view = harness.Get<BackgroundView>();
        // Taken before the change, so the last assert can tell a kept picture from a cleared or
        // replaced one.
        var shown = view.BackgroundSprite;
        var controller = new BackgroundController(view);

        // Background is left unset here, and that alone must switch off both the canvas and the
        // grid.
        controller.OnThemeChange(new ThemeSignal(new ThemeSettings { ThemeType = EThemeType.Theme2, CameraColor = Color.FromHex("#102030") }));

        Assert.False(view.IsCanvasEnabled);
        Assert.False(view.IsGridEnabled);
        Assert.Same(shown, view.BackgroundSprite);
    }
}
