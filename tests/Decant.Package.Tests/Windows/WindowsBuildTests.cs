using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Decant.Package.Tests.Support;
using Package;
using Package.Linux;
using Xunit.Abstractions;

namespace Decant.Package.Tests.Windows;

/// <summary>
/// The Windows package is made for real and its Decant.exe started under Wine on a private virtual display: the
/// first frames are drawn, a screenshot is written and the game quits, saving into %APPDATA%\Decant.
/// </summary>
public sealed class WindowsBuildTests(ITestOutputHelper output) : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("decant-windows-").FullName;
    private Dictionary<string, string>? _wine;

    public void Dispose()
    {
        // Wine's server outlives the game for a few seconds and keeps writing into the prefix: end it first.
        if (_wine != null) Tool.Run("wineserver", ["-k"], environment: _wine, timeout: TimeSpan.FromMinutes(1), checkExit: false);
        Directory.Delete(_root, recursive: true);
    }

    [ToolFact("wine", "Xvfb")]
    public void The_windows_build_runs_under_wine_draws_its_window_and_saves_in_appdata()
    {
        // Wine makes its prefix while the package is made: neither needs the other.
        var prefix = Path.Combine(_root, "wine");
        using var display = VirtualDisplay.Start(1280, 1024);
        var environment = _wine = new Dictionary<string, string>
        {
            ["WINEPREFIX"] = prefix,
            ["WINEDEBUG"] = "-all",
            ["DISPLAY"] = display.Name,
            // No Mono or Gecko: the game carries its runtime, and their installers would ask for a download. No
            // debugger either: one started for a crash of Wine's own helpers waits for nobody and holds the output.
            ["WINEDLLOVERRIDES"] = "mscoree,mshtml=;winedbg.exe=d",
        };
        var boot = Task.Run(() => Tool.Run("wineboot", ["--init"], environment: environment, timeout: TimeSpan.FromMinutes(3)));

        var exe = Path.Combine(_root, "game", "Decant", "Decant.exe");
        try
        {
            var repository = Publisher.FindRepository(AppContext.BaseDirectory);
            var options = new PackageOptions { Version = "1.2.3", OutputFolder = Path.Combine(_root, "dist"), Targets = [PackageTarget.WindowsX64], Screenshots = false };
            var zip = PackageCommand.Run(options, repository, TextWriter.Null).Single();
            ZipFile.ExtractToDirectory(zip, Path.Combine(_root, "game"));
            var bytes = File.ReadAllBytes(exe);
            // Explorer shows the exe's own icon and version: the publish wrote both into its resources.
            Assert.True(Find(bytes, Encoding.Unicode.GetBytes("1.2.3")) > 0, "the exe carries its version");
            Assert.True(Find(bytes, [0x89, (byte)'P', (byte)'N', (byte)'G']) > 0, "the exe carries its icon");
        }
        finally
        {
            // The prefix goes with the test's folder: Wine must have finished writing it.
            ((IAsyncResult)boot).AsyncWaitHandle.WaitOne();
        }
        boot.GetAwaiter().GetResult();
        var shot = Path.Combine(_root, "shot.png");
        // Started from C:, where no Linux font path resolves: the game must find the fonts it carries.
        var drive = Path.Combine(prefix, "drive_c");
        Tool.Run("wine", [exe, "--frames", "90", "--screenshot", "Z:" + shot.Replace('/', '\\')], drive, environment, TimeSpan.FromMinutes(3));

        var picture = File.ReadAllBytes(shot);
        Assert.Equal((540, 960), (BinaryPrimitives.ReadInt32BigEndian(picture.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(picture.AsSpan(20))));
        var save = Directory.EnumerateFiles(Path.Combine(drive, "users"), "preferences.json", SearchOption.AllDirectories).Single();
        output.WriteLine($"the save went to {save}");
        Assert.EndsWith(Path.Combine("AppData", "Roaming", "Decant", "preferences.json"), save);
        Assert.True(Directory.Exists(Path.Combine(Path.GetDirectoryName(Path.GetDirectoryName(Path.GetDirectoryName(save)))!, "Local", "Decant")), "the cache is under %LOCALAPPDATA%");
        File.Copy(shot, Path.Combine(Path.GetTempPath(), "decant-wine-screenshot.png"), overwrite: true);
    }

    private static int Find(byte[] haystack, byte[] needle) => haystack.AsSpan().IndexOf(needle);
}
