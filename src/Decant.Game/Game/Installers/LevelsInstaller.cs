using Game.Core.Levels;
using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

/// <summary>
/// The levels: authored openings, the generators and the builder that deals them. Part of every gameplay
/// scene, and the whole of what the level export needs besides configuration and storages.
/// </summary>
public sealed class LevelsInstaller : IInstaller
{
    private readonly InstallContext _context;

    public LevelsInstaller(InstallContext context) => _context = context;

    public void Install(IServiceCollection services)
    {
        services.BindInstance(_context.Assets.Load<LevelsInfoDatabaseAssets>());
        services.BindInstance(_context.Assets.Load<LevelsGradientSettings>());
        services.BindInterfacesTo<LevelProvider>();
        services.BindInterfacesTo<LevelBuilder>();
        services.BindSelf<LevelInfoGeneratorNew>();
        services.BindSelf<LevelInfoGeneratorOld>();
        services.BindInterfacesTo<LevelInfoGeneratorProxy>();
    }
}
