using System.Globalization;
using Develop.Autoplay;
using Platform.Hosting;

namespace Decant.App;

/// <summary>
/// The account of one <c>--autoplay</c> run: a line per level won, and at the end the levels, moves,
/// errors caught in frames and the managed heap at the start and the end. Once the last level asked for
/// is won and left for the next, it asks the game to quit, which saves as any quit does.
/// </summary>
internal sealed class AutoplayRun : IAutoplayReport
{
    private readonly int _levels;
    private readonly TextWriter _out;
    private readonly GameHost _host;
    private int _won;
    private long _moves;
    private long _heapAtStart;
    private bool _stuck;

    public AutoplayRun(int levels, TextWriter output, GameHost host)
    {
        _levels = levels;
        _out = output;
        _host = host;
    }

    public bool IsDone => _stuck || _won >= _levels;

    /// <summary>The run has won every level it was asked for.</summary>
    public bool IsComplete => _won >= _levels;

    public void Start(string scene) =>
        _out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"autoplay: {_levels} level(s) of {scene}"));

    // Measured once the first table is at rest: the start's workers (sprite sheet, asset warm-up) are done by then.
    public void Begin() => _heapAtStart = GC.GetTotalMemory(forceFullCollection: true);

    public void LevelWon(int level, int moves, int restarts)
    {
        _won++;
        _moves += moves;
        _out.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"level {level + 1}: won in {moves} moves{(restarts > 0 ? $" after {restarts} restart(s)" : "")} ({_won}/{_levels})"));
    }

    public void Complete() => _host.RequestQuit();

    public void Stuck(int level)
    {
        _stuck = true;
        _out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"level {level + 1}: stuck, no win for ten minutes of play; the run ends"));
        _host.RequestQuit();
    }

    public void Finish(int exceptions)
    {
        var heapAtEnd = GC.GetTotalMemory(forceFullCollection: true);
        _out.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"autoplay: {_won} of {_levels} level(s) won, {_moves} moves, {exceptions} exception(s), managed heap {Mb(_heapAtStart)} MB at the start, {Mb(heapAtEnd)} MB at the end"));
    }

    private static string Mb(long bytes) => (bytes / (1024.0 * 1024.0)).ToString("F1", CultureInfo.InvariantCulture);
}
