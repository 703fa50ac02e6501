/*
 * Registers the interface layer of a gameplay scene: canvases, the window system, the views with
 * their templates, the windows, menu pages and tabs, the hints and the message dialog.
 * SceneInstallers.For places this group after the mode group and before the themes, and the
 * container keeps that order in the lists of listeners it hands out. The entries inside Install
 * follow the same rule, so moving a line can change who hears a tube click or a window switch
 * first. For does not list this group for the WaterAngles and ConfettiDemo scenes.
 */
using Engine.Prefabs;
using Game.Common.RateApp;
using Game.Common.UI;
using Game.Core.Coins;
using Game.Core.Gameplay;
using Game.Core.Gameplay.Timer;
using Game.Core.Levels;
using Game.Core.Hints.MoveHint;
using Game.Core.Levels.Hints;
using Game.Core.Tutorial;
using Game.Core.UI.Message;
using Game.Menu;
using Game.Menu.Help;
using Game.Menu.Language;
using Game.Menu.Settings;
using Game.Menu.Skins;
using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

/// <summary>
/// Takes no InstallContext, unlike most of its neighbours, so the registrations are the same in the
/// Balls and Water scenes and the development flags cannot change them.
/// </summary>
public sealed class UiInstaller : IInstaller
{
    public void Install(IServiceCollection services)
    {
        // These four templates travel together in one collection object and not through
        // BindViewFromTemplate, so this line makes none of their views a service. Another prefab
        // must be added to this argument list to be part of the collection.
        services.BindInstance(new PrefabsCollection(LanguageItemView.CreateTemplate(),
            HintLevelsView.CreateTemplate(), HintToolsView.CreateTemplate(), HintRulesView.CreateTemplate()));
        services.BindInterfacesTo<CanvasFactory>();
        services.BindInterfacesTo<CanvasProvider>();
        services.BindInterfacesTo<UiSubscriber>();
        services.BindInterfacesTo<UiController>();
        services.BindInterfacesTo<WindowsMediator>();
        services.BindInterfacesTo<WindowsPool>();
        services.BindInterfacesTo<WindowsStack>();
        services.BindInterfacesTo<CurtainController>();
        services.BindInterfacesTo<WindowSwitchEventChannel>();
        // The one eager entry in this method: it is created without waiting for something to ask
        // for it. It is bound under its own class as well as its interfaces.
        services.BindInterfacesAndSelfTo<WindowSwitchSubscriber>(eager: true);
        // A view is bound here by its class, and the window, page or tab that uses it is bound
        // separately further down. Both entries are needed: a class whose constructor takes a view
        // that has no entry cannot be constructed.
        services.BindViewFromTemplate<BlockerWindowView>(BlockerWindowView.CreateTemplate());
        services.BindViewFromTemplate<CurtainView>(CurtainView.CreateTemplate());
        services.BindViewFromTemplate<GameOverWindowView>(GameOverWindowView.CreateTemplate());
        services.BindViewFromTemplate<GameplayWindowView>(GameplayWindowView.CreateTemplate());
        services.BindViewFromTemplate<GetPrizeWindowView>(GetPrizeWindowView.CreateTemplate());
        services.BindViewFromTemplate<LanguagePageView>(LanguagePageView.CreateTemplate());
        services.BindViewFromTemplate<MenuWindowView>(MenuWindowView.CreateTemplate());
        services.BindViewFromTemplate<RateAppWindowView>(RateAppWindowView.CreateTemplate());
        services.BindViewFromTemplate<HelpWindowView>(HelpWindowView.CreateTemplate());
        services.BindViewFromTemplate<Game.Menu.Privacy.PrivacyWindowView>(Game.Menu.Privacy.PrivacyWindowView.CreateTemplate());
        services.BindViewFromTemplate<SkinPreviewWindowView>(SkinPreviewWindowView.CreateTemplate());
        services.BindViewFromTemplate<SkinsPageView>(SkinsPageView.CreateTemplate());
        services.BindViewFromTemplate<SettingsPageView>(SettingsPageView.CreateTemplate());
        services.BindViewFromTemplate<TutorialWindowView>(TutorialWindowView.CreateTemplate());
        services.BindViewFromTemplate<SkinsThemesTabView>(SkinsThemesTabView.CreateTemplate());
        services.BindViewFromTemplate<SkinsTubesTabView>(SkinsTubesTabView.CreateTemplate());
        services.BindViewFromTemplate<SkinsTilesTabView>(SkinsTilesTabView.CreateTemplate());
        services.BindViewFromTemplate<SafeAreaCoverView>(SafeAreaCoverView.CreateTemplate());
        services.BindInterfacesTo<SafeAreaFitterBuilder>();
        services.BindInterfacesTo<BannerInset>();
        services.BindInterfacesTo<BlockerWindow>();
        services.BindInterfacesTo<GameOverWindow>();
        services.BindInterfacesTo<GameplayWindow>();
        services.BindInterfacesTo<GetPrizeWindow>();
        services.BindInterfacesTo<RateAppWindow>();
        services.BindInterfacesTo<HelpWindow>();
        services.BindInterfacesTo<Game.Menu.Privacy.PrivacyWindow>();
        services.BindInterfacesTo<SkinPreviewWindow>();
        // A tube-click listener after the mode group's proxy: it points on from the selection the click made.
        services.BindInterfacesTo<TutorialWindow>();
        // The pool and the menu window may stand before the pages and tabs below, because
        // dependencies are looked up when an object is built, not when it is registered. Line
        // order counts only where several classes share an interface that is asked for as a list.
        services.BindInterfacesTo<MenuPagePool>();
        services.BindInterfacesTo<MenuWindow>();
        services.BindInterfacesTo<MenuCoinsPanel>();
        services.BindInterfacesTo<SettingsPage>();
        services.BindInterfacesTo<LanguageItemFactory>();
        services.BindInterfacesTo<LanguagePage>();
        services.BindInterfacesTo<SkinsPage>();
        services.BindInterfacesTo<SkinsTabsMediator>();
        services.BindInterfacesTo<SkinsThemesTab>();
        services.BindInterfacesTo<SkinsTubesTab>();
        services.BindInterfacesTo<SkinsTilesTab>();
        services.BindInterfacesAndSelfTo<GameplayWindowsInfrastructure>();
        services.BindViewFromTemplate<TimePanelView>(TimePanelView.CreateTemplate());
        services.BindInterfacesAndSelfTo<TimePanel>();
        services.BindInterfacesTo<HintLevelsFactory>();
        // Bound under its class alone, so it joins no interface list and its users must ask for
        // TableBandReservations itself.
        services.BindSelf<TableBandReservations>();
        services.BindInterfacesTo<HintLevelsHandler>();
        services.BindInterfacesTo<HintToolsFactory>();
        services.BindInterfacesTo<HintToolsHandler>();
        // Hears tube clicks and boosters after the mode group has handled them (ARCHITECTURE.md, Listener order).
        services.BindInterfacesAndSelfTo<HintRulesProxy>();
        services.BindInterfacesTo<HintRulesFactory>();
        services.BindInterfacesTo<HintRulesHandler>();
        // The move hint hears a tube click after the selection has handled it, as the rules hint does.
        services.BindViewFromTemplate<MoveHintView>(MoveHintView.CreateTemplate());
        services.BindViewFromTemplate<TableLostNoticeView>(TableLostNoticeView.CreateTemplate());
        services.BindInterfacesTo<HintProxy>();
        // With the class bound too, a user can name the strategy it wants. If both strategies
        // share an interface, a request for a single one gets the later entry,
        // HintUnlimitStrategy.
        services.BindInterfacesAndSelfTo<HintRewardStrategy>();
        services.BindInterfacesAndSelfTo<HintUnlimitStrategy>();
        services.BindInterfacesAndSelfTo<MoveHintController>();
        services.BindInterfacesTo<TableLostNotice>();
        services.BindInterfacesAndSelfTo<DeadEndWarning>();
        services.BindViewFromTemplate<MessageWindowView>(MessageWindowView.CreateTemplate());
        // The actions are separate entries, so any interface they share has to be asked for as a
        // list; a request for a single one would get only the last registered.
        services.BindInterfacesTo<NotEnoughCoinsMessageAction>();
        services.BindInterfacesTo<ConfirmLevelMessageAction>();
        services.BindInterfacesTo<ConfirmQuitMessageAction>();
        services.BindInterfacesTo<StoredDataMessageAction>();
        services.BindInterfacesTo<OpenLinkMessageAction>();
        services.BindInterfacesTo<Game.Common.Links.LinkOpener>();
        services.BindInterfacesTo<MessageActionDatabase>();
        services.BindInterfacesTo<MessageController>();
        services.BindInterfacesTo<MessageWindow>();
        // StoredDataNotice is registered by ProjectInstaller for the whole run, while this handler
        // is registered with the scene. What must be remembered across a scene change belongs in
        // the notice, not here.
        services.BindInterfacesTo<StoredDataNoticeHandler>();
        // The levels window closes the group, so any listeners among these classes hear an event
        // after the hints and messages above, but still before those of ThemesInstaller and
        // DevelopInstaller.
        services.BindViewFromTemplate<LevelsWindowView>(LevelsWindowView.CreateTemplate());
        services.BindInterfacesTo<LevelsWindow>();
        services.BindInterfacesTo<LevelsContainer>();
        services.BindInterfacesTo<LevelItemFactory>();
        services.BindInterfacesTo<LevelViewSettingsDatabase>();
    }
}
