/*
 * Checks which level GameLauncher opens at launch: the saved table or the newest level. One
 * Recorder plays the window, recovery and start services, so a single list holds their calls in
 * order. Each case supplies a ProgressStorage, calls Initialize, and then runs the deferred work
 * by hand through ManualScheduler, since nothing may reach the Recorder before that.
 */
using Game.Common.Data.Storages;
using Game.Common.UI;
using Game.Core.Gameplay;

namespace Decant.Game.Tests.Game.Core.Gameplay;

public class GameLauncherTests
{
    private sealed class Recorder : IUiController, IGameplayRecovery, IGameplayStart
    {
        public List<string> Calls { get; } = new();
        public void Show(EWindowType windowType) => Calls.Add("show " + windowType);
        public void Hide(EWindowType windowType) => Calls.Add("hide " + windowType);
        public void Recovery(int number) => Calls.Add("recover " + number);
        public void Start() => Calls.Add("start current");
        public void Start(int number) => Calls.Add("start " + number);
        public void Restart() => Calls.Add("restart");
    }

    /// <summary>
    /// Gives a save with this many tubes, each holding pieces 1 and 2; zero gives an empty list,
    /// which the launcher must treat as no save.
    /// </summary>
    private static LevelSaveData Save(int tubes) => new()
    {
        Barrels = Enumerable.Range(0, tubes).Select(_ => new LevelSaveData.Tiles { Items = { 1, 2 } }).ToList(),
    };

    /// <summary>
    /// Recovery needs LevelSaveNumber equal to CurrentLevel and at least one saved tube; otherwise
    /// LastLevel starts. With save 7 and current level 5 the numbers differ, so level 9 starts.
    /// </summary>
    public static TheoryData<string, ProgressStorage, string> Cases => new()
    {
        { "fresh install", new ProgressStorage { LastLevel = 0, CurrentLevel = 0, LevelSaveNumber = 0 }, "start 0" },
        { "no save, newest level", new ProgressStorage { LastLevel = 12, CurrentLevel = 4, LevelSaveNumber = -1 }, "start 12" },
        { "save of the level being played", new ProgressStorage { LastLevel = 9, CurrentLevel = 7, LevelSaveNumber = 7, LevelSaveData = Save(5) }, "recover 7" },
        { "save of another level", new ProgressStorage { LastLevel = 9, CurrentLevel = 5, LevelSaveNumber = 7, LevelSaveData = Save(5) }, "start 9" },
        { "save without tubes", new ProgressStorage { LastLevel = 9, CurrentLevel = 7, LevelSaveNumber = 7, LevelSaveData = Save(0) }, "start 9" },
        { "won level's save", new ProgressStorage { LastLevel = 9, CurrentLevel = 9, LevelSaveNumber = -1, LevelSaveData = Save(5) }, "start 9" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Two_frames_after_start_the_play_window_opens_on_the_saved_or_the_newest_level(string situation, ProgressStorage progress, string expected)
    {
        var scheduler = new ManualScheduler();
        var recorder = new Recorder();
        var launcher = new GameLauncher(scheduler, recorder, progress, recorder, recorder);

        launcher.Initialize();
        Assert.Empty(recorder.Calls);
        Assert.Equal(2, Assert.Single(scheduler.Deferred).Frames);
        scheduler.RunDeferred();

        // Comparing inside Assert.True lets the case name serve as the failure message.
        Assert.True(new[] { "show Gameplay", expected }.SequenceEqual(recorder.Calls), situation);
    }
}
