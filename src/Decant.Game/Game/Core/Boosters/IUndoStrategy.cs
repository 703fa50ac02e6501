namespace Game.Core.Boosters;

public interface IUndoStrategy : IBoosterStrategy
{
    /// <summary>The number printed on the undo button; negative prints none.</summary>
    int Count { get; }
}
