/*
 * Registers the skins catalogue with the container. Install loads the three configs through the
 * install context straight away and binds them as ready instances, while the controllers, the
 * event channel and its subscriber are bound as types. The page is bound together with the view
 * made from its template.
 */
using Game.Core.Installers;
using Game.Menu.Skins;
using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

/// <summary>The skins catalogue: what it offers and at what price, the three kinds' controllers, and the unlock channel.</summary>
public sealed class SkinsInstaller : IInstaller
{
    private readonly InstallContext _context;

    public SkinsInstaller(InstallContext context) => _context = context;

    public void Install(IServiceCollection services)
    {
        services.BindInstance(_context.Assets.Load<SkinTilesConfig>());
        services.BindInstance(_context.Assets.Load<SkinTubesConfig>());
        services.BindInstance(_context.Assets.Load<SkinThemesConfig>());
        services.BindInterfacesTo<ShopTilesController>();
        services.BindInterfacesTo<ShopTubesController>();
        services.BindInterfacesTo<ShopThemesController>();
        services.BindInterfacesTo<SkinsEventChannel>();
        services.BindInterfacesTo<SkinsEventSubscriber>();
        services.BindViewFromTemplate<SkinsPageView>(SkinsPageView.CreateTemplate());
        // Bound under its own class too, unlike the controllers above, which go in by interface
        // alone.
        services.BindInterfacesAndSelfTo<SkinsPage>();
    }
}
