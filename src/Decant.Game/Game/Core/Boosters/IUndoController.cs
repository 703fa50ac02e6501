namespace Game.Core.Boosters;

/// <summary>The undo booster as the screens see it.</summary>
public interface IUndoController : IUndoStrategy
{
}
