/*
 * Fixes the generic database to tile skin data keyed by ETileSkin.
 */
using Engine.Data;

namespace Game.Core.Field.Skins;

public interface ITileSkinDatabase : IDatabase<ETileSkin, TileSkinData>
{
}
