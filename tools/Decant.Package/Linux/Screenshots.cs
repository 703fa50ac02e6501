using System.Globalization;

namespace Package.Linux;

/// <summary>
/// Takes the software centre's screenshots with the game itself: the Linux build runs on a private virtual
/// display, opens a table of a later level in a landscape window and writes its last frame with
/// <c>--screenshot</c>.
/// </summary>
public static class Screenshots
{
    public const int Width = 1280, Height = 720;

    private static readonly (string File, string Scene, int Level, string Caption)[] Shots =
    [
        ("balls.png", "Balls", 40, "Balls mode: lift a run of balls and drop it onto its colour"),
        ("water.png", "Water", 40, "Water mode: tilt a tube and pour its top colour over"),
    ];

    /// <summary>The screenshots written into <paramref name="folder"/>, or none when no virtual display can be had.</summary>
    public static IReadOnlyList<MetaInfo.Screenshot> Take(string repository, string build, string folder, TextWriter log)
    {
        if (!Tool.Exists("Xvfb"))
        {
            log.WriteLine("package: Xvfb is not installed, so the metainfo lists no screenshots");
            return [];
        }
        Directory.CreateDirectory(folder);
        using var display = VirtualDisplay.Start(Width, Height);
        var taken = new List<MetaInfo.Screenshot>();
        foreach (var (file, scene, level, caption) in Shots)
        {
            var data = Directory.CreateTempSubdirectory("decant-shot-").FullName;
            try
            {
                File.WriteAllText(Path.Combine(data, "window.json"),
                    string.Create(CultureInfo.InvariantCulture, $"{{\"width\":{Width},\"height\":{Height}}}"));
                SeedLevel(repository, data, level, log);
                var output = Path.Combine(folder, file);
                Tool.Run(Path.Combine(build, ProductInfo.Executable),
                    ["--scene", scene, "--data-dir", data, "--frames", "300", "--screenshot", output],
                    environment: new Dictionary<string, string> { ["DISPLAY"] = display.Name }, timeout: TimeSpan.FromMinutes(2));
                taken.Add(new MetaInfo.Screenshot(file, caption, Width, Height));
            }
            finally
            {
                Directory.Delete(data, recursive: true);
            }
        }
        return taken;
    }

    // A later level shows what the game looks like; the first ones are its lesson. The bench's save writer
    // makes a store that opens on a given level.
    private static void SeedLevel(string repository, string data, int level, TextWriter log)
    {
        var writer = Path.Combine(repository, "bench", "window", "table_store.py");
        if (!Tool.Exists("python3") || !File.Exists(writer))
        {
            log.WriteLine("package: python3 or the save writer is missing; the screenshots show the first level");
            return;
        }
        Tool.Run("python3", [writer, data, level.ToString(CultureInfo.InvariantCulture)]);
    }
}
