using System.Numerics;
using Game.Core.Field.Tubes;

namespace Game.Core.Field.Mover.WaterTransfer;

/// <summary>
/// Brings the source's pouring lip onto the target's inlet. The offset is measured again at every call, so the
/// lip lands on the inlet even while the tube turns about its centre.
/// </summary>
public sealed class TubeMoveHandler
{
    private readonly IPosition _source;
    private readonly ITubeRect _targetRect;
    private readonly IPosition _targetPoint;
    private readonly Vector3 _startOffset;
    private readonly Func<float> _tableScale;
    private readonly Func<Vector3>? _placesMoved;

    /// <param name="source">The source tube, whose local position is moved.</param>
    /// <param name="sourceRect">The source's glass.</param>
    /// <param name="targetRect">The target's glass.</param>
    /// <param name="tableScale">The table's scale, which turns scene units into the tubes' local units; read at
    /// every call, since a window changing shape mid-pour scales the table anew.</param>
    /// <param name="placesMoved">How far the target's table place has moved against the source's since the handler
    /// was made (the table laid out again); the way over then starts from the source's new place.</param>
    public TubeMoveHandler(IPosition source, ITubeRect sourceRect, ITubeRect targetRect, Func<float> tableScale,
        Func<Vector3>? placesMoved = null)
    {
        _source = source;
        _targetRect = targetRect;
        // The lip on the target's side: the right one when the source stands left of the target.
        _targetPoint = sourceRect.InputPositionGlobal.X < targetRect.InputPositionGlobal.X
            ? sourceRect.OutputPositionRight
            : sourceRect.OutputPositionLeft;
        _tableScale = tableScale;
        _placesMoved = placesMoved;
        _startOffset = Offset();
    }

    /// <summary>0 keeps the lip at its starting offset from the inlet, 1 puts it exactly on the inlet.</summary>
    public void Move(float d)
    {
        var start = _placesMoved == null ? _startOffset : _startOffset + _placesMoved();
        _source.Position = _source.Position + Offset() - (1f - d) * start;
    }

    /// <summary>Puts the lip exactly on the inlet.</summary>
    public void Normalized() => _source.Position += Offset();

    /// <summary>Centre of the stream, in scene units: halfway from the lip down to the target's bottom.</summary>
    public Vector3 StreamPosition
    {
        get
        {
            var point = _targetPoint.Position;
            var bottom = _targetRect.PositionDown.Y;
            return new Vector3(point.X, bottom + (point.Y - bottom) * 0.5f, point.Z);
        }
    }

    /// <summary>Height of the stream, in scene units: from the lip down to the target's bottom.</summary>
    public float StreamHeight => _targetPoint.Position.Y - _targetRect.PositionDown.Y;

    private Vector3 Offset()
    {
        var scale = _tableScale();
        return (_targetRect.InputPositionGlobal - _targetPoint.Position) / (scale == 0f ? 1f : scale);
    }
}
