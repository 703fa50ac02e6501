/*
 * Finds by tube id the parts the pour animation moves.
 */
using Engine.Data;

namespace Game.Core.Field.Tubes;

public interface ITubeRectDatabase : IDatabase<TubeId, ITubeRect>
{
}
