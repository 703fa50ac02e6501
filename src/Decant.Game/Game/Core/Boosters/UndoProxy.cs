/*
 * Gives screens one undo controller over the rewarded and the free strategy.
 */
using Game.Common.Data.Storages;

namespace Game.Core.Boosters;

public sealed class UndoProxy : BoosterProxy<IUndoStrategy>, IUndoController
{
    public UndoProxy(IConfigsStorage configsStorage, UndoRewardStrategy rewardStrategy, UndoUnlimitStrategy unlimitStrategy)
        : base(configsStorage, rewardStrategy, unlimitStrategy)
    {
    }

    /// <summary>
    /// Negative when the strategy in use has no number to show.
    /// </summary>
    public int Count => Current.Count;
}
