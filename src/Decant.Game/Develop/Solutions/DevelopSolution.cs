using System.Collections;
using Engine.CoroutineManager;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Core.Levels;
using Platform.Routines;

namespace Develop.Solutions;

/// <summary>
/// Replays the stored solution of each level as it starts, tapping the tubes through the tube event channel
/// as a player would (so a tube that ignores real taps still takes them): five seconds to look at the table,
/// then for each move tap pairs, source and a quarter second later target, until the source's top colour
/// has moved, and half a second before the next move. A missing or broken solution, or a move that finds
/// nothing to move, ends the playback with an error.
/// </summary>
public sealed class DevelopSolution : IGameStartListener, ITubePushedListener
{
    public const float StartWait = 5f;
    public const float TapWait = 0.25f;
    public const float MoveWait = 0.5f;

    // A tap pair that moves something is told by the target's pushed event; a wrong solution never gets one.
    public const float PushTimeout = 10f;

    private static readonly WaitForSeconds StartDelay = new(StartWait);
    private static readonly WaitForSeconds TapDelay = new(TapWait);
    private static readonly WaitForSeconds MoveDelay = new(MoveWait);

    private readonly ICoroutineManager _coroutines;
    private readonly ITable _table;
    private readonly ISolutionDatabase _solutions;
    private readonly ITubeEventChannel _tubeEvents;
    private Level? _level;
    private Routine? _routine;
    private ITube? _awaitedPush;

    public DevelopSolution(ICoroutineManager coroutines, ITable table, ISolutionDatabase solutions, ITubeEventChannel tubeEvents)
    {
        _coroutines = coroutines;
        _table = table;
        _solutions = solutions;
        _tubeEvents = tubeEvents;
    }

    public void OnGameStart(GameStartSignal signal)
    {
        ArgumentNullException.ThrowIfNull(signal);
        if (_routine != null) _coroutines.StopCoroutine(_routine);
        _awaitedPush = null;
        _level = signal.Level;
        _routine = _coroutines.StartCoroutine(Play(_level));
    }

    public void OnPushed(ITube tube)
    {
        if (ReferenceEquals(tube, _awaitedPush)) _awaitedPush = null;
    }

    private IEnumerator Play(Level level)
    {
        // The first step runs inside the game-start fan-out: an error here must end the playback, not the level start.
        yield return null;
        if (!_solutions.Has(level.Id))
            throw new InvalidOperationException($"No solution is stored for level {level.Id}.");
        var moves = SolutionCode.Decode(_solutions.Get(level.Id), out var error)
                    ?? throw new InvalidOperationException($"The stored solution of level {level.Id} is broken: {error}.");
        yield return StartDelay;

        for (var m = 0; m < moves.Length; m++)
        {
            var (from, to) = moves[m];
            var tubes = _table.Container;
            if (from >= tubes.Count || to >= tubes.Count)
                throw new InvalidOperationException($"Move {m} of level {level.Id} names tube {Math.Max(from, to)}; the table has {tubes.Count}.");
            var source = tubes[from];
            var target = tubes[to];
            if (source.Container.IsEmpty)
                throw new InvalidOperationException($"Move {m} of level {level.Id} pours from tube {from}, which is empty.");
            var colour = source.Container.Peek().Id;
            // Until the run has moved, or the target is full and the rest of the run stays.
            while (!source.Container.IsEmpty && source.Container.Peek().Id == colour && !target.Container.IsFull)
            {
                _tubeEvents.OnClick(source);
                yield return TapDelay;
                _awaitedPush = target;
                _tubeEvents.OnClick(target);
                for (var waited = 0f; _awaitedPush != null; waited += TapWait)
                {
                    if (waited >= PushTimeout)
                        throw new InvalidOperationException($"Move {m} of level {level.Id}, tube {from} to {to}, moved nothing.");
                    yield return TapDelay;
                }
            }
            yield return MoveDelay;
        }
        _routine = null;
    }
}
