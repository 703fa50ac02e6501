using Game.Core.Field.Table;
using Game.Core.Field.Tubes;

namespace Game.Core.Gameplay;

public interface ISortedCondition
{
    /// <summary>Every tube is empty or sorted.</summary>
    bool CheckTableSorted(ITable table);

    /// <summary>The tube is full of one colour.</summary>
    bool CheckSortedTube(ITube tube);
}
