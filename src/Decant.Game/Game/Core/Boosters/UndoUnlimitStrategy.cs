using Game.Core.Field.Mover;
using Game.Core.Field.Tubes;

namespace Game.Core.Boosters;

/// <summary>Undo while ads are off: as many as there are moves to take back, with no count shown.</summary>
public sealed class UndoUnlimitStrategy : UndoStrategyBase, IUndoStrategy
{
    public UndoUnlimitStrategy(ITilesMover tilesMover, ITubeSelector tubeSelector, IBoosterEventChannel boosterEventChannel)
        : base(tilesMover, tubeSelector, boosterEventChannel)
    {
    }

    public bool IsAvailable => true;
    public bool IsCanUseAds => false;
    public bool IsEnableAds => false;
    public int Count => -1;

    public void Apply()
    {
        if (!IsCanUndo) return;
        TakeBackMove();
        Announce();
    }
}
