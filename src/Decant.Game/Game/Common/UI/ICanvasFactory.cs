/*
 * Creates the canvas of a layer; CanvasProvider calls it once per sort.
 */
namespace Game.Common.UI;

public interface ICanvasFactory
{
    ICanvas Create(ECanvasSort sort);
}
