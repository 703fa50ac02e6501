using Platform.Hosting;
using Platform.Storage;

namespace Decant.Platform.Tests.Storage;

public sealed class WindowPlacementFileTests : IDisposable
{
    private static readonly ScreenArea[] TwoScreens = { new(0, 0, 1920, 1080), new(1920, 0, 1280, 1024) };

    private readonly string _folder = Directory.CreateTempSubdirectory("decant-window-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string FilePath => WindowPlacementFile.PathIn(_folder);

    [Fact]
    public void A_saved_placement_reads_back_as_it_was_and_lives_in_its_own_file()
    {
        var placement = new WindowPlacement { X = 2000, Y = 40, Width = 1200, Height = 500, Maximized = true, Fullscreen = false };
        Assert.True(WindowPlacementFile.TrySave(FilePath, placement, out var saveProblem), saveProblem);

        Assert.Equal(placement, WindowPlacementFile.Load(FilePath, out var loadProblem));
        Assert.Null(loadProblem);
        Assert.Equal(new[] { "window.json" }, Directory.GetFiles(_folder).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("null")]
    [InlineData("{\"width\": \"wide\"}")]
    public void A_broken_file_is_reported_and_the_window_opens_as_new(string text)
    {
        File.WriteAllText(FilePath, text);
        Assert.Null(WindowPlacementFile.Load(FilePath, out var problem));
        Assert.Contains(FilePath, problem);
    }

    [Fact]
    public void No_file_is_no_placement_and_no_problem()
    {
        Assert.Null(WindowPlacementFile.Load(FilePath, out var problem));
        Assert.Null(problem);
    }

    public static TheoryData<WindowPlacement, WindowPlacement?> Fits => new()
    {
        // On the second screen: kept as it is.
        { new() { X = 2000, Y = 100, Width = 800, Height = 900 }, new() { X = 2000, Y = 100, Width = 800, Height = 900 } },
        // Partly off the right edge of the first screen but grabbable by its title: kept.
        { new() { X = 1500, Y = 10, Width = 540, Height = 960 }, new() { X = 1500, Y = 10, Width = 540, Height = 960 } },
        // Off every screen (a third screen since unplugged): the size stays, the position goes.
        { new() { X = 3400, Y = 200, Width = 540, Height = 960, Maximized = true }, new() { Width = 540, Height = 960, Maximized = true } },
        // The title strip above the top of the desktop: no one could grab it.
        { new() { X = 100, Y = -50, Width = 540, Height = 960 }, new() { Width = 540, Height = 960 } },
        // Larger than the largest screen: shrunk to it.
        { new() { X = 0, Y = 0, Width = 4000, Height = 3000, Fullscreen = true }, new() { X = 0, Y = 0, Width = 1920, Height = 1080, Fullscreen = true } },
        // A sliver is not a window to restore.
        { new() { X = 0, Y = 0, Width = 20, Height = 960 }, null },
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void A_placement_is_restored_only_where_it_fits_the_screens_there_are(WindowPlacement saved, WindowPlacement? expected)
    {
        Assert.Equal(expected, saved.FitTo(TwoScreens));
    }
}
