using Decant.App.Tests.Support;

namespace Decant.App.Tests;

/// <summary>The build paints the sprite sheets beside the game; a start then reads them and paints nothing.</summary>
public sealed class SpritePaintCommandTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("decant-paint-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void A_start_beside_the_painted_sheets_reads_them_and_caches_nothing()
    {
        var app = DecantProcess.CopyApp(Path.Combine(_root, "app"));
        var shipped = Path.Combine(app, "sprites");
        if (Directory.Exists(shipped)) Directory.Delete(shipped, recursive: true);

        var paint = DecantProcess.Run(app, ["paint-sprites", shipped]);

        Assert.Equal(0, paint.ExitCode);
        var sheets = Directory.GetFiles(shipped, "*.sheet").Select(Path.GetFileName).Order().ToList();
        Assert.Equal(2, sheets.Count);
        Assert.StartsWith("sprites-", sheets[0]);
        Assert.StartsWith("sprites.seldom-", sheets[1]);

        // A first start: an empty cache of its own. Every sheet comes from beside the game, so none is painted into it.
        var cache = Path.Combine(_root, "cache");
        var start = DecantProcess.Run(app, ["--headless", "--frames", "30", "--data-dir", Path.Combine(_root, "data")],
            environment => environment["XDG_CACHE_HOME"] = cache);

        Assert.Equal(0, start.ExitCode);
        Assert.Empty(Directory.Exists(cache) ? Directory.GetFiles(cache, "*.sheet", SearchOption.AllDirectories) : []);
    }

    [Fact]
    public void Painting_needs_exactly_the_folder()
    {
        var app = DecantProcess.CopyApp(Path.Combine(_root, "app"));

        var run = DecantProcess.Run(app, ["paint-sprites"]);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("usage: decant paint-sprites DIR", run.Stderr);
    }
}
