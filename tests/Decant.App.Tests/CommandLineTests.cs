/*
 * Checks how a list of arguments becomes either options or a reason for refusal. CommandLine.Parse
 * returns a pair of which one half is null: options without an error, or an error without options.
 * The valid lines are compared with a complete expected AppOptions, the refused ones only with a
 * fragment of the message, so the rest of the wording can change freely.
 */
using Platform.Ads.Simulation;

namespace Decant.App.Tests;

public class CommandLineTests
{
    [Fact]
    public void No_arguments_leave_the_scene_to_the_last_mode_and_run_a_window_until_it_closes()
    {
        var (options, error) = CommandLine.Parse([]);

        Assert.Null(error);
        // The comparison is by value over the whole object, so an option that gets a different
        // default fails here even though it is not named.
        Assert.Equal(new AppOptions { Scene = null, Headless = false, Frames = null }, options);
    }

    /// <summary>
    /// Each row pairs the arguments with all the options they should give, so a side effect on
    /// another option fails too. The rows also fix the spelling rules: a value may follow a space
    /// or an equals sign, and 'water' is stored as 'Water'. For --ads, network names ignore case,
    /// entries are split by commas and a space after the comma is allowed.
    /// </summary>
    public static TheoryData<string[], AppOptions> ValidLines => new()
    {
        { ["--scene", "Water"], new AppOptions { Scene = "Water" } },
        { ["--scene", "water"], new AppOptions { Scene = "Water" } },
        { ["--scene=Balls"], new AppOptions { Scene = "Balls" } },
        { ["--headless", "--frames", "120"], new AppOptions { Headless = true, Frames = 120 } },
        { ["--headless", "--fast"], new AppOptions { Headless = true, Unpaced = true } },
        { ["--frames=1"], new AppOptions { Frames = 1 } },
        { ["--data-dir", "/tmp/my data"], new AppOptions { DataDirectory = "/tmp/my data" } },
        { ["--screenshot", "shot.png", "--develop"], new AppOptions { ScreenshotPath = "shot.png", Develop = true } },
        { ["--develop", "--solutions"], new AppOptions { Develop = true, Solutions = true } },
        { ["--develop", "--assets", "assets"], new AppOptions { Develop = true, AssetsDirectory = "assets" } },
        { ["--cheats", "--develop"], new AppOptions { Develop = true, Cheats = true } },
        { ["--autoplay", "5", "--scene", "Water", "--headless"], new AppOptions { Autoplay = 5, Scene = "Water", Headless = true } },
        { ["--help"], new AppOptions { Help = true } },
        { ["-h"], new AppOptions { Help = true } },
        { ["--version"], new AppOptions { Version = true } },
        { ["--ads", "admob=nofill"], new AppOptions { Ads = Fills(SimulatedFill.NoFill, SimulatedFill.Fill) } },
        { ["--ads=UnityAds=offline, admob=fill"], new AppOptions { Ads = Fills(SimulatedFill.Fill, SimulatedFill.Offline) } },
    };

    /// <summary>
    /// Builds the expected ad settings for both networks. A network left out of --ads is expected
    /// to fill, so 'admob=nofill' equals NoFill for AdMob and Fill for UnityAds.
    /// </summary>
    private static AdSimulationOptions Fills(SimulatedFill adMob, SimulatedFill unityAds) => new()
    {
        AdMobSettings = new SimulatedNetworkSettings { Fill = adMob },
        UnityAdsSettings = new SimulatedNetworkSettings { Fill = unityAds },
    };

    [Theory]
    [MemberData(nameof(ValidLines))]
    public void Known_options_are_read(string[] args, AppOptions expected)
    {
        var (options, error) = CommandLine.Parse(args);

        Assert.Null(error);
        Assert.Equal(expected, options);
    }

    /// <summary>
    /// The edges matter here. An option name is not taken as the value of the option before it, so
    /// '--scene --headless' lacks a scene. '000' counts as zero, and 2147483648 is one more than an
    /// int holds. An option given once as '--frames=5' and once as '--frames 9' is still given
    /// twice.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bogus" }, "unknown option '--bogus'")]
    [InlineData(new[] { "Balls" }, "unknown option 'Balls'")]
    [InlineData(new[] { "--scene", "Menu" }, "unknown scene 'Menu'")]
    [InlineData(new[] { "--scene" }, "--scene needs")]
    [InlineData(new[] { "--scene", "--headless" }, "--scene needs")]
    [InlineData(new[] { "--frames", "0" }, "at least 1")]
    [InlineData(new[] { "--autoplay" }, "--autoplay needs a number")]
    [InlineData(new[] { "--autoplay", "0" }, "at least 1")]
    [InlineData(new[] { "--frames", "-5" }, "at least 1")]
    [InlineData(new[] { "--frames", "ten" }, "at least 1")]
    [InlineData(new[] { "--frames", "99999999999" }, "--frames is at most 2147483647")]
    [InlineData(new[] { "--frames", "2147483648" }, "--frames is at most 2147483647")]
    [InlineData(new[] { "--frames", "000" }, "at least 1")]
    [InlineData(new[] { "--frames=" }, "--frames needs")]
    [InlineData(new[] { "--data-dir" }, "--data-dir needs")]
    [InlineData(new[] { "--screenshot" }, "--screenshot needs")]
    [InlineData(new[] { "--headless=yes" }, "--headless takes no value")]
    [InlineData(new[] { "--fast=1" }, "--fast takes no value")]
    [InlineData(new[] { "--data-dir", "A", "--data-dir", "B" }, "--data-dir is given twice")]
    [InlineData(new[] { "--frames=5", "--headless", "--frames", "9" }, "--frames is given twice")]
    [InlineData(new[] { "--scene", "Water", "--scene=Balls" }, "--scene is given twice")]
    [InlineData(new[] { "--headless", "--screenshot", "shot.png" }, "cannot be used with --headless")]
    [InlineData(new[] { "--solutions" }, "--solutions needs --develop")]
    [InlineData(new[] { "--assets" }, "--assets needs a folder")]
    [InlineData(new[] { "--cheats", "--headless" }, "--cheats needs --develop")]
    [InlineData(new[] { "--develop", "--cheats=on" }, "--cheats takes no value")]
    [InlineData(new[] { "--ads" }, "--ads needs")]
    [InlineData(new[] { "--ads", "admob" }, "'admob' is not network=behaviour")]
    [InlineData(new[] { "--ads", "admob=sometimes" }, "unknown ad behaviour 'sometimes'")]
    [InlineData(new[] { "--ads", "applovin=fill" }, "unknown ad network 'applovin'")]
    public void Unknown_or_malformed_options_are_refused_with_the_reason(string[] args, string reason)
    {
        var (options, error) = CommandLine.Parse(args);

        // A refusal hands back no half-read options, so a caller cannot start the game with them.
        Assert.Null(options);
        Assert.NotNull(error);
        Assert.Contains(reason, error);
    }
}
