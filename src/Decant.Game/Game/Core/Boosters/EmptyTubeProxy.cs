/*
 * Gives screens one add-tube controller over two strategies, one paid by rewarded ad and one free.
 */
using Game.Common.Data.Storages;

namespace Game.Core.Boosters;

public sealed class EmptyTubeProxy : BoosterProxy<IEmptyTubeStrategy>, IEmptyTubeController
{
    public EmptyTubeProxy(IConfigsStorage configsStorage, EmptyTubeRewardStrategy rewardStrategy, EmptyTubeUnlimitStrategy unlimitStrategy)
        : base(configsStorage, rewardStrategy, unlimitStrategy)
    {
    }
}
