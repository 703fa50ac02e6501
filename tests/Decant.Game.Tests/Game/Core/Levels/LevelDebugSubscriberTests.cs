/*
 * Checks that LevelDebugSubscriber restarts the current level on each edit of the level database,
 * but only between Initialize and Dispose. The fake start records level numbers and throws on the
 * calls without one.
 */
using Game.Core.Gameplay;
using Game.Core.Levels;

namespace Decant.Game.Tests.Game.Core.Levels;

public class LevelDebugSubscriberTests
{
    private sealed class RecordingGameplayStart : IGameplayStart
    {
        public List<int> Started { get; } = new();
        public void Start() => throw new InvalidOperationException("Only a numbered start is expected.");
        public void Start(int number) => Started.Add(number);
        public void Restart() => throw new InvalidOperationException("Only a numbered start is expected.");
    }

    [Fact]
    public void An_edit_replays_the_edited_level_until_the_scene_ends()
    {
        var assets = new LevelsInfoDatabaseAssets { CurrentLevel = 3 };
        var start = new RecordingGameplayStart();
        var subscriber = new LevelDebugSubscriber(assets, start);

        subscriber.Initialize();
        // OnEdit replays level 3 and Next(2) moves on to 5. Back(1) comes after Dispose, so it
        // must start nothing.
        assets.OnEdit();
        assets.Next(2);
        subscriber.Dispose();
        assets.Back(1);

        Assert.Equal(new[] { 3, 5 }, start.Started);
        Assert.Null(assets.onReload);
    }
}
