using System.Numerics;
using Game.Common.Data.Storages;
using Game.Core.Field.Skins;
using Game.Core.Field.Tiles;
using Game.Core.Installers;

namespace Game.Menu.Skins;

/// <summary>
/// The ball skins' grid. Each owned skin shows one real ball of it, of the colour the skin chose to be seen
/// by, made by the same ball factory as the table, so numbers, values and marks show as they will in play.
/// </summary>
public sealed class ShopTilesPanel : ShopPanel<ETileSkin, ShopTileItem>, IShopTilesPanel
{
    /// <summary>A ball fills most of its slot.</summary>
    public const float PreviewScale = 1.4f;

    private readonly SkinTilesConfig _config;
    private readonly IGameStorage _gameStorage;
    private readonly ITileSkinDatabase _tileSkinDatabase;
    private readonly TileBallsFactory _tileFactory;

    public ShopTilesPanel(IShopContainerFactory containerFactory, SkinTilesConfig config, IGameStorage gameStorage,
        ITileSkinDatabase tileSkinDatabase, TileBallsFactory tileFactory) : base(containerFactory)
    {
        _config = config;
        _gameStorage = gameStorage;
        _tileSkinDatabase = tileSkinDatabase;
        _tileFactory = tileFactory;
    }

    protected override string TemplateName => ShopTemplates.TileContainer;

    protected override IReadOnlyList<ETileSkin> Offered => _config.Skins;

    protected override IReadOnlyList<ETileSkin> Owned => _gameStorage.Tiles;

    protected override ShopTileItem CreateItem(ETileSkin skin, ISkinContainer container)
    {
        var tile = _tileFactory.Create(skin, new TileId(_tileSkinDatabase.Get(skin).PreviewIndex));
        tile.Attach(container.Container, keepWorldPosition: false);
        tile.Position = Vector3.Zero;
        tile.SetScale(PreviewScale);
        tile.SetActive(true);
        return new ShopTileItem(skin, tile);
    }

    protected override ETileSkin SkinOf(ShopTileItem item) => item.Skin;

    protected override void DestroyItem(ShopTileItem item) => item.Tile.Destroy();
}
