/*
 * Tells what the next ball skin costs, whether the coins cover it and whether one is left, and
 * opens a random one through SkinOffer.
 */
using Game.Common.Data.Storages;
using Game.Core.Field.Skins;
using Game.Core.Installers;
using Platform.Randomness;

namespace Game.Menu.Skins;

public sealed class ShopTilesController : IShopTilesController
{
    private readonly SkinTilesConfig _config;
    private readonly IGameStorage _gameStorage;
    private readonly ICurrencyStorage _currencyStorage;
    private readonly IRandomSource _random;

    public ShopTilesController(SkinTilesConfig config, IGameStorage gameStorage, ICurrencyStorage currencyStorage, IRandomSource random)
    {
        _config = config;
        _gameStorage = gameStorage;
        _currencyStorage = currencyStorage;
        _random = random;
    }

    public int CurrentPrice => SkinOffer.Price(_config.Prices, _gameStorage.Tiles.Count);

    /// <summary>
    /// Looks at the balance alone, so IsAvailable must be checked as well: with nothing left,
    /// OpenRandom throws.
    /// </summary>
    public bool IsCanUnlock => _currencyStorage.Coins >= CurrentPrice;

    public bool IsAvailable => _gameStorage.Tiles.Count < _config.Skins.Length;

    public ETileSkin OpenRandom() => SkinOffer.OpenRandom(_config.Skins, _gameStorage.Tiles, _random);
}
