using Platform.Ads.Simulation;

namespace Decant.App;

/// <summary>What the command line asked for.</summary>
public sealed record AppOptions
{
    /// <summary>The scene asked for with <c>--scene</c>; null opens the mode played last (Balls for a new player).</summary>
    public string? Scene { get; init; }
    public string? DataDirectory { get; init; }

    /// <summary>Where the authored assets are read from; null: the <c>assets</c> folder beside the binaries.</summary>
    public string? AssetsDirectory { get; init; }
    public bool Headless { get; init; }

    /// <summary>Quit after this many frames; null runs until the window closes.</summary>
    public int? Frames { get; init; }

    /// <summary>Play this many levels by taps, then quit (<c>--autoplay N</c>); null plays by hand.</summary>
    public int? Autoplay { get; init; }

    public string? ScreenshotPath { get; init; }
    public bool Develop { get; init; }

    /// <summary>With <see cref="Develop"/>: the stored solutions and their playback.</summary>
    public bool Solutions { get; init; }

    /// <summary>With <see cref="Develop"/>: the cheat keys and their on-screen log.</summary>
    public bool Cheats { get; init; }
    public bool Help { get; init; }

    /// <summary>Print the version and the commit (<c>--version</c>), then quit.</summary>
    public bool Version { get; init; }

    /// <summary>
    /// Frames follow one another without waiting, each a 60th of a second of game time (<c>--fast</c>): a headless
    /// run otherwise sleeps between frames as the window does, and tests drive the window by frames this way.
    /// </summary>
    public bool Unpaced { get; init; }

    /// <summary>How the simulated ad networks answer (<c>--ads</c>); every network fills by default.</summary>
    public AdSimulationOptions Ads { get; init; } = new();
}
