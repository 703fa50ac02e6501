/*
 * Works out both moves from the table place the position provider gives for the tube's id, not
 * from where the tube stands now, so selecting twice does not lift it twice and unselecting needs
 * no remembered position.
 */
using System.Numerics;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;

namespace Game.Common.Animations;

/// <summary>Lifts a selected water tube a fixed distance above its table place and puts it back.</summary>
public sealed class TubeWaterSelectAnimator : ITubeSelectAnimator
{
    private static readonly Vector3 Lift = new(0f, TubeWaterView.SelectLift, 0f);

    private readonly IMoveAnimator _moveAnimator;
    private readonly ITablePositionProvider _positionProvider;

    public TubeWaterSelectAnimator(IMoveAnimator moveAnimator, ITablePositionProvider positionProvider)
    {
        _moveAnimator = moveAnimator;
        _positionProvider = positionProvider;
    }

    public void Select(ITube tube) => _moveAnimator.Move(tube, _positionProvider.Get(tube.Id) + Lift);

    public void Unselect(ITube tube) => _moveAnimator.Move(tube, _positionProvider.Get(tube.Id));
}
