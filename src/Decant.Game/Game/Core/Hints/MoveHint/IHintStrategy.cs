using Game.Core.Boosters;

namespace Game.Core.Hints.MoveHint;

/// <summary>What the hint button shows and does, whichever way the hint is paid for.</summary>
public interface IHintStrategy : IBoosterStrategy
{
}
