/*
 * Plays a won level in the real window and judges the result from a single pixel of the
 * screenshot. The test runs the whole game in process and adds WinsLater to its services as an
 * updatable. WinsLater lets the first frames pass, sets the progress and then raises the game-over
 * signal itself. The run ends at its frame limit and writes the picture, whose lower left corner
 * must have the ads' backdrop colour.
 */
using Decant.App.Tests.Support;
using Engine.Mediators;
using Game.Common.Data.Storages;
using Game.Core.Gameplay;
using Microsoft.Extensions.DependencyInjection;

namespace Decant.App.Tests;

/// <summary>A level won past the ads' first level, in the real window: the banner comes under the level-won card.</summary>
public sealed class AdBannerAtLevelEndWindowTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("decant-banner-window-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    /// <summary>Ends the running level as won, as the win test would, once the banner has had time to load.</summary>
    private sealed class WinsLater(IGameplayEventChannel gameplay, ICurrentGameInfo game, IProgressStorage progress) : IUpdatable
    {
        private int _frames;

        public bool Won { get; private set; }

        public void Update(float deltaTime)
        {
            // The count is raised before it is compared, so updates 1 to 59 return and the 60th is
            // the first that can win, provided a level is running by then.
            if (Won || ++_frames < 60 || game.Level is not { } level) return;
            // Set before the signal goes out, so whoever handles the game over already reads 12 as
            // the last level.
            progress.LastLevel = 12;
            Won = true;
            gameplay.GameOver(new GameOverSignal(level, 20, false));
        }
    }

    [WindowFact]
    public void The_banner_shows_at_the_bottom_when_a_level_past_the_threshold_is_won()
    {
        var shot = Path.Combine(_data, "won.png");
        WinsLater? wins = null;
        var exit = GameRun.Execute(new AppOptions { DataDirectory = _data, Frames = 180, ScreenshotPath = shot }, new StringWriter(),
            services => services.AddSingleton<IUpdatable>(sp => wins = new WinsLater(sp.GetRequiredService<IGameplayEventChannel>(),
                sp.GetRequiredService<ICurrentGameInfo>(), sp.GetRequiredService<IProgressStorage>())));

        Assert.Equal(0, exit);
        Assert.True(wins?.Won);
        if (Environment.GetEnvironmentVariable("DECANT_KEEP_SHOTS") is { Length: > 0 } keep)
            File.Copy(shot, Path.Combine(keep, "LevelWonBanner.png"), overwrite: true);
        var image = PngImage.Read(File.ReadAllBytes(shot));
        var bottom = image.PixelAt(4, image.Height - 4);
        // PixelAt packs red into the top byte and alpha into the lowest, so these shifts compare
        // red and blue, each within 3.
        Assert.True(Math.Abs((int)(bottom >> 24) - 0x0A) <= 3 && Math.Abs((int)(bottom >> 8 & 0xFF) - 0x22) <= 3, $"bottom-left pixel {bottom:X8}");
    }
}
