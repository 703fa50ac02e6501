namespace Decant.App.Tests;

/// <summary><c>decant --autoplay N --headless</c> in process: every level won by taps, a line each and the summary.</summary>
public sealed class AutoplayRunTests : IDisposable
{
    private readonly string _data = Path.Combine(Path.GetTempPath(), "decant-autoplay-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_data)) Directory.Delete(_data, recursive: true);
    }

    [Theory]
    [InlineData("Balls")]
    [InlineData("Water")]
    public void The_autoplay_wins_its_levels_by_taps_and_the_progress_is_saved(string scene)
    {
        var output = new StringWriter();
        var errors = new StringWriter();

        var exit = GameRun.Execute(new AppOptions { Scene = scene, Headless = true, Autoplay = 6, DataDirectory = _data }, errors, null, output);

        Assert.True(exit == 0, errors.ToString());
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(6, lines.Count(l => l.StartsWith("level ", StringComparison.Ordinal) && l.Contains(" won in ", StringComparison.Ordinal)));
        Assert.Matches(@"autoplay: 6 of 6 level\(s\) won, \d+ moves, 0 exception\(s\), managed heap [\d.]+ MB at the start, [\d.]+ MB at the end", lines[^1]);
        // The game saved on its way out: the next start goes on from level 7.
        Assert.Contains("_level\\u0022:6,", File.ReadAllText(Path.Combine(_data, "preferences.json")), StringComparison.Ordinal);
    }
}
