/*
 * Looks up a level button's colours and badges by level state.
 */
using Engine.Data;

namespace Game.Core.Levels;

public interface ILevelViewSettingsDatabase : IDatabase<ELevelState, LevelViewSettings>
{
}
