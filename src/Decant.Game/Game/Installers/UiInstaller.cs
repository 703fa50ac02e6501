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
    }
}
