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

    /// <summary>The development installer's solution flag (<c>--develop --solutions</c>); it counts only with <see cref="Develop"/>.</summary>
    public bool Solutions { get; init; }

    /// <summary>The cheat keys and their on-screen log (<c>--develop --cheats</c>); they count only with <see cref="Develop"/>.</summary>
    public bool Cheats { get; init; }
}
