using BenchmarkDotNet.Attributes;
using Develop.Solutions;
using Game.Core.Levels;
using Game.Core.Solver;
using Platform.Assets;

namespace Decant.Benchmarks;

/// <summary>
/// The solver on dealt levels, one thread, its buffers kept from level to level as the game keeps them:
/// an early level (11 tubes of 4), and a hundred later ones (16 tubes of 5) in one go. The figures over
/// many levels (median, 99th percentile, worst) come from <c>solver-figures</c>.
/// </summary>
[MemoryDiagnoser]
public class SolverBenchmark
{
    private readonly TubeSolver _solver = new();
    private int[][] _early = null!;
    private int _earlySize;
    private (int[][] Tubes, int Size)[] _later = null!;

    [GlobalSetup]
    public void Setup()
    {
        var levels = GeneratedLevels.Provider(new AssetLoader(), EGeneratorType.New);
        var early = levels.Get(30);
        _early = SolverTables.Deal(early);
        _earlySize = early.BarrelSize;
        _later = Enumerable.Range(5000, 100).Select(n => levels.Get(n)).Select(l => (SolverTables.Deal(l), l.BarrelSize)).ToArray();
    }

    [Benchmark(Description = "Solve level 30")]
    public int SolveEarly() => _solver.Solve(_early, _earlySize).Moves.Count;

    [Benchmark(Description = "Solve levels 5000-5099")]
    public int SolveHundred()
    {
        var moves = 0;
        foreach (var (tubes, size) in _later) moves += _solver.Solve(tubes, size).Moves.Count;
        return moves;
    }
}
