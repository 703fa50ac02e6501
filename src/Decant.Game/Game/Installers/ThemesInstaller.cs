using Game.Core.Background;
using Game.Core.Themes;
using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

/// <summary>The themes: their pictures and records, the channel that announces one, and the backdrop that follows it.</summary>
public sealed class ThemesInstaller : IInstaller
{
    private readonly InstallContext _context;

    public ThemesInstaller(InstallContext context) => _context = context;

    public void Install(IServiceCollection services)
    {
        services.BindInstance(ThemeSprites.Collection);
        services.BindInstance(_context.Assets.Load<ThemesDatabaseAssets>());
        services.BindInterfacesTo<ThemesDatabase>();
        services.BindInterfacesTo<ThemesEventChannel>();
        services.BindInterfacesTo<ThemesEventSubscriber>();
        services.BindInterfacesTo<ThemesReskiner>();
        services.BindInterfacesTo<BackgroundController>();
    }
}
