using System.Numerics;
using Game.Core.Field.Table;
using Platform.Nodes;

namespace Game.Common.UI;

public interface ICanvas
{
    /// <summary>Where content of this layer is placed.</summary>
    Node Parent { get; }

    /// <summary>The canvas object's local scale.</summary>
    Vector3 Scale { get; }

    /// <summary>The scale the canvas takes on a screen of this size, with its present scaler settings.</summary>
    float ScaleFor(Vector2 screen);

    void SetEnable(bool enable);
    void SetConfigs(CanvasConfig config);
}
