/*
 * Stands in for a game tube in the flight benchmark by pairing a node, which carries the position
 * and parents the balls, with a container that holds their order. Slot gives the local place of
 * each index, and both the mouth and the top ball's place are worked out from it.
 */
using System.Numerics;
using Game.Core.Field.Skins;
using Game.Core.Field.Tiles;
using Game.Core.Field.Tubes;
using Platform.Nodes;

namespace Decant.Benchmarks;

/// <summary>A ball tube over a real node, laid out like the game's: slots 112 apart, the mouth above them.</summary>
public sealed class FlightBenchTube : ITube
{
    private static readonly Vector3 Delta = new(0, 112, 0);
    private readonly FlightBenchContainer _container;
    private readonly int _size;
    private bool _enable = true;

    public FlightBenchTube(TubeId id, int size, Node parent, Vector3 position)
    {
        Id = id;
        _size = size;
        _container = new FlightBenchContainer(size);
        Rect = new Node("Tube", parent) { LocalPosition = position };
    }

    public TubeId Id { get; }
    public ITilesContainer Container => _container;
    /// <summary>
    /// One slot above the last, in the frame of the tube's parent: with size 4 and the tube at the
    /// origin, y is -160 + 4 * 112 = 288.
    /// </summary>
    public Vector3 InputPositionLocal => Rect.LocalPosition + Slot(_size);
    public Vector3 PeekPosition => Slot(_container.Count - 1);
    public Node Rect { get; }
    public Node TilesParent => Rect;
    public Vector3 Position { get => Rect.LocalPosition; set => Rect.LocalPosition = value; }

    /// <summary>
    /// Slot 0 lies at y -160 and slot 3 at -160 + 336 = 176.
    /// </summary>
    public static Vector3 Slot(int k) => new Vector3(0, -160, 0) + Delta * k;

    public void Attach(Node parent) => Rect.SetParent(parent, false);

    public void Initialize(IReadOnlyList<ITile> tiles)
    {
        foreach (var tile in tiles)
        {
            // The push comes first because PeekPosition reads the container's count, which must
            // already include this tile.
            _container.Push(tile);
            tile.Attach(TilesParent, false);
            tile.Position = PeekPosition;
        }
    }

    public void SetSize(int size) { }
    public void SetActive(bool active) => Rect.SetActive(active);
    public void SetEnable(bool enable) => _enable = enable;
    public void SetSkin(TubeSkinData skin) { }
    public Vector2 GetSizeArea(int columns) => new(150, 800);
    public void Destroy() => Rect.Destroy();
    public Vector3 GetDeltaTiles() => Delta;
    public bool GetEnable() => _enable;
    public void Tap() { }
}
