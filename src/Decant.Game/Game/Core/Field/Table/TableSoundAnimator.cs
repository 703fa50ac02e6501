using Engine.Mediators;
using Game.Core.Fx;
using Platform.Randomness;

namespace Game.Core.Field.Table;

/// <summary>
/// Plays one falling sound per request, but never more often than every 0.07 to 0.12 s: a shower of balls
/// sounds like a soft patter, not a buzz.
/// </summary>
public sealed class TableSoundAnimator : ITableSoundAnimator, IUpdatable
{
    public const float MinPause = 0.07f;
    public const float MaxPause = 0.12f;

    private readonly IFxController _fxController;
    private readonly IRandomSource _random;
    private float _waitPause;
    private bool _playAudio;

    public TableSoundAnimator(IFxController fxController, IRandomSource random)
    {
        _fxController = fxController;
        _random = random;
    }

    public void Play() => _playAudio = true;

    public void Update(float deltaTime)
    {
        if (_waitPause > 0f)
        {
            _waitPause -= deltaTime;
            return;
        }
        if (!_playAudio) return;
        _waitPause = _random.Range(MinPause, MaxPause);
        _playAudio = false;
        _fxController.Play(EFxGameType.TileFall);
    }
}
