/*
 * Starts Decant.SaveCycler as a child process again and again on one preferences file, kills it
 * after a random time and loads what it left through FilePreferenceStore and StorageScope.
 * RunAndKill returns the last number the child printed as saved. The test carries that number from
 * round to round as the floor below which the loaded coins must not fall.
 */
using System.Diagnostics;
using System.Globalization;
using Platform.Logging;
using Platform.Storage;

namespace Decant.Game.Tests.Game.Common.Data;

/// <summary>
/// A game killed at any moment of its save cycle: the store it leaves loads cleanly and holds at least
/// the last save the game had confirmed.
/// </summary>
public class SaveCrashTests : IDisposable
{
    private const int Kills = 16;
    private readonly string _folder = Directory.CreateTempSubdirectory("decant-crash-").FullName;

    [Fact]
    public void Killing_the_game_during_its_saves_never_loses_the_last_confirmed_save_nor_breaks_the_store()
    {
        var path = Path.Combine(_folder, "preferences.json");
        var random = new Random(1223);
        var confirmed = 0;

        for (var kill = 0; kill < Kills; kill++)
        {
            var (lastSaved, exited) = RunAndKill(path, TimeSpan.FromMilliseconds(random.Next(150, 900)));
            Assert.True(exited == null, $"kill {kill}: the cycler stopped by itself: {exited}");
            // A child killed before it printed anything gives 0, so the floor from the earlier
            // rounds has to be kept.
            confirmed = Math.Max(confirmed, lastSaved);

            var store = new FilePreferenceStore(path, new Log());
            using var scope = new StorageScope(store);
            Assert.Null(store.MovedAsidePath);
            Assert.Equal(0, scope.Analytics.ReportCount);
            // The kill can land after a save reached the disk but before its line was printed:
            // with 41 confirmed, the store may hold 41 or 42.
            Assert.InRange(scope.Currency.Coins, confirmed, confirmed + 1);
            Assert.Equal(scope.Currency.Coins, scope.Progress.LastLevel);
            confirmed = scope.Currency.Coins;
        }

        Assert.True(confirmed > Kills, $"only {confirmed} saves in {Kills} runs: the kills did not land inside save cycles");
        Assert.DoesNotContain(Directory.GetFiles(_folder), f => f.Contains(".corrupt-"));
    }

    private static (int LastSaved, string? Exited) RunAndKill(string path, TimeSpan after)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Decant.SaveCycler.dll"));
        start.ArgumentList.Add(path);
        var lastSaved = 0;
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is { } line && line.StartsWith("saved ", StringComparison.Ordinal))
                Volatile.Write(ref lastSaved, int.Parse(line["saved ".Length..], CultureInfo.InvariantCulture));
        };
        process.Start();
        process.BeginOutputReadLine();
        // Read in the background, so that a child writing many errors does not block on a full
        // pipe.
        var stderr = process.StandardError.ReadToEndAsync();
        if (process.WaitForExit(after))
            return (lastSaved, $"exit code {process.ExitCode}: {stderr.Result}");
        process.Kill(entireProcessTree: true);
        // Without a timeout this also waits for the redirected output to end, so lines printed
        // just before the kill are counted.
        process.WaitForExit();
        return (Volatile.Read(ref lastSaved), null);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
