/*
 * Shows each kind of simulated ad in the real window and checks by screenshot which parts of the
 * picture it covers. ShowsWhenReady joins the game's services as an updatable, polls the ad of its
 * kind every update and shows it once. After the fixed number of frames the test samples two
 * points near the left edge, one a quarter of the way down and one at the bottom, and compares
 * them with the ads' backdrop colour.
 */
using Decant.App.Tests.Support;
using Engine.Mediators;
using Engine.Plugins.Advertising;
using Microsoft.Extensions.DependencyInjection;

namespace Decant.App.Tests;

/// <summary>The simulated ads in the real window: full-screen house ads over every canvas, the banner at the bottom.</summary>
public sealed class AdOverlayWindowTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("decant-ads-window-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    public enum Shown { Interstitial, Rewarded, Banner }

    /// <summary>Shows one ad through the game's proxy as soon as the network has it.</summary>
    private sealed class ShowsWhenReady(Shown kind, IAdBanner banner, IAdInterstitial interstitial, IAdReward reward) : IUpdatable
    {
        public bool Done { get; private set; }

        public void Update(float deltaTime)
        {
            if (Done) return;
            switch (kind)
            {
                case Shown.Interstitial when interstitial.IsReady: interstitial.Show(); break;
                case Shown.Rewarded when reward.IsReady: reward.Show(_ => { }); break;
                case Shown.Banner when banner.IsReady: banner.Show(); break;
                // An ad that is not ready leaves Done false, so the next update asks again; if it
                // never becomes ready, the test fails on Done and not on a pixel.
                default: return;
            }
            Done = true;
        }
    }

    // The backdrop of the ads (#0A0E22): opaque, so nothing of the game shows through it.
    private static bool IsBackdrop(uint rgba) =>
        Math.Abs((int)(rgba >> 24) - 0x0A) <= 3 && Math.Abs((int)(rgba >> 16 & 0xFF) - 0x0E) <= 3 && Math.Abs((int)(rgba >> 8 & 0xFF) - 0x22) <= 3;

    [WindowTheory]
    [InlineData(Shown.Interstitial, 120)]
    [InlineData(Shown.Rewarded, 200)]
    [InlineData(Shown.Banner, 120)]
    public void The_shown_ad_covers_the_game_where_it_should(Shown kind, int frames)
    {
        var shot = Path.Combine(_data, kind + ".png");
        // Filled in when the container builds the service; it stays null if that never happens,
        // and the assertion on Done then fails too.
        ShowsWhenReady? shower = null;
        var exit = GameRun.Execute(new AppOptions { Unpaced = true, DataDirectory = _data, Frames = frames, ScreenshotPath = shot }, new StringWriter(),
            services => services.AddSingleton<IUpdatable>(sp => shower = new ShowsWhenReady(kind,
                sp.GetRequiredService<IAdBanner>(), sp.GetRequiredService<IAdInterstitial>(), sp.GetRequiredService<IAdReward>())));

        Assert.Equal(0, exit);
        Assert.True(shower?.Done, "the ad never became ready");
        if (Environment.GetEnvironmentVariable("DECANT_KEEP_SHOTS") is { Length: > 0 } keep)
            File.Copy(shot, Path.Combine(keep, kind + ".png"), overwrite: true);
        var image = PngImage.Read(File.ReadAllBytes(shot));
        var top = image.PixelAt(4, image.Height / 4);
        var bottom = image.PixelAt(4, image.Height - 4);
        // Full-screen ads must cover the upper point and the banner must leave it to the game, so
        // the expected answer turns on the kind. The bottom point is backdrop for all three.
        Assert.Equal(kind != Shown.Banner, IsBackdrop(top));
        Assert.True(IsBackdrop(bottom), $"bottom-left pixel {bottom:X8}");
    }
}
