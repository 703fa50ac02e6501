/*
 * Plays the real game in a window with a script added as an IUpdatable, then checks single pixels
 * of the screenshot taken by the run. The script waits for a dealt level, sets the progress, and
 * either signals a won level or opens the levels window. Run returns the decoded picture, and the
 * tests turn layout units, 1080 to the window's width, into pixel positions before comparing
 * colours with a tolerance.
 */
using Decant.App.Tests.Support;
using Engine.Mediators;
using Game.Common.Data.Storages;
using Game.Common.UI;
using Game.Core.Gameplay;
using Microsoft.Extensions.DependencyInjection;

namespace Decant.App.Tests;

/// <summary>The levels window and the offer banner in the real window, as screenshots.</summary>
public sealed class LevelsAndOfferWindowTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("decant-levels-window-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    /// <summary>Once the first level is dealt: sets the progress, keeps a few best times, then acts.</summary>
    private sealed class Script(IServiceProvider services, int lastLevel, bool win) : IUpdatable
    {
        private int _frames;

        public bool Done { get; private set; }

        public void Update(float deltaTime)
        {
            var game = services.GetRequiredService<ICurrentGameInfo>();
            // The order matters: after Done nothing is counted, and from the 60th update on the
            // script still waits until a level exists, so a slow deal delays the action instead of
            // breaking it.
            if (Done || ++_frames < 60 || game.Level is not { } level) return;
            Done = true;
            services.GetRequiredService<IProgressStorage>().LastLevel = lastLevel;
            if (win)
            {
                services.GetRequiredService<IGameplayEventChannel>().GameOver(new GameOverSignal(level, 20, false));
                return;
            }
            var times = services.GetRequiredService<ITimeLevelStorage>();
            // Every third level below the newest gets a time. For lastLevel 5 these are levels 1
            // and 4 with 44 and 65; for 100 they are 88, 91, 94 and 97. The newest level itself
            // gets none.
            for (var n = Math.Max(1, lastLevel - 12); n < lastLevel; n += 3) times.SetTime(n, 37 + n * 7);
            services.GetRequiredService<IUiController>().Show(EWindowType.Levels);
        }
    }

    private PngImage Run(string name, int lastLevel, bool win, int frames)
    {
        var shot = Path.Combine(_data, name + ".png");
        // Filled when the container builds the updatable. If that never happens it stays null, and
        // the check on Done below fails instead of accepting a picture of an untouched game.
        Script? script = null;
        var exit = GameRun.Execute(new AppOptions { Unpaced = true, DataDirectory = _data, Frames = frames, ScreenshotPath = shot }, new StringWriter(),
            services => services.AddSingleton<IUpdatable>(sp => script = new Script(sp, lastLevel, win)));
        Assert.Equal(0, exit);
        Assert.True(script?.Done);
        if (Environment.GetEnvironmentVariable("DECANT_KEEP_SHOTS") is { Length: > 0 } keep)
            File.Copy(shot, Path.Combine(keep, name + ".png"), overwrite: true);
        return PngImage.Read(File.ReadAllBytes(shot));
    }

    /// <summary>
    /// Red sits in the highest byte and the lowest byte is ignored: 0xFFB23EFF gives (255, 178,
    /// 62).
    /// </summary>
    private static (int R, int G, int B) Rgb(uint pixel) => ((int)(pixel >> 24), (int)(pixel >> 16 & 0xFF), (int)(pixel >> 8 & 0xFF));

    private static void Near((int R, int G, int B) expected, uint pixel, string what)
    {
        var (r, g, b) = Rgb(pixel);
        Assert.True(Math.Abs(r - expected.R) <= 12 && Math.Abs(g - expected.G) <= 12 && Math.Abs(b - expected.B) <= 12,
            $"{what}: {pixel:X8}");
    }

    [WindowTheory]
    [InlineData("LevelsFirstPage", 5, 4)]
    [InlineData("LevelsMiddlePage", 100, 12)]
    public void The_levels_window_shows_the_newest_level_in_the_colour_of_the_current_level(string name, int lastLevel, int index)
    {
        var image = Run(name, lastLevel, win: false, frames: 150);

        // The grid's cells are 184 units of the 1080-wide layout, around a point 30 units above the middle.
        var scale = image.Width / 1080f;
        // Five columns, counted from the middle one: index 4 lies two cells right, at 540 + 368 -
        // 50 = 858 units, and index 12 in the middle column, at 490. The point is 50 units left of
        // the cell's centre.
        var x = image.Width / 2f + (index % 5 - 2) * 184 * scale - 50 * scale;
        // Index 4 is in the top row, 30 + 2 * 184 = 398 units above the middle; index 12 is in the
        // third, 30 above.
        var y = image.Height / 2f - (30 + (2 - index / 5) * 184) * scale;
        Near((0xFF, 0xB2, 0x3E), image.PixelAt((int)x, (int)y), "the current level's disc");
    }

    [WindowFact]
    public void The_offer_comes_under_the_level_won_card_after_a_level_past_its_first()
    {
        var image = Run("OfferOverLevelWon", 20, win: true, frames: 200);

        // The banner's amber edge, low in the middle of the screen.
        var scale = image.Width / 1080f;
        Near((0xFF, 0xB2, 0x3E), image.PixelAt(image.Width / 2, image.Height - (int)(54 * scale)), "the banner's lower edge");
    }
}
