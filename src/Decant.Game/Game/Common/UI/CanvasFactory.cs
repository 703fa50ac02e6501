/*
 * Builds a layer by instantiating a shared static template under the scene root and wrapping its
 * view in a controller; each Create call adds another node, even for a repeated sort.
 */
using Platform.Scenes;

namespace Game.Common.UI;

/// <summary>Makes each drawing layer of the scene from the one canvas template.</summary>
public sealed class CanvasFactory : ICanvasFactory
{
    private static readonly Platform.Templates.ObjectTemplate Template = CanvasView.CreateTemplate();

    private readonly World _world;

    public CanvasFactory(World world) => _world = world;

    public ICanvas Create(ECanvasSort sort)
    {
        var node = Template.Instantiate(_world.SceneRoot);
        var view = node.GetComponent<CanvasView>()!;
        // The enum's value is the draw order, so Windows at 10 lies under Curtain at 1000.
        view.Canvas.SortOrder = (int)sort;
        node.Name = "Canvas " + sort;
        return new CanvasController(view);
    }
}
