using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Decant.App.Tests.Support;

namespace Decant.App.Tests;

/// <summary>
/// The real game, playing levels by taps (--autoplay), killed with SIGKILL at random moments: every start after
/// a kill shows every level won more than a second before it.
/// </summary>
public sealed partial class KillNineTests : IDisposable
{
    private const int Kills = 6;
    private readonly string _data = Directory.CreateTempSubdirectory("decant-kill9-").FullName;

    [GeneratedRegex(@"^level (\d+): won")]
    private static partial Regex Won();

    [Fact]
    public void A_kill_at_any_moment_keeps_every_level_won_a_second_before()
    {
        var random = new Random(24);
        var newest = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            var (wins, killedAt) = PlayAndKill(TimeSpan.FromMilliseconds(random.Next(1500, 4000)));
            var promised = wins.Where(w => w.At <= killedAt - TimeSpan.FromSeconds(1)).Select(w => w.Level).DefaultIfEmpty(newest).Max();
            var saved = SavedLevel();
            Assert.True(saved >= promised, $"kill {kill}: the save holds level {saved}, but level {promised} was won a second before the kill");
            newest = Math.Max(newest, saved);
        }

        Assert.True(newest > Kills, $"only {newest} levels were won in {Kills} runs: the kills came before any play");
        // The save a kill leaves loads cleanly: nothing repaired, nothing reset.
        var next = DecantProcess.Run(["--headless", "--fast", "--frames", "5", "--data-dir", _data]);
        Assert.True(next.ExitCode == 0, next.Stderr);
        Assert.DoesNotContain("[error]", next.Stderr);
    }

    /// <summary>The levels reported won, each with when it was read, and when the game was killed.</summary>
    private (List<(TimeSpan At, int Level)> Wins, TimeSpan KilledAt) PlayAndKill(TimeSpan after)
    {
        TestCacheFolder.WaitForSheets();
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { Path.Combine(AppContext.BaseDirectory, "decant.dll"), "--autoplay", "1000", "--headless", "--data-dir", _data })
            start.ArgumentList.Add(arg);
        var clock = Stopwatch.StartNew();
        var wins = new List<(TimeSpan, int)>();
        // The kill is timed from the first tap, not from the process start: a start slowed by a loaded machine
        // (the other test projects run beside this one) must not leave a run that never played.
        using var playing = new ManualResetEventSlim();
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is not { } line) return;
            if (line.StartsWith("autoplay:", StringComparison.Ordinal)) playing.Set();
            // "level N" counts from 1: level N won leaves level N (counted from 0) as the newest.
            if (Won().Match(line) is { Success: true } m)
                lock (wins) wins.Add((clock.Elapsed, int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture)));
        };
        process.ErrorDataReceived += (_, _) => { };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        TimeSpan killedAt;
        try
        {
            Assert.True(playing.Wait(TimeSpan.FromMinutes(1)), "the game never started to play");
            Assert.False(process.WaitForExit(after), "the game ended by itself before the kill");
        }
        finally
        {
            killedAt = clock.Elapsed;
            process.Kill();
            process.WaitForExit();
        }
        lock (wins) return (wins.ToList(), killedAt);
    }

    private int SavedLevel()
    {
        var path = Path.Combine(_data, "preferences.json");
        if (!File.Exists(path)) return 0;
        using var store = JsonDocument.Parse(File.ReadAllText(path));
        // The level times write their own entries at once; the progress may not be there yet.
        if (!store.RootElement.TryGetProperty("GameProgressStorage", out var text)) return 0;
        using var progress = JsonDocument.Parse(text.GetString()!);
        return progress.RootElement.GetProperty("_level").GetInt32();
    }

    public void Dispose() => Directory.Delete(_data, recursive: true);
}
