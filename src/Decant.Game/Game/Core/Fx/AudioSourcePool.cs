using Platform.Audio;

namespace Game.Core.Fx;

/// <summary>
/// Players handed out in rotation from the one after the last handed out, so a sound that just started is
/// not the next one cut off; when every player is busy one more is made. The pool never shrinks.
/// </summary>
public sealed class AudioSourcePool : IAudioSourcePool
{
    public const int Capacity = 4;

    private readonly List<AudioPlayer> _players = new(Capacity);
    private readonly IAudioSourceFactory _factory;
    private int _pointer;

    public AudioSourcePool(IAudioSourceFactory factory) => _factory = factory;

    public int Count => _players.Count;

    public AudioPlayer Get(EFxGameType type)
    {
        if (_players.Count == 0)
            for (var i = 0; i < Capacity; i++)
                _players.Add(_factory.Create());
        for (var k = 0; k < _players.Count; k++)
        {
            var index = (_pointer + k) % _players.Count;
            if (_players[index].IsPlaying) continue;
            _pointer = index + 1;
            return _players[index];
        }
        var player = _factory.Create();
        _players.Add(player);
        return player;
    }
}
