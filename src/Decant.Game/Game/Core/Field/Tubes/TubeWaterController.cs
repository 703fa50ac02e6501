/*
 * Connects a water tube's view to the tube logic and to the pour animation, which sees it as an
 * ITubeRect. The positions come from the view's nodes, and SetRotate tilts the glass while turning
 * the layer container back. WaterLayersLayout reads that container's rotation to work out the
 * tilt, so the two rotations must stay opposite.
 */
using System.Numerics;
using Game.Core.Field.Tiles;
using Platform.Nodes;

namespace Game.Core.Field.Tubes;

/// <summary>A water tube: its layers live in a container node that stays level while the tube tilts.</summary>
public sealed class TubeWaterController : TubeControllerBase, ITubeRect
{
    private readonly TubeWaterView _view;

    public TubeWaterController(TubeWaterView view, TilesContainer container, ITubeEventChannel eventChannel, TubeId id)
        : base(view, container, eventChannel, id)
    {
        _view = view;
        OutputPositionLeft = new NodeWorldPosition(view.LipLeft);
        OutputPositionRight = new NodeWorldPosition(view.LipRight);
    }

    public TubeWaterView View => _view;

    public override Node TilesParent => _view.TilesContainer;

    /// <summary>
    /// Read from the node on each call, so the result follows the tube as it moves or tilts.
    /// </summary>
    public Vector3 InputPositionGlobal => _view.InputPoint.WorldPosition;

    public Vector3 PositionDown => _view.Bottom.WorldPosition;

    public IPosition OutputPositionLeft { get; }

    public IPosition OutputPositionRight { get; }

    /// <summary>
    /// The container sits below the tube's node and inherits its turn, so the opposite angle
    /// cancels it: at 30 the container gets -30 and the layers stay level.
    /// </summary>
    public void SetRotate(float angle)
    {
        _view.Node.LocalRotation = angle;
        _view.TilesContainer.LocalRotation = -angle;
    }

    public void SetSiblingIndex(int index) => _view.Node.SiblingIndex = index;

    public override Vector3 GetDeltaTiles() =>
        throw new NotImplementedException("Water tubes pour their layers; they have no piece step.");
}
