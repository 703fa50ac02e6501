/*
 * Boots a scene with the development flags off or on and compares what the container and the scene
 * tree then hold. With the flag off, neither the console nor a development service may appear,
 * even in the lists the game loops over; with it on, the console must sit on its own canvas and
 * come last among the listeners. A level is started in each test before the checks, so effects of
 * a game start are covered too.
 */
using Develop.Console;
using Engine.Mediators;
using Game.Core.Gameplay;
using Game.Core.Levels;
using Game.Installers;
using Microsoft.Extensions.DependencyInjection;
using Platform.Services;
using Decant.Game.Tests.Scenarios;

namespace Decant.Game.Tests.Game.Installers;

/// <summary>The development tools exist only in a development composition, and then hear the game's events last.</summary>
public class DevelopInstallerTests
{
    /// <summary>
    /// Recognises a development service by its namespace prefix; null and types without a namespace
    /// count as ordinary services.
    /// </summary>
    private static bool IsDevelopment(object? service) => service?.GetType().Namespace?.StartsWith("Develop", StringComparison.Ordinal) == true;

    [Theory]
    [InlineData(SceneInstallers.Balls)]
    [InlineData(SceneInstallers.Water)]
    public void With_the_debug_flag_off_no_console_canvas_view_or_development_service_is_made(string scene)
    {
        using var harness = SceneHarness.Boot(scene, develop: false);
        harness.StartLevel(12);

        Assert.Null(harness.Services.GetService<DevelopConsoleView>());
        Assert.Null(harness.Services.GetService<DevelopConsole>());
        Assert.Null(harness.World.SceneRoot.Find("Canvas Develop"));
        Assert.Null(harness.World.SceneRoot.Find(DevelopConsoleView.TemplateName));
        // A single service lookup would miss a tool registered only under a shared interface, so
        // these lists are searched as well.
        Assert.DoesNotContain(harness.GetAll<IInitializable>(), IsDevelopment);
        Assert.DoesNotContain(harness.GetAll<IUpdatable>(), IsDevelopment);
        Assert.DoesNotContain(harness.GetAll<IGameStartListener>(), IsDevelopment);
        // The reload hook on the levels asset is null here and set when the flag is on, which
        // shows that the tools leave no callback on game data.
        Assert.Null(harness.Get<LevelsInfoDatabaseAssets>().onReload);
        // No level export either.
        Assert.Empty(((MemoryDataFolderWriter)harness.Get<IDataFolderWriter>()).Files);
    }

    [Theory]
    [InlineData(SceneInstallers.Balls)]
    [InlineData(SceneInstallers.Water)]
    public void With_the_debug_flag_on_the_console_stands_on_its_canvas_and_hears_game_start_and_game_over_last(string scene)
    {
        using var harness = SceneHarness.Boot(scene, develop: true);
        harness.StartLevel(12);

        var canvas = harness.World.SceneRoot.Find("Canvas Develop");
        Assert.NotNull(canvas);
        Assert.Equal(100, canvas.GetComponent<Platform.Ui.Canvas>()!.SortOrder);
        // The console's node is a grandchild of the canvas, with one node between them.
        Assert.Same(canvas, harness.Get<DevelopConsoleView>().Node.Parent?.Parent);
        Assert.True(harness.Get<DevelopConsoleView>().Node.ActiveInHierarchy);
        // Last checks the position and not mere presence: the console has to hear the event after
        // the game's own listeners.
        Assert.IsType<DevelopConsole>(harness.GetAll<IGameStartListener>().Last());
        Assert.IsType<DevelopConsole>(harness.GetAll<IGameOverListener>().Last());
        Assert.NotNull(harness.Get<LevelsInfoDatabaseAssets>().onReload);
        Assert.Contains(harness.GetAll<IInitializable>(), s => s is global::Develop.DublicateEventSystemFinder);
        // This is the counterpart of the empty writer in the test above: the level export happens
        // only with the flag on.
        Assert.Contains("Levels.txt", ((MemoryDataFolderWriter)harness.Get<IDataFolderWriter>()).Files.Keys);
    }

    [Fact]
    public void With_the_solution_flag_too_the_playback_hears_game_start_right_after_the_console()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls, new GameOptions { Develop = true, Solutions = true });
        harness.StartLevel(12);

        // Filtering keeps the relative order of the listeners, so comparing the names also proves
        // that the console comes before the playback.
        var starts = harness.GetAll<IGameStartListener>().Where(IsDevelopment).Select(l => l!.GetType().Name);
        Assert.Equal(new[] { "DevelopConsole", "DevelopSolution" }, starts);
        // The playback listens to game start only, so the console remains the one development
        // listener for game over.
        Assert.Equal(new[] { "DevelopConsole" }, harness.GetAll<IGameOverListener>().Where(IsDevelopment).Select(l => l!.GetType().Name));
    }
}
