using Microsoft.Extensions.DependencyInjection;

namespace Game.Installers;

/// <summary>How the application is started.</summary>
public sealed class GameOptions
{
    /// <summary>The development installer's debug flag (<c>--develop</c>).</summary>
    public bool Develop { get; init; }

    /// <summary>The development installer's solution flag (<c>--develop --solutions</c>).</summary>
    public bool Solutions { get; init; }

    /// <summary>The development cheat keys and their on-screen log (<c>--develop --cheats</c>).</summary>
    public bool Cheats { get; init; }

    /// <summary>The authored assets folder; null means the <c>assets</c> folder next to the binaries.</summary>
    public string? AssetsDirectory { get; init; }

    /// <summary>The loader the game reads its assets with; null makes one over <see cref="AssetsDirectory"/>.</summary>
    public Platform.Assets.AssetLoader? Assets { get; init; }

    /// <summary>
    /// Registrations added to every scene after its production installers: probes for scenario tests and
    /// tools. They can only add services; an interface asked for singly must still be registered once.
    /// </summary>
    public Action<IServiceCollection>? ExtraSceneServices { get; init; }
}
