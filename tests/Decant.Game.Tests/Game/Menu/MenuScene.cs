using Game.Common.UI;
using Game.Core.Gameplay;
using Game.Installers;
using Game.Core.Field.Skins;
using Game.Menu;
using Game.Menu.Skins;
using Platform.Storage;
using Decant.Game.Tests.Scenarios;

namespace Decant.Game.Tests.Game.Menu;

/// <summary>A ball scene on the play screen, with the steps a player takes to reach the menu.</summary>
internal static class MenuScene
{
    public static SceneHarness BootToPlay(MemoryPreferenceStore? store = null)
    {
        var harness = SceneHarness.Boot(SceneInstallers.Balls, store);
        // The first level hides the play screen's buttons.
        harness.StartLevel(1);
        return harness;
    }

    public static EWindowType? Top(this SceneHarness harness) => harness.Get<IWindowsStack>().Peek()?.Type;

    /// <summary>Presses the play screen's menu button and waits for the menu to fade in.</summary>
    public static MenuWindowView OpenMenu(this SceneHarness harness)
    {
        harness.Click(harness.Get<GameplayWindowView>().Option.Node);
        Assert.True(harness.RunUntil(() => harness.Top() == EWindowType.Menu, 10), "the menu did not open");
        harness.Step(30);
        return harness.Get<MenuWindowView>();
    }

    /// <summary>Waits until the play screen is on top again.</summary>
    public static void WaitForPlay(this SceneHarness harness) =>
        Assert.True(harness.RunUntil(() => harness.Top() == EWindowType.Gameplay, 60), "the play screen did not come back");

    public static MenuWindow Menu(this SceneHarness harness) =>
        harness.GetAll<IWindow>().OfType<MenuWindow>().Single();

    public static SkinsPage SkinsPage(this SceneHarness harness) => harness.GetAll<IMenuPage>().OfType<SkinsPage>().Single();

    public static ShopTilesPanel TilesPanel(this SceneHarness harness) => (ShopTilesPanel)harness.Get<IShopTilesPanel>();

    public static ShopTubesPanel TubesPanel(this SceneHarness harness) => (ShopTubesPanel)harness.Get<IShopTubesPanel>();

    public static ShopThemesPanel ThemesPanel(this SceneHarness harness) => (ShopThemesPanel)harness.Get<IShopThemesPanel>();

    /// <summary>The slots of one catalogue's grid, in grid order.</summary>
    public static IReadOnlyList<SkinContainerView> Slots(this SceneHarness harness, ESkinType type)
    {
        IEnumerable<ISkinContainer> containers = type switch
        {
            ESkinType.Tiles => harness.TilesPanel().Items.Select(m => m.Container),
            ESkinType.Tubes => harness.TubesPanel().Items.Select(m => m.Container),
            _ => harness.ThemesPanel().Items.Select(m => m.Container),
        };
        return containers.Cast<SkinContainerView>().ToList();
    }

    public static MenuPageIconView Tab(this MenuWindowView view, EMenuPageType type) =>
        view.PageIcons.Single(icon => icon.PageType == type);
}
