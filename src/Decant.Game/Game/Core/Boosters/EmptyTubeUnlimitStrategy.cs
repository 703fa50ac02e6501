/*
 * Adds a tube as soon as the button is used, with no ad in between; the base still supplies the
 * level, the cap test and the adding.
 */
using Engine.Data;
using Game.Common.Animations;
using Game.Common.Configs;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;

namespace Game.Core.Boosters;

/// <summary>Add-tube while ads are off: free, up to the level's cap.</summary>
public sealed class EmptyTubeUnlimitStrategy : EmptyTubeStrategyBase, IEmptyTubeStrategy
{
    public EmptyTubeUnlimitStrategy(IGameConfigs gameConfigs, ITableTubesBuilder tubesBuilder, ITable table,
        IDatabase<TubeId, TubeGlowAnimation> tubeGlowDatabase, IBoosterEventChannel boosterEventChannel)
        : base(gameConfigs, tubesBuilder, table, tubeGlowDatabase, boosterEventChannel)
    {
    }

    public bool IsAvailable => IsUnderCap;
    public bool IsCanUseAds => false;
    public bool IsEnableAds => false;

    public void Apply()
    {
        if (!IsUnderCap) return;
        AddTube();
        // Runs after the count has grown, so a listener rereading IsAvailable gets false once the
        // last allowed tube is added.
        Refresh();
    }
}
