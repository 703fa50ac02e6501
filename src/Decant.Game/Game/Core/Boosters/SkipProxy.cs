/*
 * Gives screens one skip controller over two strategies, one paid by rewarded ad and one free.
 */
using Game.Common.Data.Storages;

namespace Game.Core.Boosters;

public sealed class SkipProxy : BoosterProxy<ISkipStrategy>, ISkipController
{
    public SkipProxy(IConfigsStorage configsStorage, SkipRewardStrategy rewardStrategy, SkipUnlimitStrategy unlimitStrategy)
        : base(configsStorage, rewardStrategy, unlimitStrategy)
    {
    }
}
