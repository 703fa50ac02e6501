using Game.Common.Data.Storages;
using Game.Core.Boosters;

namespace Game.Core.Hints.MoveHint;

/// <summary>The hint, paid as the other boosters are: with a video while ads are on, free while they are off.</summary>
public sealed class HintProxy : BoosterProxy<IHintStrategy>, IHintController
{
    public HintProxy(IConfigsStorage configsStorage, HintRewardStrategy rewardStrategy, HintUnlimitStrategy unlimitStrategy)
        : base(configsStorage, rewardStrategy, unlimitStrategy)
    {
    }
}
