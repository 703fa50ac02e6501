using Game.Common.Modes;
using Microsoft.Extensions.DependencyInjection;
using Platform;
using Platform.Assets;
using Platform.Composition;
using Platform.Hosting;
using Platform.Scenes;

namespace Game.Installers;

/// <summary>
/// The composition root: builds the project scope once, then each scene's scope from its installers on
/// top of it. The container is only used here; services get what they need through their constructors.
/// </summary>
public sealed class GameApplication : IDisposable
{
    private readonly GameOptions _options;
    private readonly ProjectScope _project;
    private bool _disposed;

    public GameApplication(GameHost host, PlatformServices platform, GameOptions options)
    {
        Host = host ?? throw new ArgumentNullException(nameof(host));
        ArgumentNullException.ThrowIfNull(platform);
        _options = options ?? throw new ArgumentNullException(nameof(options));
        Assets = options.Assets ?? new AssetLoader(options.AssetsDirectory);
        Scenes = new SceneManager(platform.World, BuildScene);
        _project = ProjectScope.Build(new IInstaller[] { new ProjectInstaller(platform, Assets, Scenes) });
    }

    public GameHost Host { get; }
    public AssetLoader Assets { get; }
    public SceneManager Scenes { get; }

    public IServiceProvider ProjectServices => _project.Services;

    /// <summary>The open scene's services (for tests and tools), or null before the first scene.</summary>
    public IServiceProvider? SceneServices => Scenes.Current?.Services;

    /// <summary>
    /// The scene a start opens: the one asked for (the command line's), else the mode played last, else Balls.
    /// </summary>
    public string StartScene(string? requested)
    {
        if (!string.IsNullOrEmpty(requested)) return requested;
        var last = _project.Services.GetRequiredService<ILastModeStorage>().Read();
        return GameModeScenes.SceneName(last ?? EGameMode.Balls);
    }

    /// <summary>Closes the open scene, if any, and opens <paramref name="sceneName"/> ("Balls" or "Water").</summary>
    public void LoadScene(string sceneName)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        Scenes.Load(sceneName);
    }

    private SceneScope BuildScene(string sceneName)
    {
        var context = new InstallContext(Assets, sceneName, _options.Develop) { Solutions = _options.Solutions, Cheats = _options.Cheats };
        var installers = SceneInstallers.For(context).ToList();
        if (_options.ExtraSceneServices is { } extra) installers.Add(new DelegateInstaller(extra));
        return SceneScope.Build(sceneName, _project, installers);
    }

    /// <summary>Closes the scene, then the project scope.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        try
        {
            Scenes.Unload();
        }
        finally
        {
            _project.Dispose();
        }
    }
}
