/*
 * Builds an audio player together with the scene node that carries it. Create adds a view to a new
 * node, attaches a player made for the shared audio device, and returns that player to the caller.
 */
using Engine.HierarchyParents;
using Platform.Audio;
using Platform.Nodes;

namespace Game.Core.Fx;

/// <summary>Makes audio players, each on its own object under the scene's "AudioSourcesPool" holder.</summary>
public sealed class AudioSourceFactory : IAudioSourceFactory
{
    public const string ParentName = "AudioSourcesPool";

    private readonly IParentsProvider _parentsProvider;
    private readonly IAudioDevice _device;

    public AudioSourceFactory(IParentsProvider parentsProvider, IAudioDevice device)
    {
        _parentsProvider = parentsProvider;
        _device = device;
    }

    public AudioPlayer Create()
    {
        // The holder is looked up on each call, so nothing is requested from the parents provider
        // until a player is needed.
        var node = new Node("AudioSource", _parentsProvider.Get(ParentName));
        var view = node.AddComponent<AudioSourceView>();
        view.Attach(new AudioPlayer(_device));
        return view.Player;
    }
}
