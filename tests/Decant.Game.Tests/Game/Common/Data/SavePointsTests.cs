using Game.Common.Data;
using Game.Common.Data.Storages;
using Game.Core.Field.Skins;
using Platform.Storage;

namespace Decant.Game.Tests.Game.Common.Data;

/// <summary>
/// Changes reach the disk soon after they are made, whatever made them, as one write per burst; a store that
/// cannot be written keeps the changes and tries again.
/// </summary>
public class SavePointsTests
{
    private const float Frame = 1f / 60;

    /// <summary>Runs the end of <paramref name="frames"/> frames, as the scene's engine hooks do.</summary>
    private static void Frames(StorageScope scope, int frames)
    {
        for (var i = 0; i < frames; i++) scope.Mediator.LateUpdate(Frame);
    }

    /// <summary>Frames enough for a delay to pass, and the frame that writes.</summary>
    private static int FramesFor(float seconds) => (int)MathF.Ceiling(seconds / Frame) + 2;

    private static readonly Dictionary<string, (Action<StorageScope> Change, string Key)> Changes = new()
    {
        ["coins"] = (s => s.Currency.Coins += 40, "GameCurrencyStorage"),
        ["a won level"] = (s => { s.Progress.LastLevel = 3; s.Progress.CurrentLevel = 3; s.Progress.LevelSaveNumber = -1; }, "GameProgressStorage"),
        ["a level chosen"] = (s => s.Progress.CurrentLevel = 2, "GameProgressStorage"),
        ["a skin bought in place"] = (s => s.GameStorage.Tiles.Add(ETileSkin.Billiard), "GameStorage"),
        ["the prize bar"] = (s => s.GameStorage.PrizeProgress = 0.4f, "GameStorage"),
        ["a skin chosen"] = (s => s.Settings.TileSkin = ETileSkin.Billiard, "GameSettingsStorage"),
        ["a setting"] = (s => s.Settings.IsSound = false, "GameSettingsStorage"),
        ["the offer panel"] = (s => s.Offerwall.Clicked = true, "OfferwallStorage"),
    };

    public static TheoryData<string> PromptChanges => new(Changes.Keys);

    [Theory]
    [MemberData(nameof(PromptChanges))]
    public void A_change_a_player_would_hate_to_lose_is_on_the_disk_within_a_moment(string what)
    {
        var (change, key) = Changes[what];
        var store = new MemoryPreferenceStore();
        using var scope = new StorageScope(store);
        Frames(scope, 30);
        Assert.Equal(0, store.FlushCount);

        change(scope);
        var expected = new Platform.Serialization.JsonRecordSerializer().ToJson(scope.Storages.Single(s => s.Key == key));
        Frames(scope, FramesFor(StoragesMediator.PromptDelay));

        Assert.True(store.Flushed.TryGetValue(key, out var written), $"{what}: nothing written");
        Assert.Equal(expected, written);
        Assert.Equal(1, store.FlushCount);
        // A change that is saved is not written again.
        Frames(scope, 120);
        Assert.Equal(1, store.FlushCount);
    }

    [Fact]
    public void A_burst_of_changes_is_one_write_and_a_steady_stream_one_write_per_delay()
    {
        var store = new MemoryPreferenceStore();
        using var scope = new StorageScope(store);

        // A won level: coins counted up over several frames, the progress, the prize bar.
        for (var i = 0; i < 10; i++)
        {
            scope.Currency.Coins += 3;
            Frames(scope, 1);
        }
        scope.Progress.LastLevel = 1;
        scope.GameStorage.PrizeProgress = 0.25f;
        Frames(scope, FramesFor(StoragesMediator.PromptDelay));
        Assert.Equal(1, store.FlushCount);
        Assert.Contains("\"_coins\":30", store.Flushed["GameCurrencyStorage"]);
        Assert.Contains("\"_level\":1", store.Flushed["GameProgressStorage"]);

        // Coins every frame for ten seconds: a write per delay, never one per frame.
        var before = store.FlushCount;
        for (var i = 0; i < 600; i++)
        {
            scope.Currency.Coins += 1;
            Frames(scope, 1);
        }
        Assert.InRange(store.FlushCount - before, 10 / (StoragesMediator.PromptDelay + 0.1f), 10 / StoragesMediator.PromptDelay + 1);
    }

    [Fact]
    public void A_move_waits_for_the_play_delay_and_the_clock_rides_along()
    {
        var store = new MemoryPreferenceStore();
        using var scope = new StorageScope(store);

        // Most of a minute looking at the table: the clock ticks every second and nothing is written.
        for (var second = 1; second <= 50; second++)
        {
            scope.Progress.LevelTime = second;
            Frames(scope, 60);
        }
        Assert.Equal(0, store.FlushCount);

        // A move is written within the play delay, and takes the clock along.
        var before = store.FlushCount;
        scope.Progress.LevelSaveData = new LevelSaveData { Barrels = { new LevelSaveData.Tiles { Items = { 3, 3, 5 } } } };
        scope.Progress.LevelTime = 51;
        Frames(scope, FramesFor(StoragesMediator.PlayDelay) - 4);
        Assert.Equal(before, store.FlushCount);
        Frames(scope, 4);
        Assert.Equal(before + 1, store.FlushCount);
        var written = new ProgressStorage();
        new Platform.Serialization.JsonRecordSerializer().FromJsonOverwrite(store.Flushed["GameProgressStorage"], written);
        Assert.Equal(51, written.LevelTime);
        Assert.Equal([3, 3, 5], written.LevelSaveData!.Barrels[0].Items);
    }

    [Fact]
    public void A_store_that_cannot_be_written_keeps_the_changes_and_writes_them_once_it_can()
    {
        var store = new MemoryPreferenceStore { FailFlushes = true };
        using var scope = new StorageScope(store);
        scope.Currency.Coins = 500;

        Frames(scope, FramesFor(StoragesMediator.PromptDelay));
        Assert.Equal(1, store.FlushCount);
        Assert.NotNull(store.FlushProblem);
        // The retries are spaced out, not one per frame.
        Frames(scope, FramesFor(StoragesMediator.RetryDelay) - 4);
        Assert.Equal(1, store.FlushCount);

        scope.Currency.Coins = 650;
        store.FailFlushes = false;
        Frames(scope, 3);

        Assert.Equal(2, store.FlushCount);
        Assert.Null(store.FlushProblem);
        Assert.Contains("\"_coins\":650", store.Flushed["GameCurrencyStorage"]);
        Frames(scope, 300);
        Assert.Equal(2, store.FlushCount);
    }

    [Fact]
    public void A_value_set_to_what_it_holds_is_no_change()
    {
        var store = new MemoryPreferenceStore();
        using var scope = new StorageScope(store);

        scope.Progress.CurrentLevel = scope.Progress.CurrentLevel;
        scope.Settings.IsSound = scope.Settings.IsSound;
        scope.GameStorage.Tiles = scope.GameStorage.Tiles;
        Frames(scope, 300);

        Assert.Equal(0, store.FlushCount);
    }
}
