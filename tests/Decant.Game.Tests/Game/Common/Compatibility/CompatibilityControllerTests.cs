/*
 * Checks that a saved GameStorage with no tube skins or themes is filled with the default ones
 * while it loads. Each test edits a played save, seals it and opens it in a StorageScope with
 * CompatibilityController among the initialisable services. It then reads the storages that come
 * out.
 */
using Game.Common.Compatibility;
using Game.Core.Field.Skins;
using Game.Core.Themes;
using Platform.Composition;

namespace Decant.Game.Tests.Game.Common.Compatibility;

public class CompatibilityControllerTests
{
    /// <summary>
    /// The cases cover both lists empty, both missing, and one empty with the other missing.
    /// </summary>
    [Theory]
    [InlineData("\"_tubes\":[],\"_themes\":[]")]
    [InlineData("\"_language\":10")]
    [InlineData("\"_tubes\":[],\"_language\":10")]
    public void An_older_game_storage_without_tube_skins_or_themes_gets_the_default_ones(string members)
    {
        var store = SavedStores.Played();
        store.SetString("GameStorage", "{\"_skins\":[0,2]," + members + "}");
        // Sealing comes after the last write, so that it covers the edited text.
        SavedStores.Seal(store);

        // Made the way a scene makes it: with the initialisable services, before the storages' loader is asked for.
        using var scope = new StorageScope(store, extra: s => s.BindInterfacesTo<CompatibilityController>(), initializablesFirst: true);

        Assert.Single(scope.Initializables.OfType<CompatibilityController>());
        // Filling the lists must not be reported to analytics.
        Assert.Equal(0, scope.Analytics.ReportCount);
        Assert.Equal(new[] { ETileSkin.Default, ETileSkin.ThreeD }, scope.GameStorage.Tiles);
        Assert.Equal(new[] { ETubeSkin.Default }, scope.GameStorage.Tubes);
        Assert.Equal(new[] { EThemeType.Default }, scope.GameStorage.Themes);
    }

    /// <summary>
    /// Only the empty list is refilled; the themes 0 and 4 are kept as saved.
    /// </summary>
    [Fact]
    public void Owned_skins_stay_and_the_refilled_list_is_the_storages_own()
    {
        var store = SavedStores.Played();
        store.SetString("GameStorage", "{\"_skins\":[0],\"_tubes\":[],\"_themes\":[0,4]}");
        SavedStores.Seal(store);

        using var scope = new StorageScope(store, extra: s => s.BindInterfacesTo<CompatibilityController>(), initializablesFirst: true);
        // Changes the loaded list on purpose. If it were the same list object as the one in the
        // defaults, TubeSkin2 would also turn up in the defaults checked below.
        scope.GameStorage.Tubes.Add(ETubeSkin.TubeSkin2);

        Assert.Equal(new[] { EThemeType.Default, EThemeType.Theme4 }, scope.GameStorage.Themes);
        var defaults = (global::Game.Common.Data.Storages.GameStorage)scope.Defaults.Get(typeof(global::Game.Common.Data.Storages.GameStorage))!;
        Assert.Equal(new[] { ETubeSkin.Default }, defaults.Tubes);
    }
}
