/*
 * Prices the next theme and opens a random one, both worked out by SkinOffer from the owned themes
 * in storage.
 */
using Game.Common.Data.Storages;
using Game.Core.Installers;
using Game.Core.Themes;
using Platform.Randomness;

namespace Game.Menu.Skins;

public sealed class ShopThemesController : IShopThemesController
{
    private readonly SkinThemesConfig _config;
    private readonly IGameStorage _gameStorage;
    private readonly ICurrencyStorage _currencyStorage;
    private readonly IRandomSource _random;

    public ShopThemesController(SkinThemesConfig config, IGameStorage gameStorage, ICurrencyStorage currencyStorage, IRandomSource random)
    {
        _config = config;
        _gameStorage = gameStorage;
        _currencyStorage = currencyStorage;
        _random = random;
    }

    /// <summary>
    /// With prices 100, 200, 300, owning none or one gives 100, two gives 200, and four still gives
    /// 300.
    /// </summary>
    public int CurrentPrice => SkinOffer.Price(_config.Prices, _gameStorage.Themes.Count);

    public bool IsCanUnlock => _currencyStorage.Coins >= CurrentPrice;

    public bool IsAvailable => _gameStorage.Themes.Count < _config.Items.Length;

    /// <summary>
    /// Appends to the owned list without taking coins, so a caller that charges must read
    /// CurrentPrice first.
    /// </summary>
    public EThemeType OpenRandom() => SkinOffer.OpenRandom(_config.Items, _gameStorage.Themes, _random);
}
