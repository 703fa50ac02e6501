using Decant.App.Tests.Support;
using Engine.Mediators;
using Game.Common.Modes;
using Game.Common.UI;
using Microsoft.Extensions.DependencyInjection;

namespace Decant.App.Tests;

/// <summary>
/// The mode change in the real window: the curtain's middle frame covers the whole window in the table's colour,
/// with the new mode's picture. Set DECANT_KEEP_SHOTS to a folder to keep the pictures.
/// </summary>
public sealed class ModeChoiceWindowTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("decant-modes-window-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    /// <summary>Once the first level is dealt, asks for the water mode and counts the frames from there.</summary>
    private sealed class SwitchScript(IServiceProvider services) : IUpdatable
    {
        private int _frames;

        public void Update(float deltaTime)
        {
            if (++_frames == 60) services.GetRequiredService<IModeSwitchController>().Switch(EGameMode.Water, "Water");
        }
    }

    /// <summary>Once the first level is dealt, opens the menu on its settings page.</summary>
    private sealed class MenuScript(IServiceProvider services) : IUpdatable
    {
        private int _frames;

        public void Update(float deltaTime)
        {
            if (++_frames == 60) services.GetRequiredService<IUiController>().Show(EWindowType.Menu);
        }
    }

    [WindowTheory]
    [InlineData(540, 960)]
    // Wide, and within the 1280 x 1024 display the window tests run on (a larger window is shrunk to the screen).
    [InlineData(1280, 720)]
    [InlineData(1200, 500)]
    public void The_menu_offers_both_modes_with_their_pictures(int width, int height)
    {
        var image = Shoot($"menu-{width}x{height}", 110, s => s.AddSingleton<IUpdatable>(sp => new MenuScript(sp)), width, height);

        Assert.Equal((width, height), (image.Width, image.Height));
        // Both pictures' green (the balls of one, a layer of the other), which nothing else on the page draws.
        // A short window scales the page down to fit its rows, the pictures with it.
        Assert.True(Count(image, 0x3F, 0xD6, 0xA4) > 40, "the mode pictures are not on the page");
    }

    private static int Count(PngImage image, int r, int g, int b)
    {
        var count = 0;
        for (var y = 0; y < image.Height; y++)
            for (var x = 0; x < image.Width; x++)
            {
                var p = image.PixelAt(x, y);
                if (Math.Abs((int)(p >> 24) - r) <= 12 && Math.Abs((int)(p >> 16 & 0xFF) - g) <= 12 && Math.Abs((int)(p >> 8 & 0xFF) - b) <= 12)
                    count++;
            }
        return count;
    }

    private PngImage Shoot(string name, int frames, Action<IServiceCollection> script, int width = 540, int height = 960)
    {
        File.WriteAllText(Path.Combine(_data, "window.json"),
            $$"""{ "x": 0, "y": 0, "width": {{width}}, "height": {{height}}, "maximized": false, "fullscreen": false }""");
        var shot = Path.Combine(_data, name + ".png");
        var exit = GameRun.Execute(new AppOptions { Unpaced = true, DataDirectory = _data, Frames = frames, ScreenshotPath = shot }, new StringWriter(), script);
        Assert.Equal(0, exit);
        if (Environment.GetEnvironmentVariable("DECANT_KEEP_SHOTS") is { Length: > 0 } keep)
            File.Copy(shot, Path.Combine(keep, name + ".png"), overwrite: true);
        return PngImage.Read(File.ReadAllBytes(shot));
    }

    [WindowFact]
    public void The_middle_of_a_mode_change_covers_the_window_with_the_new_mode_picture()
    {
        // The curtain is full after its fade in (12 frames at 60 a second) and stays a few frames while the scene changes.
        var image = Shoot("transition-middle", 60 + 14, s => s.AddSingleton<IUpdatable>(sp => new SwitchScript(sp)));

        // The corners show the curtain's flat colour, not the table or a black window.
        var corner = image.PixelAt(4, 4);
        Assert.NotEqual(0x000000FFu, corner);
        Assert.Equal(corner, image.PixelAt(image.Width - 5, image.Height - 5));
        Assert.Equal(corner, image.PixelAt(4, image.Height / 2));
        // The middle holds the picture: pixels unlike the flat colour.
        var differing = 0;
        for (var y = image.Height / 2 - 60; y < image.Height / 2 + 60; y++)
            for (var x = image.Width / 2 - 60; x < image.Width / 2 + 60; x++)
                if (image.PixelAt(x, y) != corner) differing++;
        Assert.True(differing > 2000, $"only {differing} pixels of the picture");
        // The mode changed under it and is remembered.
        Assert.Contains("\"GameMode\"", File.ReadAllText(Path.Combine(_data, "preferences.json")));
    }
}
