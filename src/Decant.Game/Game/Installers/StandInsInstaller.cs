using Game.Installers.StandIns;
using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

/// <summary>
/// The least of services whose real forms come later, in one place so each is easy to find and replace:
/// the window system (only which window is on top), the message dialog (logged), the table fill animation
/// (the table shows at once), the confetti (a short pause before its
/// callback), the no-move prompt (logged), the game-over window (a tap starts the next level), and the
/// texts of those two windows (the level title, and a card while the game-over window would be up),
/// and advertising (never ready: nothing shows and no rewarded video can be watched).
/// </summary>
public sealed class StandInsInstaller : IInstaller
{
    public void Install(IServiceCollection services)
    {
        services.BindInterfacesTo<StandInWindows>();
        services.BindInterfacesTo<StandInMessages>();
        services.BindInterfacesTo<StandInFillAnimator>();
        services.BindInterfacesTo<PauseConfettiFxPlayer>();
        services.BindInterfacesTo<LoggedNoMoveMessage>();
        services.BindInterfacesTo<TapToContinueGameOver>();
        services.BindInterfacesTo<StandInHud>();
        services.BindInterfacesTo<NoAds>();
    }
}
