using Platform.Rendering;

namespace Platform.Scenes;

/// <summary>The scene camera: the colour behind everything drawn.</summary>
public sealed class Camera
{
    public Color BackgroundColor { get; set; } = new(0.08f, 0.09f, 0.12f);
}
