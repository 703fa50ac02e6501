using Platform.Rendering;
using Platform.Scenes;

namespace Game.Core.Camera;

/// <summary>The scene camera: the colour the screen is cleared to behind everything drawn.</summary>
public sealed class CameraView
{
    private readonly Platform.Scenes.Camera _camera;

    public CameraView(World world) => _camera = world.Camera;

    public Color BackgroundColor => _camera.BackgroundColor;

    public void SetBackgroundColor(Color color) => _camera.BackgroundColor = color;
}
