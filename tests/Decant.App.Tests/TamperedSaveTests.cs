/*
 * Runs the game three times on one temporary data folder: the first run writes a save, the test
 * then edits the level inside it, the second run must reject and replace it, and the third must
 * read the replacement without complaint. The order matters, since each run starts from the file
 * the one before it left.
 */
using System.Text.Json;
using Decant.App.Tests.Support;

namespace Decant.App.Tests;

/// <summary>The game started on a save someone edited: it runs, says so, and quits with a fresh valid save.</summary>
public class TamperedSaveTests : IDisposable
{
    private readonly string _dataDir = Directory.CreateTempSubdirectory("decant-tampered-").FullName;

    private string StoreFile => Path.Combine(_dataDir, "preferences.json");

    [Fact]
    public void An_edited_progress_record_is_reported_reset_and_saved_afresh_on_quit()
    {
        var first = Run();
        Assert.True(first.ExitCode == 0, first.Stderr);
        var saved = ReadStore();
        // Guards the edit below: Replace changes nothing when the text is absent, and the second
        // run would then start on an untouched save.
        Assert.Contains("\"_level\":0,", saved["GameProgressStorage"]);

        saved["GameProgressStorage"] = saved["GameProgressStorage"].Replace("\"_level\":0,", "\"_level\":7,");
        // The store's values are themselves JSON text, so the record is edited as a string and
        // only the outer object is serialised again.
        var edited = JsonSerializer.Serialize(saved);
        File.WriteAllText(StoreFile, edited);
        var tampered = Run();

        Assert.True(tampered.ExitCode == 0, tampered.Stderr);
        Assert.Contains("Keys don't match for GameProgressStorage", tampered.Stderr);
        Assert.Contains("\"_level\":0,", ReadStore()["GameProgressStorage"]);
        // The reset save is written over the file, but the rejected one is kept beside it.
        var kept = Assert.Single(Directory.GetFiles(_dataDir, "preferences.json.rejected-*"));
        Assert.Equal(edited, File.ReadAllText(kept));

        var next = Run();
        Assert.True(next.ExitCode == 0, next.Stderr);
        Assert.DoesNotContain("Keys don't match", next.Stderr);
        Assert.DoesNotContain("The control amount is incorrect", next.Stderr);
        Assert.DoesNotContain("cannot be read", next.Stderr);
    }

    private DecantProcess.Result Run() =>
        DecantProcess.Run(new[] { "--data-dir", _dataDir, "--headless", "--frames", "30" });

    private Dictionary<string, string> ReadStore() =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(StoreFile))!;

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);
}
