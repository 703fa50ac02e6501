/*
 * Lets the pool obtain a new stream without knowing its template or view.
 */
namespace Game.Core.Field.Stream;

public interface IWaterStreamFactory
{
    IWaterStream Create();
}
