/*
 * Gives callers the canvas of a layer, which CanvasProvider creates on first request.
 */
namespace Game.Common.UI;

public interface ICanvasProvider
{
    ICanvas Get(ECanvasSort sort);
}
