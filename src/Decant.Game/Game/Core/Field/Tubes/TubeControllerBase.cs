/*
 * Joins a tube's view to its container of pieces and reports its taps to the event channel. Call
 * SetSize before Initialize, because the container starts with no room and refuses pieces beyond
 * its size. Piece positions aren't stored here but worked out from the view's first two slots, so
 * any capacity uses the same spacing. Destroy ends the tube's life, while SetActive only hides or
 * shows it.
 */
using System.Numerics;
using Game.Core.Field.Skins;
using Game.Core.Field.Tiles;
using Platform.Nodes;

namespace Game.Core.Field.Tubes;

/// <summary>The behaviour both kinds of tube share; the subclasses say where the pieces live.</summary>
public abstract class TubeControllerBase : ITube
{
    private readonly TilesContainer _container;
    private readonly ITubeEventChannel _eventChannel;
    private readonly TubeView _view;
    /// <summary>
    /// Gates taps in OnClick only; the button itself stays as it is.
    /// </summary>
    private bool _enable = true;

    protected TubeControllerBase(TubeView view, TilesContainer container, ITubeEventChannel eventChannel, TubeId id)
    {
        _view = view;
        _container = container;
        _eventChannel = eventChannel;
        Id = id;
        _view.Button.Clicked += OnClick;
    }

    public TubeId Id { get; }
    public ITilesContainer Container => _container;
    public Node Rect => _view.Node;
    public abstract Node TilesParent { get; }

    public Vector3 Position
    {
        get => _view.Node.LocalPosition;
        set => _view.Node.LocalPosition = value;
    }

    public Vector3 InputPositionLocal
    {
        // The mouth goes through world space, so the tube's own rotation and scale are included; a
        // tube without a parent returns the world point itself.
        get
        {
            var world = _view.InputPoint.WorldPosition;
            var parent = _view.Node.Parent;
            return parent == null ? world : parent.InverseTransformPoint(world);
        }
    }

    /// <summary>
    /// For an empty tube k is -1, which gives a point one step below the first slot.
    /// </summary>
    public Vector3 PeekPosition => SlotPosition(_container.Count - 1);

    /// <summary>Slot k counted from the bottom, local to <see cref="TilesParent"/>.</summary>
    public Vector3 SlotPosition(int k)
    {
        // Two slots fix the whole line: with the first at height 10 and the second at 122, slot 3
        // is at 10 + 3 * 112 = 346.
        var first = _view.FirstSlot.LocalPosition;
        return first + k * (_view.SecondSlot.LocalPosition - first);
    }

    public void Attach(Node parent) => _view.Node.SetParent(parent, keepWorldPosition: false);

    /// <summary>
    /// The list runs from the bottom piece up, and its pieces go on top of what the container
    /// already holds.
    /// </summary>
    public void Initialize(IReadOnlyList<ITile> tiles)
    {
        for (var i = 0; i < tiles.Count; i++)
        {
            var tile = tiles[i];
            // The push must come before the position is set, because PeekPosition depends on the
            // new count.
            _container.Push(tile);
            tile.Attach(TilesParent, keepWorldPosition: false);
            tile.Position = PeekPosition;
        }
        _view.Button.Interactable = true;
    }

    public void SetSize(int size)
    {
        _container.SetSize(size);
        if (size < 2)
            // No parameter name: the message is read as it stands, in the log and on the console.
            throw new ArgumentOutOfRangeException(paramName: null, "You can't set the barrel size less than 2");
        // The authored body fits two pieces and each further one adds a slot step: a body of 310
        // with a step of 112 becomes 310 + 2 * 112 = 534 for size 4.
        var step = _view.SecondSlot.LocalPosition.Y - _view.FirstSlot.LocalPosition.Y;
        _view.SetBodyHeight(_view.AuthoredBodyHeight + (size - 2) * step);
    }

    public void SetActive(bool active)
    {
        _view.Node.SetActive(active);
        // A tube back from the pool must not show a glow left over from its last level.
        if (active) _view.GlowAnimation.OnActivated();
    }

    public void SetEnable(bool enable) => _enable = enable;

    public bool GetEnable() => _enable;

    public void SetSkin(TubeSkinData skin)
    {
        _view.SetBarrel(skin.Barrel);
        _view.SetGlow(skin.Glow);
        _view.SetBarrelColor(skin.Color);
    }

    public Vector2 GetSizeArea(int columns)
    {
        // The view must supply four cells, ordered by rising column count: 4 columns take the
        // first, 5 the second, 7 the third and 17 the last.
        var cells = _view.Cells;
        if (columns <= 4) return cells[0];
        if (columns <= 6) return cells[1];
        if (columns <= 16) return cells[2];
        return cells[3];
    }

    public void Destroy()
    {
        _view.Button.Clicked -= OnClick;
        _view.Node.Destroy();
    }

    public abstract Vector3 GetDeltaTiles();

    /// <summary>
    /// Goes through the button, so a scripted tap meets the same checks as a pointer's.
    /// </summary>
    public void Tap() => _view.Button.Click();

    private void OnClick()
    {
        if (_enable)
            _eventChannel.OnClick(this);
    }
}
