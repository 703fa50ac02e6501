/*
 * Keeps one canvas per sort, created on the first request and returned from the dictionary
 * afterwards, so the users of a layer share the same canvas.
 */
namespace Game.Common.UI;

public sealed class CanvasProvider : ICanvasProvider
{
    private readonly Dictionary<ECanvasSort, ICanvas> _canvases = new();
    private readonly ICanvasFactory _canvasFactory;

    public CanvasProvider(ICanvasFactory canvasFactory) => _canvasFactory = canvasFactory;

    public ICanvas Get(ECanvasSort sort)
    {
        if (!_canvases.TryGetValue(sort, out var canvas))
        {
            canvas = _canvasFactory.Create(sort);
            _canvases.Add(sort, canvas);
        }
        return canvas;
    }
}
