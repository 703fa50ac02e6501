/*
 * Moves the player between levels by rewriting two stored numbers, CurrentLevel and LastLevel,
 * where CurrentLevel may not exceed LastLevel.
 */
using Game.Common.Data.Storages;

namespace Game.Core.Gameplay;

public sealed class LevelsController : ILevelsController
{
    private readonly IProgressStorage _progressStorage;

    public LevelsController(IProgressStorage progressStorage) => _progressStorage = progressStorage;

    /// <summary>
    /// With current 3 and last 5, current becomes 4; with both at 5, both become 6.
    /// </summary>
    public void Increment()
    {
        var current = _progressStorage.CurrentLevel;
        var last = _progressStorage.LastLevel;
        if (current > last)
            throw new InvalidOperationException("Error increment levels");
        if (current < last)
        {
            // A replayed older level moves on to the next one without unlocking anything.
            _progressStorage.CurrentLevel = current + 1;
            return;
        }
        _progressStorage.LastLevel = last + 1;
        _progressStorage.CurrentLevel = _progressStorage.LastLevel;
    }

    /// <summary>
    /// Current follows the lowered last level, whichever level was being played: 2 and 5 become 4
    /// and 4.
    /// </summary>
    public void Decrement()
    {
        _progressStorage.LastLevel = Math.Max(0, _progressStorage.LastLevel - 1);
        _progressStorage.CurrentLevel = _progressStorage.LastLevel;
    }
}
