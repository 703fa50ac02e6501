using Platform.Assets;

namespace Game.Installers;

/// <summary>What the installers of one scene are given: the authored assets, the scene and the build flags.</summary>
public sealed class InstallContext
{
    public InstallContext(AssetLoader assets, string sceneName, bool develop)
    {
        Assets = assets;
        SceneName = sceneName;
        Develop = develop;
    }

    public AssetLoader Assets { get; }
    public string SceneName { get; }

    /// <summary>The development installer's debug flag (set by <c>--develop</c>).</summary>
    public bool Develop { get; }
}
