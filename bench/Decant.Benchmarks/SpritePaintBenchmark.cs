using BenchmarkDotNet.Attributes;
using Game.Common;
using Platform.Rendering;

namespace Decant.Benchmarks;

/// <summary>
/// Painting the game's sprites as a start without a cache (or the build) paints them: one ball, the tube glass, and
/// every recipe of the sheet the play screens draw, one after another (the sheet paints them side by side).
/// </summary>
[MemoryDiagnoser]
public class SpritePaintBenchmark
{
    private SpriteRecipe _ball = null!;
    private SpriteRecipe _glass = null!;
    private SpriteRecipe[] _shared = [];

    [GlobalSetup]
    public void Setup()
    {
        _shared = [.. SpriteLibrary.Recipes(), .. GameSprites.Recipes()];
        _ball = _shared.First(r => r.Name == "Ball.0");
        _glass = _shared.First(r => r.Name == "Tube.Glass");
    }

    [Benchmark]
    public byte[] Ball() => _ball.Paint();

    [Benchmark]
    public byte[] TubeGlass() => _glass.Paint();

    [Benchmark]
    public int SharedSheetOneByOne()
    {
        var bytes = 0;
        foreach (var recipe in _shared) bytes += recipe.Paint().Length;
        return bytes;
    }
}
