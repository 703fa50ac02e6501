using Platform.Audio;
using Platform.Nodes;

namespace Game.Core.Fx;

/// <summary>The scene object of one audio player; the player's voice goes back to the device with the object.</summary>
public sealed class AudioSourceView : Component
{
    public AudioPlayer Player { get; private set; } = null!;

    public void Attach(AudioPlayer player) => Player = player;

    protected override void OnDestroyed() => Player?.Dispose();
}
