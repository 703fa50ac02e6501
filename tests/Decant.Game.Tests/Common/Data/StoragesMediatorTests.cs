/*
 * Checks a first launch on an empty preference store: the storages come up with their default
 * values, while nothing is written, flushed or reported to analytics.
 */
using Game.Common.Data.Storages;
using Game.Core.Field.Skins;
using Game.Core.Themes;
using Platform.Storage;

namespace Common.Data;

public class StoragesMediatorTests
{
    [Fact]
    public void FirstLaunchLoadsTheAuthoredDefaultsWritesNothingAndReportsNothing()
    {
        var store = new MemoryPreferenceStore();
        using var scope = new StorageScope(store);

        Assert.Equal(0, scope.Progress.LastLevel);
        Assert.True(scope.Settings.IsSound);
        Assert.Equal(new[] { ETileSkin.Default }, scope.GameStorage.Tiles);
        Assert.Equal(new[] { ETubeSkin.Default }, scope.GameStorage.Tubes);
        Assert.Equal(new[] { EThemeType.Default }, scope.GameStorage.Themes);
        Assert.Equal(-1, scope.Progress.LevelSaveNumber);
        // Loading alone must leave the store untouched; a default written back at this point would
        // show up as a key or a flush.
        Assert.Empty(store.Values);
        Assert.Equal(0, store.FlushCount);
        Assert.Equal(0, scope.Analytics.ReportCount);
    }
}
