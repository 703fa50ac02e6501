/*
 * Plays the game in a window for a bounded number of frames, with a Script registered as an
 * updatable that acts on the frames a test picks. Run hands the scene's service provider to the
 * step on each frame and to the check once the game has ended, so a check sees the state the last
 * frame left. Runs within one test share the data folder, so a later run starts on whatever an
 * earlier one stored there.
 */
using Decant.App.Tests.Support;
using Engine.Mediators;
using Game.Common.Data.Storages;
using Game.Common.UI;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Core.Gameplay.Timer;
using Game.Core.Levels.Hints;
using Game.Core.Tutorial;
using Microsoft.Extensions.DependencyInjection;
using Platform.Services;
using ITimer = Game.Core.Gameplay.ITimer;

namespace Decant.App.Tests;

/// <summary>
/// The first levels' teaching overlays and the timer panel in the real window, each on the frame a player
/// would see it; the pictures are kept with DECANT_KEEP_SHOTS.
/// </summary>
public sealed class TeachingOverlaysWindowTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("decant-teaching-window-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    /// <summary>Runs a step of the scene's services on every frame, as a player's hand would.</summary>
    private sealed class Script(IServiceProvider services, Action<IServiceProvider, int> step) : IUpdatable
    {
        /// <summary>
        /// Incremented before the step sees it, so the first update is frame 1 and a step testing
        /// for frame 5 acts on the fifth update.
        /// </summary>
        private int _frame;

        public void Update(float deltaTime) => step(services, ++_frame);
    }

    /// <summary>
    /// Sets the stored progress before starting the level, so code that reads the level from
    /// storage agrees with the one being started.
    /// </summary>
    private static void StartLevel(IServiceProvider services, int level)
    {
        var progress = services.GetRequiredService<IProgressStorage>();
        progress.LastLevel = level;
        progress.CurrentLevel = level;
        services.GetRequiredService<IGameplayStart>().Start(level);
    }

    /// <summary>
    /// Raises the click on the tube event channel, with no mouse input involved. Of several
    /// matching tubes the last is taken; when none matches, Last throws, so a table dealt
    /// differently cannot pass for a tap.
    /// </summary>
    private static void Tap(IServiceProvider services, Func<ITube, bool> which) =>
        services.GetRequiredService<ITubeEventChannel>().OnClick(services.GetRequiredService<ITable>().Container.Last(which));

    private void Run(string name, int frames, Action<IServiceProvider, int> step, Action<IServiceProvider> check)
    {
        var shot = Path.Combine(_data, name + ".png");
        IServiceProvider? scene = null;
        var exit = GameRun.Execute(new AppOptions { Unpaced = true, DataDirectory = _data, Frames = frames, ScreenshotPath = shot }, new StringWriter(),
            services => services.AddSingleton<IUpdatable>(sp =>
            {
                // The provider is caught when the container builds the Script; until then scene is
                // null, and the check below relies on it being set.
                scene = sp;
                return new Script(sp, step);
            }));
        Assert.Equal(0, exit);
        check(scene!);
        // Comes after the check, so a failing check keeps no picture. An unset or empty variable
        // copies nothing, and the folder it names must already exist, because File.Copy does not
        // create one.
        if (Environment.GetEnvironmentVariable("DECANT_KEEP_SHOTS") is { Length: > 0 } keep)
            File.Copy(shot, Path.Combine(keep, name + ".png"), overwrite: true);
        // Length throws when the file is missing, so this covers both an absent and an empty
        // screenshot.
        Assert.True(new FileInfo(shot).Length > 0);
    }

    /// <summary>
    /// Null when the window stack is empty.
    /// </summary>
    private static EWindowType? Top(IServiceProvider services) => services.GetRequiredService<IWindowsStack>().Peek()?.Type;

    [WindowFact]
    public void The_first_level_points_at_the_lone_ball_then_at_the_tube_to_put_it_on()
    {
        Run("TutorialStep0", 200, static (_, _) => { }, services =>
        {
            Assert.Equal(EWindowType.Tutorial, Top(services));
            Assert.Equal(0, services.GetServices<IWindow>().OfType<TutorialWindow>().Single().Step);
        });
        Run("TutorialStep1", 230, static (services, frame) =>
        {
            // The run above showed step 0 at the end of 200 frames; the tap on frame 200 of this
            // one leaves 30 frames for the overlay to move to step 1.
            if (frame == 200) Tap(services, t => t.Container.Count == 1);
        }, services => Assert.Equal(1, services.GetServices<IWindow>().OfType<TutorialWindow>().Single().Step));
    }

    [WindowFact]
    public void A_selected_ball_on_level_2_marks_the_tubes_it_may_go_to()
    {
        Run("RulesHint", 200, static (services, frame) =>
        {
            if (frame == 5) StartLevel(services, 2);
            // Waits 165 frames after the level starts before selecting, then leaves 30 for the
            // marks to appear.
            if (frame == 170) Tap(services, t => t.Container.Count == 3);
        }, services =>
        {
            var view = services.GetRequiredService<IWindowsStack>();
            // The gameplay window must still be on top: this hint is not a window of its own,
            // unlike the tutorial on the first level.
            Assert.Equal(EWindowType.Gameplay, view.Peek()?.Type);
            Assert.True(services.GetRequiredService<HintRulesProxy>().Exists);
        });
    }

    [WindowFact]
    public void Level_3_explains_the_three_boosters_once()
    {
        Run("ToolsHint", 120, static (services, frame) =>
        {
            if (frame == 5) StartLevel(services, 3);
        }, services => Assert.True(services.GetRequiredService<IGameStorage>().HintToolsShowed));
    }

    [WindowFact]
    public void A_level_past_the_first_ones_points_once_at_the_levels_button()
    {
        Run("LevelsHint", 150, static (services, frame) =>
        {
            if (frame == 5) StartLevel(services, 7);
        }, services => Assert.True(services.GetRequiredService<IGameStorage>().HintLevelsShowed));
    }

    [WindowFact]
    public void The_timer_panel_shows_the_running_time_against_the_best()
    {
        // Frames run slower on a busy machine, and the timer counts their real time: the run ends once it
        // shows three seconds (the new table has rained in), the frame count only bounds a timer that never counts.
        Run("Timer", 1200, static (services, frame) =>
        {
            if (frame > 5 && services.GetRequiredService<ITimer>().CurrentTime >= 3) services.GetRequiredService<IApplicationQuit>().Quit();
            if (frame != 5) return;
            // Level 7 is also where the levels button hint appears, so it is marked as already
            // shown to keep it off this picture.
            services.GetRequiredService<IGameStorage>().HintLevelsShowed = true;
            services.GetRequiredService<ISettingsStorage>().IsTime = true;
            services.GetRequiredService<ITimer>().SetTimer(true);
            // The best time for level 7 is stored before the level starts, giving the panel a time
            // to compare with.
            services.GetRequiredService<ITimeLevelStorage>().SetTime(7, 5);
            StartLevel(services, 7);
        }, services =>
        {
            Assert.True(services.GetRequiredService<TimePanel>().IsActive);
            // Also catches a run that ended on the frame limit: a timer that never counted is
            // below 2.
            Assert.InRange(services.GetRequiredService<ITimer>().CurrentTime, 2, 3);
        });
    }
}
