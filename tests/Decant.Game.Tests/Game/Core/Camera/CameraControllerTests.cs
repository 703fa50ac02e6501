/*
 * Boots the balls and the water scene in turn and checks that each has exactly one
 * CameraController among its theme listeners, and that it passes the theme's colour to the world's
 * camera.
 */
using Game.Core.Camera;
using Game.Core.Themes;
using Game.Installers;
using Platform.Rendering;
using Decant.Game.Tests.Scenarios;

namespace Decant.Game.Tests.Game.Core.Camera;

public class CameraControllerTests
{
    [Theory]
    [InlineData(SceneInstallers.Balls)]
    [InlineData(SceneInstallers.Water)]
    public void Each_theme_shown_sets_the_colour_the_scene_camera_clears_to(string scene)
    {
        using var harness = SceneHarness.Boot(scene);
        var listener = Assert.Single(harness.GetAll<IThemesEventListener>().OfType<CameraController>());
        // Two colours in a row show that a later theme replaces the earlier one.
        foreach (var hex in new[] { "#14233A", "#3A1420" })
        {
            listener.OnThemeChange(new ThemeSignal(new ThemeSettings { ThemeType = EThemeType.Theme1, CameraColor = Color.FromHex(hex) }));
            Assert.Equal(Color.FromHex(hex), harness.World.Camera.BackgroundColor);
        }
    }
}
