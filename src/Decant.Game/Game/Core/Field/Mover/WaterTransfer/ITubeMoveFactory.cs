/*
 * Makes the handler that carries one tube's lip to another's inlet.
 */
using Game.Core.Field.Tubes;

namespace Game.Core.Field.Mover.WaterTransfer;

public interface ITubeMoveFactory
{
    TubeMoveHandler Create(TubeId from, TubeId to);
}
