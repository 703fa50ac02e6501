using Game.Core.Field.Tubes;
using Game.Core.Levels;

namespace Game.Core.Field.Table;

public interface ITableTubesBuilder
{
    ITube[] Build(Level level);

    /// <summary>One empty tube of the level's size, not yet on the table.</summary>
    ITube BuildEmpty(Level level);
}
