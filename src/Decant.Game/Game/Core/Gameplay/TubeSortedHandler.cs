/*
 * Reacts to two events that can change whether a tube is finished. A push checks the one tube that
 * received pieces, while an undo checks the whole table again, since the event does not say which
 * tubes it touched.
 */
using Engine.Data;
using Game.Common.Animations;
using Game.Core.Boosters;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Game.Core.Fx;

namespace Game.Core.Gameplay;

/// <summary>A finished tube glows and stops taking taps; an undo may take a piece out of it again.</summary>
public sealed class TubeSortedHandler : ITubePushedListener, IBoosterListener
{
    private readonly ITable _table;
    private readonly IFxController _fxController;
    private readonly ISortedCondition _sortedCondition;
    private readonly IDatabase<TubeId, TubeGlowAnimation> _tubeGlowDatabase;

    public TubeSortedHandler(ITable table, IFxController fxController, ISortedCondition sortedCondition,
        IDatabase<TubeId, TubeGlowAnimation> tubeGlowDatabase)
    {
        _table = table;
        _fxController = fxController;
        _sortedCondition = sortedCondition;
        _tubeGlowDatabase = tubeGlowDatabase;
    }

    /// <summary>
    /// The effect and the flash belong to the moment of finishing, so they run here and not after
    /// an undo.
    /// </summary>
    public void OnPushed(ITube tube)
    {
        if (!_sortedCondition.CheckSortedTube(tube)) return;
        _fxController.Play(EFxGameType.BarrelSorted);
        _tubeGlowDatabase.Get(tube.Id).Flash();
        tube.SetEnable(false);
    }

    /// <summary>
    /// Enabling is set both ways: a tube that lost a piece takes taps again, and one that is still
    /// sorted stays disabled.
    /// </summary>
    public void OnBoosterApply(EBoosterType boosterType)
    {
        if (boosterType != EBoosterType.Undo) return;
        foreach (var tube in _table.Container)
            tube.SetEnable(!_sortedCondition.CheckSortedTube(tube));
    }
}
