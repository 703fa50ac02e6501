using System.Numerics;
using Game.Core.Field.Skins;
using Game.Core.Field.Tiles;
using Platform.Nodes;

namespace Game.Core.Field.Tubes;

/// <summary>One tube of the table.</summary>
public interface ITube : IPosition
{
    TubeId Id { get; }
    ITilesContainer Container { get; }

    /// <summary>The point just above the mouth, local to the tube's parent.</summary>
    Vector3 InputPositionLocal { get; }

    /// <summary>Where the top piece sits, local to <see cref="TilesParent"/>.</summary>
    Vector3 PeekPosition { get; }

    Node Rect { get; }
    Node TilesParent { get; }
    void Attach(Node parent);
    void Initialize(IReadOnlyList<ITile> tiles);
    void SetSize(int size);
    void SetActive(bool active);
    void SetEnable(bool enable);
    void SetSkin(TubeSkinData skin);
    Vector2 GetSizeArea(int columns);
    void Destroy();
    Vector3 GetDeltaTiles();
    bool GetEnable();

    /// <summary>Taps the tube as the pointer does (nothing while it takes no taps).</summary>
    void Tap();
}
