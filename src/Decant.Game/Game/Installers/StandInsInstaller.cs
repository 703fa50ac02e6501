using Game.Installers.StandIns;
using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

/// <summary>
/// The least of services whose real forms come later, in one place so each is easy to find and replace:
/// the message dialog (logged), the confetti (a short pause before its callback), the no-move prompt
/// (logged), three windows: the play window (the level's title), the blocker (a clear cover) and the
/// level-won window (a card; a tap starts the next level); and the offer panel (never available).
/// </summary>
public sealed class StandInsInstaller : IInstaller
{
    public void Install(IServiceCollection services)
    {
        services.BindInterfacesTo<StandInMessages>();
        services.BindInterfacesTo<PauseConfettiFxPlayer>();
        services.BindInterfacesTo<LoggedNoMoveMessage>();
        services.BindViewFromTemplate<StandInPlayWindowView>(StandInPlayWindowView.CreateTemplate());
        services.BindViewFromTemplate<StandInBlockerWindowView>(StandInBlockerWindowView.CreateTemplate());
        services.BindViewFromTemplate<StandInGameOverWindowView>(StandInGameOverWindowView.CreateTemplate());
        services.BindInterfacesTo<StandInPlayWindow>();
        services.BindInterfacesTo<StandInBlockerWindow>();
        services.BindInterfacesTo<StandInGameOverWindow>();
        services.BindInterfacesTo<NoOfferwall>();
    }
}
