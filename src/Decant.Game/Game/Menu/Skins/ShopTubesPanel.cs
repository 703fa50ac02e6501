/*
 * Fills in the tube-specific steps of ShopPanel, which creates the slots, stores the items and
 * handles taps. The skins on offer come from the config and the owned ones from storage, and an
 * owned one gets its preview from the tube factory. The skin database is read here only for the
 * slot's backlight flag.
 */
using Game.Common.Data.Storages;
using Game.Core.Field.Skins;
using Game.Core.Installers;

namespace Game.Menu.Skins;

/// <summary>The tube skins' grid; the skins that shine stand in a warm light.</summary>
public sealed class ShopTubesPanel : ShopPanel<ETubeSkin, ShopTubeItem>, IShopTubesPanel
{
    private readonly SkinTubesConfig _config;
    private readonly IGameStorage _gameStorage;
    private readonly ITubeSkinsDatabase _tubeSkinsDatabase;
    private readonly IShopTubeFactory _tubeFactory;

    public ShopTubesPanel(IShopContainerFactory containerFactory, SkinTubesConfig config, IGameStorage gameStorage,
        ITubeSkinsDatabase tubeSkinsDatabase, IShopTubeFactory tubeFactory) : base(containerFactory)
    {
        _config = config;
        _gameStorage = gameStorage;
        _tubeSkinsDatabase = tubeSkinsDatabase;
        _tubeFactory = tubeFactory;
    }

    protected override string TemplateName => ShopTemplates.TubeContainer;

    protected override IReadOnlyList<ETubeSkin> Offered => _config.Items;

    protected override IReadOnlyList<ETubeSkin> Owned => _gameStorage.Tubes;

    protected override ShopTubeItem CreateItem(ETubeSkin skin, ISkinContainer container)
    {
        var tube = _tubeFactory.Create(skin);
        tube.Attach(container.Container);
        // Set while the slot is still locked, which works because SkinContainerView.SetLock puts
        // the light out when locking and leaves it alone when unlocking.
        container.SetBacklight(_tubeSkinsDatabase.Get(skin).IsBacklight);
        return new ShopTubeItem(skin, tube);
    }

    protected override ETubeSkin SkinOf(ShopTubeItem item) => item.Skin;

    protected override void DestroyItem(ShopTubeItem item) => item.ShopTube.Destroy();
}
