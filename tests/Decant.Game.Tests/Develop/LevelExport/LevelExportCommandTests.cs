/*
 * Runs the export command in process with captured output and a temporary folder, then checks the
 * exit code, both streams and the files left behind. Code 0 means the levels or the help were
 * written, 1 that the target or the assets could not be used, 2 that the arguments were refused.
 * Expected lines come from serializing the fixture providers' levels, so they follow the
 * generators instead of a stored copy. Tests with a save write it first and compare its bytes
 * after the run.
 */
using Game.Core.Levels;
using Platform.Assets;
using Platform.Logging;
using Platform.Serialization;
using Platform.Storage;
using Decant.Game.Tests.Game.Common;
using Decant.Game.Tests.Game.Core.Levels;
using Develop.LevelExport;

namespace Decant.Game.Tests.Develop.LevelExport;

public sealed class LevelExportCommandTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each starts with an empty folder and
    /// empty writers, and Dispose removes whatever the run left.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("decant-export-").FullName;
    private readonly StringWriter _stdout = new();
    private readonly StringWriter _stderr = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private int Run(params string[] args) => LevelExportCommand.Run(args, _stdout, _stderr);

    /// <summary>
    /// An option is not swallowed as another's value: in '--count --out x' the count is missing.
    /// 99999999999 is a number but exceeds int.MaxValue, so it gets its own message instead of 'at
    /// least 1'. '--data-dir A' and '--data-dir=B' count as the same option given twice.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--count" }, "--count needs a number")]
    [InlineData(new[] { "--count", "--out", "x" }, "--count needs a number")]
    [InlineData(new[] { "--count", "0" }, "at least 1, got '0'")]
    [InlineData(new[] { "--count", "-3" }, "at least 1, got '-3'")]
    [InlineData(new[] { "--count=ten" }, "at least 1, got 'ten'")]
    [InlineData(new[] { "--count", "99999999999" }, "--count is at most 2147483647, got '99999999999'")]
    [InlineData(new[] { "--out" }, "--out needs a file name")]
    [InlineData(new[] { "--out=" }, "--out needs a file name")]
    [InlineData(new[] { "--data-dir" }, "--data-dir needs a folder")]
    [InlineData(new[] { "--levels", "5" }, "unknown option '--levels'")]
    [InlineData(new[] { "--data-dir", "A", "--data-dir=B" }, "--data-dir is given twice")]
    [InlineData(new[] { "--out", "a.txt", "--count", "3", "--out", "b.txt" }, "--out is given twice")]
    [InlineData(new[] { "5" }, "unknown option '5'")]
    public void Nonsense_is_refused_with_exit_code_two(string[] args, string message)
    {
        var code = Run(args);

        Assert.Equal(2, code);
        Assert.Contains(message, _stderr.ToString());
        Assert.Empty(_stdout.ToString());
    }

    [Fact]
    public void Writes_the_requested_levels_to_the_given_file()
    {
        var path = Path.Combine(_folder, "out.txt");

        // The leading command name is accepted here, while other tests leave it out; both forms
        // must parse.
        var code = Run("export-levels", "--count", "25", "--out", path);

        Assert.Equal(0, code);
        var lines = File.ReadAllLines(path);
        Assert.Equal(25, lines.Length);
        // What a new player is dealt: the authored opening, then the new generator.
        var provider = LevelFixtures.Provider();
        var serializer = new JsonRecordSerializer();
        for (var n = 0; n < lines.Length; n++)
            Assert.Equal(serializer.ToJson(LevelValidator.ToField(provider.Get(n))), lines[n]);
        Assert.Contains(path, _stdout.ToString());
        Assert.Empty(_stderr.ToString());
    }

    [Fact]
    public void Without_out_the_file_is_levels_txt_in_the_data_folder()
    {
        var code = Run("--count=3", "--data-dir", _folder);

        Assert.Equal(0, code);
        Assert.Equal(3, File.ReadAllLines(Path.Combine(_folder, "Levels.txt")).Length);
    }

    /// <summary>
    /// Columns: the generator stored in the save, the last level reached, whether --out names
    /// another file, and the generator expected. With None stored the last level decides, 0 giving
    /// New and 351 giving Old. A stored choice wins over it, so Old at level 0 stays Old.
    /// </summary>
    public static TheoryData<EGeneratorType, int, bool, EGeneratorType> SavedChoices => new()
    {
        { EGeneratorType.None, 0, false, EGeneratorType.New },
        { EGeneratorType.None, 351, false, EGeneratorType.Old },
        { EGeneratorType.Old, 0, false, EGeneratorType.Old },
        { EGeneratorType.Old, 0, true, EGeneratorType.Old },
        { EGeneratorType.New, 5000, false, EGeneratorType.New },
    };

    [Theory]
    [MemberData(nameof(SavedChoices))]
    public void The_save_in_the_data_folder_decides_the_generator_and_is_never_written(
        EGeneratorType stored, int lastLevel, bool toOtherFile, EGeneratorType dealt)
    {
        // The scope is closed before the bytes are taken below, so the final comparison sees only
        // what the command did to the save.
        using (var player = new StorageScope(new FilePreferenceStore(SavePath, new Log())))
        {
            player.Configs.GenerateType = stored;
            player.Progress.LastLevel = lastLevel;
            player.LoseFocus();
        }
        var saved = File.ReadAllBytes(SavePath);
        var output = toOtherFile ? Path.Combine(_folder, "other.txt") : Path.Combine(_folder, "Levels.txt");

        // Both forms take the save from --data-dir; --out only moves the output.
        var code = toOtherFile
            ? Run("--count", "40", "--data-dir", _folder, "--out", output)
            : Run("--count", "40", "--data-dir", _folder);

        Assert.Equal(0, code);
        // Levels 20 on are generated, and the two generators deal them differently.
        Assert.Equal(Lines(LevelFixtures.Provider(dealt), 40), File.ReadAllLines(output));
        Assert.Equal(saved, File.ReadAllBytes(SavePath));
        Assert.Empty(_stderr.ToString());
    }

    /// <summary>
    /// The first damage leaves a readable file with changed content, the second cuts the JSON off
    /// midway. The save asks for Old yet New is expected, which shows that a damaged save's choice
    /// is dropped while the export still succeeds with code 0 and a message on stderr.
    /// </summary>
    [Theory]
    [InlineData("edited", "Keys don't match")]
    [InlineData("unreadable", "cannot be read")]
    public void A_damaged_save_deals_a_new_players_levels_and_is_left_as_it_was(string damage, string told)
    {
        using (var player = new StorageScope(new FilePreferenceStore(SavePath, new Log())))
        {
            player.Configs.GenerateType = EGeneratorType.Old;
            player.LoseFocus();
        }
        if (damage == "edited")
        {
            var store = new FilePreferenceStore(SavePath, new Log());
            store.SetString("GameCurrencyStorage", "{\"_coins\":99999}");
            store.Flush();
        }
        else
        {
            File.WriteAllText(SavePath, "{\"GameStorage\":");
        }
        var saved = File.ReadAllBytes(SavePath);

        var code = Run("--count", "40", "--data-dir", _folder);

        Assert.Equal(0, code);
        Assert.Equal(Lines(LevelFixtures.Provider(EGeneratorType.New), 40), File.ReadAllLines(Path.Combine(_folder, "Levels.txt")));
        Assert.Contains(told, _stderr.ToString());
        Assert.Equal(saved, File.ReadAllBytes(SavePath));
        // Exactly these two names: no backup or temporary file may appear beside the save.
        Assert.Equal(new[] { "Levels.txt", "preferences.json" }, Directory.GetFiles(_folder).Select(Path.GetFileName).Order());
    }

    private string SavePath => Path.Combine(_folder, FilePreferenceStore.FileName);

    private static string[] Lines(LevelProvider provider, int count)
    {
        var serializer = new JsonRecordSerializer();
        return Enumerable.Range(0, count).Select(n => serializer.ToJson(LevelValidator.ToField(provider.Get(n)))).ToArray();
    }

    [Fact]
    public void An_unwritable_target_fails_with_exit_code_one_and_leaves_no_file()
    {
        // A folder already bearing the target's name makes the write fail without relying on file
        // permissions.
        var blocker = Path.Combine(_folder, "taken");
        Directory.CreateDirectory(blocker);

        var code = Run("--count", "2", "--out", blocker);

        Assert.Equal(1, code);
        Assert.NotEmpty(_stderr.ToString());
        Assert.Equal(new[] { blocker }, Directory.GetFileSystemEntries(_folder));
    }

    /// <summary>
    /// '{0}' stands for the temporary folder, which is known only at run time, while attribute
    /// arguments must be constants.
    /// </summary>
    [Theory]
    [InlineData("missing/a/b.txt", "cannot write '{0}/missing/a/b.txt': the folder ", "does not exist")]
    [InlineData("taken", "'{0}/taken' is a folder", "give the name of a file")]
    public void A_target_that_cannot_take_the_file_is_refused_naming_it_as_given(string name, string told, string why)
    {
        Directory.CreateDirectory(Path.Combine(_folder, "taken"));

        // Joined with a plain '/' so that the path matches the expected message, which repeats the
        // name as it was given.
        Assert.Equal(1, Run("--count", "2", "--out", _folder + "/" + name));

        Assert.Contains(told.Replace("{0}", _folder), _stderr.ToString());
        Assert.Contains(why, _stderr.ToString());
        // Nothing made on the way: no folder chain, no file, no temporary.
        Assert.Equal(new[] { Path.Combine(_folder, "taken") }, Directory.GetFileSystemEntries(_folder));
        Assert.Empty(Directory.GetFileSystemEntries(Path.Combine(_folder, "taken")));
    }

    [Fact]
    public void A_link_is_followed_and_a_device_stays_a_device()
    {
        var real = Path.Combine(_folder, "real.txt");
        File.WriteAllText(real, "old");
        var link = Path.Combine(_folder, "link.txt");
        // The link's target is relative, so it resolves against the link's own folder and not the
        // working directory.
        File.CreateSymbolicLink(link, "real.txt");

        Assert.Equal(0, Run("--count", "3", "--out", link));
        Assert.Equal(0, Run("--count", "3", "--out", "/dev/null"));

        // Replacing the target by a rename would put a plain file where the link was, and its
        // LinkTarget would be null. The line count then shows that the text went through to the
        // real file in place of 'old', and the last check that /dev/null was not turned into a
        // regular file.
        Assert.NotNull(new FileInfo(link).LinkTarget);
        Assert.Equal(3, File.ReadAllLines(real).Length);
        Assert.Equal(Platform.Storage.EFileKind.Special, Platform.Storage.FileKind.Of("/dev/null"));
    }

    [Theory]
    [InlineData("GameConfigs.json")]
    [InlineData("TileConfigs.json")]
    [InlineData("DefaultStoragesDatabaseAssets.json")]
    [InlineData("StorageHashesSettings.json")]
    [InlineData("LevelsInfoDatabaseAssets.json")]
    [InlineData("LevelsGradientSettings.json")]
    public void An_asset_with_a_member_left_out_stops_the_export_naming_the_file_and_the_member(string asset)
    {
        // Works on a copy of the JSON assets, so the damage never reaches the folder other tests
        // load from.
        var assets = Directory.CreateDirectory(Path.Combine(_folder, "assets")).FullName;
        foreach (var file in Directory.GetFiles(new AssetLoader().Directory, "*.json"))
            File.Copy(file, Path.Combine(assets, Path.GetFileName(file)));
        var json = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(assets, asset)))!.AsObject();
        // Takes whichever member comes first in the file, so the test needs no member name per
        // asset and can still demand that the error names it.
        var member = json.First().Key;
        json.Remove(member);
        File.WriteAllText(Path.Combine(assets, asset), json.ToJsonString());
        var output = Path.Combine(_folder, "levels.txt");

        var code = LevelExportCommand.Run(["--count", "3", "--out", output], _stdout, _stderr, new AssetLoader(assets));

        Assert.Equal(1, code);
        Assert.Contains($"decant export-levels: cannot start: Asset {asset}", _stderr.ToString());
        Assert.Contains($"'{member}'", _stderr.ToString());
        // The assets must be rejected before an output file is left behind.
        Assert.False(File.Exists(output));
    }

    [Fact]
    public void Help_prints_the_usage()
    {
        Assert.Equal(0, Run("--help"));
        Assert.Contains("export-levels [--count N]", _stdout.ToString());
    }

    [Fact]
    public void Ten_thousand_levels_by_default()
    {
        var path = Path.Combine(_folder, "all.txt");

        Assert.Equal(0, Run("--out", path));

        Assert.Equal(10000, File.ReadAllLines(path).Length);
    }
}
