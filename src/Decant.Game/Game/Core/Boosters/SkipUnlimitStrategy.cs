/*
 * Skips at once on every use, with no ad and no condition.
 */
using Game.Core.Gameplay;

namespace Game.Core.Boosters;

public sealed class SkipUnlimitStrategy : SkipStrategyBase, ISkipStrategy
{
    public SkipUnlimitStrategy(ILevelsController levelsController, IGameplayStart gameplayStart, IBoosterEventChannel boosterEventChannel)
        : base(levelsController, gameplayStart, boosterEventChannel)
    {
    }

    public bool IsAvailable => true;
    public bool IsCanUseAds => false;
    public bool IsEnableAds => false;

    /// <summary>
    /// No Refresh is needed, as the three button properties are constants here.
    /// </summary>
    public void Apply() => SkipLevel();
}
