using System.Numerics;
using Platform.Nodes;
using Platform.Scenes;

namespace Platform.Ui;

/// <summary>
/// Fits every canvas root (a canvas with no canvas above it) to the screen: its rectangle becomes the
/// screen divided by the scaler's scale, centred on the screen, and its node takes that scale.
/// </summary>
public static class CanvasLayout
{
    public static void Apply(World world, Vector2 screen)
    {
        Visit(world.ProjectRoot, screen);
        Visit(world.SceneRoot, screen);
    }

    private static void Visit(Node node, Vector2 screen)
    {
        if (node.IsDestroyed) return;
        if (CanvasLayers.CanvasOf(node) != null)
        {
            Fit(node, screen);
            return;
        }
        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
            Visit(children[i], screen);
    }

    public static void Fit(Node node, Vector2 screen)
    {
        var scaler = node.GetComponent<CanvasScaler>();
        var scale = scaler is { Enabled: true } ? scaler.ComputeScale(screen) : 1f;
        if (!float.IsFinite(scale) || scale <= 0f) scale = 1f;
        var rect = node.EnsureRect();
        var size = screen / scale;
        if (rect.Size != size) rect.SetSize(size);
        var centre = new Vector3(screen.X / 2, screen.Y / 2, 0);
        var s = new Vector3(scale, scale, 1);
        if (node.LocalScale != s) node.LocalScale = s;
        if (node.WorldPosition != centre) node.WorldPosition = centre;
        if (node.WorldRotation != 0) node.WorldRotation = 0;
    }
}
