/*
 * Fixes the generic database to tube skin data keyed by ETubeSkin.
 */
using Engine.Data;

namespace Game.Core.Field.Skins;

public interface ITubeSkinsDatabase : IDatabase<ETubeSkin, TubeSkinData>
{
}
