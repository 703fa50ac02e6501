using System.Numerics;
using Game.Common.Data.Storages;
using Game.Core.Field.Tubes;

namespace Game.Common.Animations;

/// <summary>Lifts a selected tube's top ball, or its whole top run in a column, above the mouth.</summary>
public sealed class TubeBallsSelectAnimator : ITubeSelectAnimator
{
    private readonly IMoveAnimator _moveAnimator;
    private readonly ISettingsStorage _settingsStorage;

    public TubeBallsSelectAnimator(IMoveAnimator moveAnimator, ISettingsStorage settingsStorage)
    {
        _moveAnimator = moveAnimator;
        _settingsStorage = settingsStorage;
    }

    public void Select(ITube tube)
    {
        if (tube.Container.IsEmpty) return;
        var target = TubeMouth.InTilesFrame(tube);
        if (_settingsStorage.IsOneAtTime)
            _moveAnimator.Move(tube.Container.Peek(), target);
        else
            FlyGroup(tube, target);
    }

    // Always the whole group: balls lifted before the player switched to one at a time come back too.
    public void Unselect(ITube tube)
    {
        if (tube.Container.IsEmpty) return;
        FlyGroup(tube, tube.PeekPosition);
    }

    private void FlyGroup(ITube tube, Vector3 topTarget)
    {
        var delta = tube.GetDeltaTiles();
        var colour = tube.Container.Peek().Id;
        var k = 0;
        foreach (var tile in tube.Container)
        {
            if (tile.Id != colour) break;
            _moveAnimator.Move(tile, topTarget - delta * k);
            k++;
        }
    }
}
