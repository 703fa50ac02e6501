using System.Numerics;
using Game.Core.Field.Skins;
using Game.Core.Field.Tiles;
using Game.Core.Field.Tubes;
using Platform.Nodes;

namespace Decant.Game.Tests.Support.Balls;

/// <summary>
/// A ball tube over a real node. Slots are 100 units apart from y = 50 up; the mouth point is 100 units
/// above the top slot of a full tube. Pieces live under the tube's own node; like the game's tubes, the
/// mouth point is given local to the tube's parent.
/// </summary>
public sealed class FakeTube : ITube
{
    public static readonly Vector3 Delta = new(0, 100, 0);

    private readonly int _size;
    private bool _enable = true;

    public FakeTube(TubeId id, int size, Node parent, Vector3 position)
    {
        Id = id;
        Container = new FakeContainer(size);
        Rect = new Node("Tube " + (int)id, parent) { LocalPosition = position };
        _size = size;
    }

    public TubeId Id { get; }
    public FakeContainer Container { get; }
    ITilesContainer ITube.Container => Container;
    public Vector3 InputPositionLocal => Rect.LocalPosition + Mouth;

    /// <summary>The mouth point in the frame of the tube's pieces.</summary>
    public Vector3 Mouth => Slot(_size);
    public Vector3 PeekPosition => Slot(Container.Count - 1);
    public Node Rect { get; }
    public Node TilesParent => Rect;

    public Vector3 Position
    {
        get => Rect.LocalPosition;
        set => Rect.LocalPosition = value;
    }

    /// <summary>Every SetEnable call, in order.</summary>
    public List<bool> EnableCalls { get; } = new();

    public static Vector3 Slot(int k) => new Vector3(0, 50, 0) + Delta * k;

    public void Attach(Node parent) => Rect.SetParent(parent, false);

    public void Initialize(IReadOnlyList<ITile> tiles)
    {
        foreach (var tile in tiles)
        {
            Container.Push(tile);
            tile.Attach(TilesParent, false);
            tile.Position = PeekPosition;
        }
    }

    public void SetSize(int size) => throw new NotSupportedException();
    public void SetActive(bool active) => Rect.SetActive(active);

    public void SetEnable(bool enable)
    {
        _enable = enable;
        EnableCalls.Add(enable);
    }

    public void SetSkin(TubeSkinData skin) { }
    public Vector2 GetSizeArea(int columns) => new(100, 500);
    public void Destroy() => Rect.Destroy();
    public Vector3 GetDeltaTiles() => Delta;
    public bool GetEnable() => _enable;

    public void Tap() { }

    /// <summary>Colours bottom to top.</summary>
    public int[] Colours() => Container.Reverse().Select(t => (int)t.Id).ToArray();

    public override string ToString() => $"Tube {(int)Id} [{string.Join(" ", Colours())}]";
}
