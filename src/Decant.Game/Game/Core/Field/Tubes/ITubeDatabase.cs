/*
 * Finds tubes by id, adding nothing to the base database.
 */
using Engine.Data;

namespace Game.Core.Field.Tubes;

public interface ITubeDatabase : IDatabase<TubeId, ITube>
{
}
