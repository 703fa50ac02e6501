using Game.Common.Data.Storages;
using Platform.Randomness;

namespace Game.Core.Fx;

/// <summary>
/// Turns a game event into its sound and, for the two touch events, a short vibration. The sounds of
/// pieces touching vary a little in pitch so a quick series does not sound mechanical.
/// </summary>
public sealed class FxController : IFxController
{
    public const float MinPitch = 0.9f;
    public const float MaxPitch = 1.2f;

    private readonly ISettingsStorage _settingsStorage;
    private readonly ISounds _sounds;
    private readonly IVibrationController _vibrationController;
    private readonly IRandomSource _random;

    public FxController(ISettingsStorage settingsStorage, ISounds sounds, IVibrationController vibrationController,
        IRandomSource random)
    {
        _settingsStorage = settingsStorage;
        _sounds = sounds;
        _vibrationController = vibrationController;
        _random = random;
    }

    public void Play(EFxGameType type)
    {
        if (_settingsStorage.IsSound)
            _sounds.Play(type, HasRandomPitch(type) ? _random.Range(MinPitch, MaxPitch) : 1f);
        if (_settingsStorage.IsVibration && type is EFxGameType.TileSelect or EFxGameType.TilePushed)
            _vibrationController.Vibrate();
    }

    private static bool HasRandomPitch(EFxGameType type) =>
        type is EFxGameType.TileSelect or EFxGameType.TilePushed or EFxGameType.TileJumped or EFxGameType.TileFall;
}
