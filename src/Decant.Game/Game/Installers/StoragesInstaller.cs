using Game.Common.Data;
using Game.Common.Data.Storages;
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
        services.BindInstance(_context.Assets.Load<DefaultStoragesDatabaseAssets>());
        services.BindInterfacesTo<DefaultStoragesDatabase>();
        services.BindInterfacesTo<TimeLevelStorage>();
        // The order of the storages below is the order in which they are loaded, saved and digested.
        services.BindInterfacesTo<CurrencyStorage>();
        // The first game-start listener: everyone after it reads the new level from it (ARCHITECTURE.md, Listener order).
        services.BindInterfacesTo<CurrentGameInfo>();
        services.BindInterfacesTo<ConfigsStorage>();
        services.BindInterfacesTo<ProgressStorage>();
        services.BindInterfacesTo<SettingsStorage>();
        services.BindInterfacesTo<OfferwallStorage>();
        services.BindInterfacesTo<GameStorage>();
        services.BindInterfacesTo<PlayerProfileStorage>();
        services.BindInstance(_context.Assets.Load<StorageHashesSettings>().Validated(nameof(StorageHashesSettings) + ".json"));
        services.BindSelf<StoredValuesCheck>();
        services.BindInterfacesTo<StoragesMediator>();
        services.BindInterfacesTo<HashCalculator>();
        services.BindInterfacesTo<JsonUtilitySerializer>();
    }
}
