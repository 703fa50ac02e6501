/*
 * Runs the whole game for a fixed number of frames and checks the skins page by counting pixels of
 * known colours in its last screenshot. Run registers a Script as an extra IUpdatable; the game
 * calls its Update, and the script grants skins, opens the page and clicks by frame number. Each
 * step relies on the one before, so their order and the gaps between them matter. The tests then
 * compare the counts with areas scaled to the picture's width.
 */
using Decant.App.Tests.Support;
using Engine.Mediators;
using Game.Common.Data.Storages;
using Game.Common.UI;
using Game.Core.Field.Skins;
using Game.Core.Themes;
using Game.Menu;
using Game.Menu.Skins;
using Microsoft.Extensions.DependencyInjection;

namespace Decant.App.Tests;

/// <summary>
/// The skins catalogue in the real window with a few skins owned, one shot per catalogue, and the window a
/// bought ball skin opens. Set DECANT_KEEP_SHOTS to a folder to keep the pictures.
/// </summary>
public sealed class SkinsCatalogueWindowTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("decant-skins-window-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    /// <summary>Once the first level is dealt: owns a few skins of each kind, opens the skins page on one kind, and buys if asked.</summary>
    private sealed class Script(IServiceProvider services, ESkinType kind, bool buy, ETileSkin? preview) : IUpdatable
    {
        /// <summary>
        /// Counts calls to Update; every step below fires on one exact count, so each runs once.
        /// </summary>
        private int _frames;

        public bool Done { get; private set; }

        public void Update(float deltaTime)
        {
            _frames++;
            // Ownership is set ten updates before the menu opens, so the page is first shown with
            // the skins already granted. The later gaps give each window or page time to appear
            // before it is clicked.
            if (_frames == 60) Own();
            else if (_frames == 70) services.GetRequiredService<IUiController>().Show(EWindowType.Menu);
            else if (_frames == 100) services.GetServices<IWindow>().OfType<MenuWindow>().Single().Switch(EMenuPageType.Skins);
            else if (_frames == 110) services.GetRequiredService<SkinsPageView>().TabSwitcher.Button(kind).Button.Click();
            else if (_frames == 120 && buy) services.GetRequiredService<SkinsPageView>().Open.Click();
            else if (_frames == 120 && preview is { } skin)
            {
                services.GetRequiredService<ISkinPreviewWindow>().SetSkins(skin);
                services.GetRequiredService<IUiController>().Show(EWindowType.SkinPreview);
            }
            else if (_frames == 121) Done = true;
        }

        private void Own()
        {
            var game = services.GetRequiredService<IGameStorage>();
            var settings = services.GetRequiredService<ISettingsStorage>();
            game.Tiles = [ETileSkin.Default, ETileSkin.Billiard, ETileSkin.Money, ETileSkin.Smiles, ETileSkin.Basketball, ETileSkin.Crystal];
            game.Tubes = [ETubeSkin.Default, ETubeSkin.TubeSkin2, ETubeSkin.TubeSkin3, ETubeSkin.TubeSkin7];
            game.Themes = [EThemeType.Default, EThemeType.Theme3, EThemeType.Theme5, EThemeType.Theme1];
            // Only the buying run gets the larger sum, as its click on Open has to be paid for.
            services.GetRequiredService<ICurrencyStorage>().Coins = buy ? 2000 : 950;
            services.GetRequiredService<IFieldReskiner>().Reskin(ETileSkin.Billiard);
            services.GetRequiredService<IFieldReskiner>().Reskin(ETubeSkin.TubeSkin3);
            // The setting records the choice and the reskinner applies it; both are given the same
            // theme so that the stored and the shown one agree.
            settings.ThemeType = EThemeType.Theme5;
            services.GetRequiredService<IThemesReskiner>().Reskin(EThemeType.Theme5);
        }
    }

    private PngImage Run(string name, ESkinType kind, bool buy, ETileSkin? preview = null)
    {
        var shot = Path.Combine(_data, name + ".png");
        Script? script = null;
        // Frames must stay well above 121, the update at which the script finishes, or the picture
        // would be taken too early. The factory keeps the script it builds in the local variable
        // so that it can be questioned after the run.
        var exit = GameRun.Execute(new AppOptions { Unpaced = true, DataDirectory = _data, Frames = 190, ScreenshotPath = shot }, new StringWriter(),
            services => services.AddSingleton<IUpdatable>(sp => script = new Script(sp, kind, buy, preview)));
        Assert.Equal(0, exit);
        // If the container never built the script, the variable is still null and this fails as
        // well, so a run without any clicks cannot pass.
        Assert.True(script?.Done);
        // An unset or empty variable keeps nothing; the folder has to exist already, since
        // File.Copy does not create it.
        if (Environment.GetEnvironmentVariable("DECANT_KEEP_SHOTS") is { Length: > 0 } keep)
            File.Copy(shot, Path.Combine(keep, name + ".png"), overwrite: true);
        return PngImage.Read(File.ReadAllBytes(shot));
    }

    /// <summary>How many pixels are within ten steps a channel of <paramref name="hex"/>.</summary>
    private static int Count(PngImage image, string hex)
    {
        // Expects # and six hex digits: #FFD23F gives 255, 210 and 63.
        var (r, g, b) = (Convert.ToInt32(hex[1..3], 16), Convert.ToInt32(hex[3..5], 16), Convert.ToInt32(hex[5..7], 16));
        var count = 0;
        for (var y = 0; y < image.Height; y++)
            for (var x = 0; x < image.Width; x++)
            {
                var p = image.PixelAt(x, y);
                // Each channel must be near on its own, so for #FFD23F green may run from 200 to
                // 220; alpha, the lowest byte, is ignored.
                if (Math.Abs((int)(p >> 24) - r) <= 10 && Math.Abs((int)(p >> 16 & 0xFF) - g) <= 10 && Math.Abs((int)(p >> 8 & 0xFF) - b) <= 10)
                    count++;
            }
        return count;
    }

    [WindowTheory]
    [InlineData("SkinsTiles", ESkinType.Tiles)]
    [InlineData("SkinsTubes", ESkinType.Tubes)]
    [InlineData("SkinsThemes", ESkinType.Themes)]
    public void The_catalogue_shows_the_skin_in_use_framed_and_the_locked_slots_sunk(string name, ESkinType kind)
    {
        var image = Run(name, kind, buy: false);

        // The areas below are in units of a picture 1080 wide. Pixel counts grow with the square
        // of the scale: at 540 wide it is 0.5, and the frame's 4 * 200 * 6 = 4800 becomes 1200.
        var scale = image.Width / 1080f;
        // The frame round the skin in use, and the locked slots' faces.
        Assert.True(Count(image, "#FFD23F") > 4 * 200 * 6 * scale * scale, "no selected frame");
        // Asks for the area of four faces of 150 x 150, which is 90000 at full scale and 22500 at
        // half.
        Assert.True(Count(image, "#161C4A") > 4 * 150 * 150 * scale * scale, "no locked slots");
    }

    [WindowFact]
    public void A_bought_ball_skin_opens_its_window_over_the_page()
    {
        // The script clicks the page's Open button, and the skin is whichever one the game hands
        // out, so the check looks for the window's button and not for a particular skin.
        var image = Run("SkinPreview", ESkinType.Tiles, buy: true);

        var scale = image.Width / 1080f;
        // The Get button's amber face, as its shading draws it.
        Assert.True(Count(image, "#F5AB3C") > 300 * 90 * scale * scale, "no Get button");
    }
}
