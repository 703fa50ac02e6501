using Game.Common.UI;
using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

public sealed class UiInstaller : IInstaller
{
    public void Install(IServiceCollection services)
    {
        services.BindInterfacesTo<CanvasFactory>();
        services.BindInterfacesTo<CanvasProvider>();
        services.BindInterfacesTo<UiSubscriber>();
        services.BindInterfacesTo<UiController>();
        services.BindInterfacesTo<WindowsMediator>();
        services.BindInterfacesTo<WindowsPool>();
        services.BindInterfacesTo<WindowsStack>();
        services.BindInterfacesTo<CurtainController>();
        services.BindInterfacesTo<WindowSwitchEventChannel>();
        services.BindInterfacesAndSelfTo<WindowSwitchSubscriber>(eager: true);
        services.BindViewFromTemplate<CurtainView>(CurtainView.CreateTemplate());
        services.BindViewFromTemplate<SafeAreaCoverView>(SafeAreaCoverView.CreateTemplate());
        services.BindInterfacesTo<SafeAreaFitterBuilder>();
    }
}
