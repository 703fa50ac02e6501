using Develop;
using Develop.Authoring;
using Develop.Cheats;
using Develop.Console;
using Develop.LevelExport;
using Develop.Solutions;
using Game.Core.Levels;
using Microsoft.Extensions.DependencyInjection;
using Platform.Assets;
using Platform.Composition;

namespace Game.Installers;

/// <summary>
/// The development tools. With the debug flag off it registers nothing, so a player's game carries none of
/// them. The order below is the order of the development listeners in the game-start and game-over lists:
/// they come last, after every group of the scene.
/// </summary>
public sealed class DevelopInstaller : IInstaller
{
    private readonly bool _isDebugMode;
    private readonly bool _isSolutionMode;
    private readonly bool _isCheatMode;
    private readonly AssetLoader _assets;

    public DevelopInstaller(InstallContext context)
    {
        _isDebugMode = context.Develop;
        _isSolutionMode = context.Develop && context.Solutions;
        _isCheatMode = context.Develop && context.Cheats;
        _assets = context.Assets;
    }

    public void Install(IServiceCollection services)
    {
        if (!_isDebugMode)
            return;
        services.BindViewFromTemplate<DevelopConsoleView>(DevelopConsoleView.CreateTemplate());
        services.BindInterfacesTo<LevelDebugSubscriber>();
        services.BindInterfacesAndSelfTo<DevelopConsole>();
        services.BindInterfacesTo<DevelopController>();
        services.BindInterfacesTo<LevelValidator>();
        if (_isSolutionMode)
        {
            // The playback is a game-start listener after the console.
            services.BindInstance(_assets.Load<SolutionDatabaseAssets>());
            services.BindInterfacesTo<SolutionDatabase>();
            services.BindInterfacesTo<DevelopSolution>();
        }
        services.BindInterfacesAndSelfTo<LevelAuthoring>();
        services.BindInterfacesTo<DublicateEventSystemFinder>();
        // Not in the shipped development composition: asked for with --cheats.
        if (_isCheatMode)
        {
            services.BindInterfacesAndSelfTo<CheatCodeManager>();
            services.BindInterfacesTo<CheatKeys>();
        }
    }
}
