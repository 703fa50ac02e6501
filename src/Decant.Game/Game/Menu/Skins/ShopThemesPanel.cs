/*
 * Supplies the theme-specific steps to ShopPanel, which owns the slots and the order of work.
 * ShopPanel.Build makes one slot per configured theme, then fills slots from the themes in storage
 * by way of CreateItem. The item keeps the theme beside its view, so the base can find it again
 * and remove it.
 */
using Game.Common.Data.Storages;
using Game.Core.Installers;
using Game.Core.Themes;

namespace Game.Menu.Skins;

/// <summary>The themes' grid: each owned theme shows its picture.</summary>
public sealed class ShopThemesPanel : ShopPanel<EThemeType, ShopThemeItem>, IShopThemesPanel
{
    private readonly SkinThemesConfig _config;
    private readonly IGameStorage _gameStorage;
    private readonly IThemeFactory _themeFactory;

    public ShopThemesPanel(IShopContainerFactory containerFactory, SkinThemesConfig config, IGameStorage gameStorage,
        IThemeFactory themeFactory) : base(containerFactory)
    {
        _config = config;
        _gameStorage = gameStorage;
        _themeFactory = themeFactory;
    }

    protected override string TemplateName => ShopTemplates.ThemeContainer;

    protected override IReadOnlyList<EThemeType> Offered => _config.Items;

    protected override IReadOnlyList<EThemeType> Owned => _gameStorage.Themes;

    /// <summary>
    /// Runs while the slot is still locked; ShopPanel.Add unlocks it after the item is stored.
    /// </summary>
    protected override ShopThemeItem CreateItem(EThemeType skin, ISkinContainer container)
    {
        var theme = _themeFactory.Create(skin);
        theme.Attach(container.Container);
        return new ShopThemeItem(skin, theme);
    }

    protected override EThemeType SkinOf(ShopThemeItem item) => item.Skin;

    protected override void DestroyItem(ShopThemeItem item) => item.Theme.Destroy();
}
