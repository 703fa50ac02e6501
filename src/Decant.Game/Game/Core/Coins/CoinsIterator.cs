using System.Collections;
using Engine.CoroutineManager;
using Game.Core.Fx;
using Platform.Routines;

namespace Game.Core.Coins;

/// <summary>
/// A rise of ten or more takes about ten steps; a smaller one counts one by one; a fall shows the end at
/// once. The end value is always shown once more at the close, so a count never stops short of it.
/// </summary>
public sealed class CoinsIterator : ICoinsIterator
{
    public const float TimeIterator = 0.1f;

    private static readonly WaitForSeconds StepWait = new(TimeIterator);

    private readonly ICoroutineManager _coroutineManager;
    private readonly ISounds _sounds;
    private Routine? _routine;

    public CoinsIterator(ICoroutineManager coroutineManager, ISounds sounds)
    {
        _coroutineManager = coroutineManager;
        _sounds = sounds;
    }

    public void Play(int from, int to, Action<int> onStep)
    {
        ArgumentNullException.ThrowIfNull(onStep);
        if (from == to) return;
        _routine = _coroutineManager.StartCoroutine(Count(from, to, onStep));
    }

    public void Stop()
    {
        if (_routine != null) _coroutineManager.StopCoroutine(_routine);
        _routine = null;
    }

    private IEnumerator Count(int from, int to, Action<int> onStep)
    {
        var step = MathF.Max(1f, (to - from) * 0.1f);
        // Each value from the start and a whole number of steps, so rounding does not pile up over the count.
        for (var k = 0; ; k++)
        {
            var value = from + k * step;
            if (value > to) break;
            onStep((int)value);
            _sounds.Play(EFxGameType.Coins);
            yield return StepWait;
        }
        onStep(to);
        _sounds.Play(EFxGameType.Coins);
    }
}
