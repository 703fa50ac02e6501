using Game.Common.Data;
using Game.Core.Levels;
using Game.Installers;
using Microsoft.Extensions.DependencyInjection;
using Platform.Assets;
using Platform.Composition;
using Platform.Logging;
using Platform.Storage;

namespace Develop.LevelExport;

/// <summary>
/// The level services of the export, composed from the game's own installers over the authored assets, so
/// that the levels outside the game are dealt exactly as inside it: the save is loaded the way a scene start
/// loads it (digests checked, defaults after damage) and the generator choice is settled on it.
/// </summary>
public sealed class LevelExportServices : IDisposable
{
    private readonly ServiceProvider _provider;

    /// <param name="assets">The authored assets; an asset that cannot be used stops here with <see cref="AssetException"/>.</param>
    /// <param name="save">The player's save; read, and changed only in memory.</param>
    /// <param name="log">Where load problems are told.</param>
    public LevelExportServices(AssetLoader assets, IPreferenceStore save, ILog log)
    {
        var context = new InstallContext(assets, SceneInstallers.Balls, develop: false);
        var services = new ServiceCollection();
        foreach (var installer in new IInstaller[]
                 {
                     new LevelExportInstaller(save, log),
                     new SharedInstaller(),
                     new ConfigsAppsInstaller(context),
                     new ConfigsGameInstaller(context),
                     new StoragesInstaller(context),
                     new PluginsInstaller(context),
                     new LevelsInstaller(context),
                 })
            installer.Install(services);
        _provider = services.BuildServiceProvider();
        // The storages load when their loader is made, before anyone reads them, as in a scene.
        _provider.GetRequiredService<IStoragesLoader>();
        Levels = _provider.GetRequiredService<ILevelProvider>();
        foreach (var generator in _provider.GetServices<ILevelInfoGenerator>())
            (generator as Engine.Mediators.IInitializable)?.Initialize();
    }

    public ILevelProvider Levels { get; }

    public void Dispose() => _provider.Dispose();
}
