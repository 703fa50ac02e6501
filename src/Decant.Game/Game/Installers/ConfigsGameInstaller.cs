/*
 * Loads the tile, skin and menu settings of a gameplay scene and registers each under its own
 * class.
 */
using Game.Core.Installers;
using Game.Menu;
using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

public sealed class ConfigsGameInstaller : IInstaller
{
    private readonly InstallContext _context;

    public ConfigsGameInstaller(InstallContext context) => _context = context;

    public void Install(IServiceCollection services)
    {
        // The type argument is inferred from what Load returns, so consumers ask for TileConfigs
        // itself, not for an interface.
        services.BindInstance(_context.Assets.Load<TileConfigs>());
        services.BindInstance(_context.Assets.Load<SkinTilesConfig>());
        services.BindInstance(_context.Assets.Load<SkinTubesConfig>());
        services.BindInstance(_context.Assets.Load<SkinThemesConfig>());
        services.BindInstance(_context.Assets.Load<MenuWindowSettings>());
    }
}
