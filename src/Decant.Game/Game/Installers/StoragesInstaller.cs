using Game.Common.Compatibility;
using Game.Common.Data;
using Game.Common.Data.Storages;
using Game.Common.Modes;
using Game.Core.Gameplay;
using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

public sealed class StoragesInstaller : IInstaller
{
    private readonly InstallContext _context;

    public StoragesInstaller(InstallContext context) => _context = context;

    public void Install(IServiceCollection services)
    {
        var mode = GameModeScenes.ModeOf(_context.SceneName) ?? EGameMode.Balls;
        services.BindInstance<ICurrentModeInfo>(new CurrentModeInfo(mode));
        var progress = new ModeProgressStorages();
        services.BindInstance(progress);
        services.BindInstance(_context.Assets.Load<DefaultStoragesDatabaseAssets>());
        services.BindInterfacesTo<DefaultStoragesDatabase>();
        services.BindInterfacesTo<TimeLevelStorage>();
        // The order of the storages below is the order in which they are loaded, saved and digested.
        services.BindInterfacesTo<CurrencyStorage>();
        // The first game-start listener: everyone after it reads the new level from it (ARCHITECTURE.md, Listener order).
        services.BindInterfacesTo<CurrentGameInfo>();
        services.BindInterfacesTo<ConfigsStorage>();
        // Both modes' progress is loaded and saved in every scene; the scene plays its own mode's.
        services.BindInstance<IStorage>(progress.Balls);
        services.BindInstance<IProgressStorage>(progress.Of(mode));
        services.BindInterfacesTo<SettingsStorage>();
        services.BindInterfacesTo<OfferwallStorage>();
        services.BindInterfacesTo<GameStorage>();
        services.BindInterfacesTo<PlayerProfileStorage>();
        // Added with the modes, so it comes last: the stores before them knew the others.
        services.BindInstance<IStorage>(progress.Water);
        services.BindInstance(_context.Assets.Load<StorageHashesSettings>().Validated(nameof(StorageHashesSettings) + ".json"));
        services.BindSelf<StoredValuesCheck>();
        services.BindInterfacesTo<StoragesMediator>();
        services.BindInterfacesTo<ModesCompatibilityController>();
        services.BindInterfacesTo<HashCalculator>();
        services.BindInterfacesTo<JsonUtilitySerializer>();
    }
}
