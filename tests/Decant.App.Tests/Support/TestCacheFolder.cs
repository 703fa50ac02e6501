using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Decant.App.Tests.Support;

/// <summary>
/// The games these tests start, in this process or as children, keep their sprite cache in a folder of the
/// test run rather than in the user's own cache folder. The sheets are painted into it once, before the first
/// game starts (<see cref="WaitForSheets"/>): games starting side by side into an empty cache would each paint
/// them on every core at once. A window test's own process (<see cref="WindowTestHost"/>) uses its parent's folder.
/// </summary>
internal static class TestCacheFolder
{
    private const string Inherited = "DECANT_TEST_CACHE";

    private static readonly Lazy<Task> Painting = new(() => Task.Run(Paint));

    public static string Path { get; private set; } = "";

    private static bool Owned { get; set; }

    [ModuleInitializer]
    internal static void Set()
    {
        if (Environment.GetEnvironmentVariable(Inherited) is { Length: > 0 } parents && Directory.Exists(parents))
        {
            Path = parents;
            Environment.SetEnvironmentVariable("XDG_CACHE_HOME", Path);
            return;
        }
        Path = Directory.CreateTempSubdirectory("decant-test-cache-").FullName;
        Owned = true;
        Environment.SetEnvironmentVariable("XDG_CACHE_HOME", Path);
        Environment.SetEnvironmentVariable(Inherited, Path);
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try
            {
                Directory.Delete(Path, recursive: true);
            }
            catch (IOException)
            {
            }
        };
    }

    /// <summary>
    /// Waits until the sheets are in the folder (the first call paints them). Where painting fails, each game
    /// paints for itself, as it would without a cache.
    /// </summary>
    public static void WaitForSheets()
    {
        if (Owned) Painting.Value.Wait();
    }

    private static void Paint()
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { System.IO.Path.Combine(AppContext.BaseDirectory, "decant.dll"), "paint-sprites", System.IO.Path.Combine(Path, "decant") })
            start.ArgumentList.Add(arg);
        using var painter = Process.Start(start)!;
        _ = painter.StandardOutput.ReadToEndAsync();
        _ = painter.StandardError.ReadToEndAsync();
        if (!painter.WaitForExit(TimeSpan.FromMinutes(2))) painter.Kill(entireProcessTree: true);
    }
}
