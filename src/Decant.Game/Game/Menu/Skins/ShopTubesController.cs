/*
 * Answers from stored progress and configuration whether a tube skin can be won, and draws one.
 * The properties are computed at each read, so they follow the storages. OpenRandom checks neither
 * IsAvailable nor IsCanUnlock itself.
 */
using Game.Common.Configs;
using Game.Common.Data.Storages;
using Game.Core.Field.Skins;
using Game.Core.Installers;
using Platform.Randomness;

namespace Game.Menu.Skins;

/// <summary>Tube skins are won through the prize bar once the player is past the first levels, never sold.</summary>
public sealed class ShopTubesController : IShopTubesController
{
    private const int FirstLevelWithPrize = 2;
    /// <summary>
    /// Just under 1, so a bar that rounding leaves at 0.9995 counts as full, while 0.99 does not.
    /// </summary>
    private const float FullPrize = 0.999f;

    private readonly SkinTubesConfig _config;
    private readonly IGameStorage _gameStorage;
    private readonly IProgressStorage _progressStorage;
    private readonly IGameConfigs _gameConfigs;
    private readonly IRandomSource _random;

    public ShopTubesController(SkinTubesConfig config, IGameStorage gameStorage, IProgressStorage progressStorage,
        IGameConfigs gameConfigs, IRandomSource random)
    {
        _config = config;
        _gameStorage = gameStorage;
        _progressStorage = progressStorage;
        _gameConfigs = gameConfigs;
        _random = random;
    }

    public int CurrentPrice => 0;

    public bool IsCanUnlock => _progressStorage.PrizeProgress > FullPrize;

    /// <summary>
    /// Compares counts only: with 5 configured skins, 4 owned leaves one to win and 5 owned none.
    /// Level 2 itself already qualifies.
    /// </summary>
    public bool IsAvailable => _gameConfigs.TubeChangeEnable && _progressStorage.LastLevel >= FirstLevelWithPrize
        && _gameStorage.Tubes.Count < _config.Items.Length;

    public ETubeSkin OpenRandom() => SkinOffer.OpenRandom(_config.Items, _gameStorage.Tubes, _random);
}
