using Game.Common.Data.Storages;
using Game.Menu.Skins;
using Platform.Randomness;

namespace Game.Common.Prize;

/// <summary>
/// Four to six new levels fill the bar: the first step after a reset is larger, and anything past nine
/// tenths snaps to full. A due prize neither taken nor declined is dropped by the next win.
/// </summary>
public sealed class TubePrizeController : ITubePrizeController
{
    private const float DueAbove = 0.999f;
    private const float EmptyBelow = 0.001f;
    private const float SnapAbove = 0.9f;

    private readonly IProgressStorage _progressStorage;
    private readonly IShopTubesController _shopTubesController;
    private readonly IRandomSource _random;

    // The bar of the mode in play: each mode fills its own.
    public TubePrizeController(IProgressStorage progressStorage, IShopTubesController shopTubesController, IRandomSource random)
    {
        _progressStorage = progressStorage;
        _shopTubesController = shopTubesController;
        _random = random;
    }

    public float Progress => _progressStorage.PrizeProgress;

    public bool IsAvailable => Progress > DueAbove;

    public bool Enable => _shopTubesController.IsAvailable;

    public float Increment()
    {
        if (IsAvailable) Clear();
        var progress = Progress;
        var step = progress < EmptyBelow ? _random.Range(0.18f, 0.24f) : _random.Range(0.15f, 0.23f);
        progress = MathF.Min(progress + step, 1f);
        if (progress > SnapAbove) progress = 1f;
        _progressStorage.PrizeProgress = progress;
        return progress;
    }

    public void Clear() => _progressStorage.PrizeProgress = 0f;
}
