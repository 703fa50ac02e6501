using Game.Common.Analytics;
using Game.Common.Data;
using Game.Common.Data.Storages;
using Game.Installers;
using Microsoft.Extensions.DependencyInjection;
using Platform.Assets;
using Platform.Logging;
using Platform.Serialization;
using Platform.Storage;

namespace Decant.Game.Tests.Game.Common;

/// <summary>
/// A fresh set of storages over a preference store, made from the production storage installer and the
/// authored assets, as a scene start makes them; the load reports are recorded.
/// </summary>
internal sealed class StorageScope : IDisposable
{
    private readonly ServiceProvider _provider;

    public StorageScope(IPreferenceStore store, RecordingGameSystemAnalytics? analytics = null, ILog? log = null,
        Action<IServiceCollection>? extra = null, bool initializablesFirst = false)
    {
        Store = store;
        Analytics = analytics ?? new RecordingGameSystemAnalytics();
        Notice = new StoredDataNotice(store);
        var context = new InstallContext(new AssetLoader(), "Balls", develop: false);
        var services = new ServiceCollection();
        services.AddSingleton(store);
        services.AddSingleton<IJsonRecordSerializer>(new JsonRecordSerializer());
        services.AddSingleton(log ?? new Log());
        services.AddSingleton<IGameSystemAnalytics>(Analytics);
        services.AddSingleton<IStoredDataNotice>(Notice);
        new StoragesInstaller(context).Install(services);
        extra?.Invoke(services);
        _provider = services.BuildServiceProvider(new ServiceProviderOptions { ValidateOnBuild = true });
        // The scene's initialise mediator is made before its engine-event mediator, and with it every
        // initialisable service: such services are made before anyone asks for the storages' loader.
        if (initializablesFirst)
            Initializables = _provider.GetServices<global::Engine.Mediators.IInitializable>().ToList();
        // Made the way the scene's engine-event mediator makes it: as a quit listener.
        Mediator = (StoragesMediator)_provider.GetServices<global::Engine.Mediators.IApplicationQuitListener>().Single();
    }

    public IReadOnlyList<global::Engine.Mediators.IInitializable> Initializables { get; } = Array.Empty<global::Engine.Mediators.IInitializable>();
    public IPreferenceStore Store { get; }
    public RecordingGameSystemAnalytics Analytics { get; }

    /// <summary>What the load would have the player told.</summary>
    public StoredDataNotice Notice { get; }
    public StoragesMediator Mediator { get; }

    public ICurrencyStorage Currency => Get<ICurrencyStorage>();
    public IConfigsStorage Configs => Get<IConfigsStorage>();
    public IProgressStorage Progress => Get<IProgressStorage>();
    public ISettingsStorage Settings => Get<ISettingsStorage>();
    public IOfferwallStorage Offerwall => Get<IOfferwallStorage>();
    public IGameStorage GameStorage => Get<IGameStorage>();
    public IPlayerProfile Profile => Get<IPlayerProfile>();
    public ITimeLevelStorage Times => Get<ITimeLevelStorage>();
    public IDefaultStoragesDatabase Defaults => Get<IDefaultStoragesDatabase>();
    public IReadOnlyList<IStorage> Storages => _provider.GetServices<IStorage>().ToList();

    public T Get<T>() where T : notnull => _provider.GetRequiredService<T>();

    /// <summary>What the game writes when the window loses focus.</summary>
    public void LoseFocus() => Mediator.OnApplicationFocus(false);

    public void Dispose() => _provider.Dispose();
}
