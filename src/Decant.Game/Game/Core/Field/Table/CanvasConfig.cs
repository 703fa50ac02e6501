using System.Numerics;
using Platform.Ui;

namespace Game.Core.Field.Table;

/// <summary>How a canvas scaler sizes the table: the scale mode, how width and height are matched, and the layout resolution.</summary>
[Serializable]
public sealed class CanvasConfig
{
    public ScaleMode UiScaleMode = ScaleMode.ScaleWithScreenSize;
    public ScreenMatchMode ScreenMatchMode = ScreenMatchMode.Expand;
    public Vector2 ReferenceResolution = new(1080, 1920);
}
