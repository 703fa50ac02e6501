namespace Game.Core.Boosters;

/// <summary>The skip booster as the screens see it.</summary>
public interface ISkipController : ISkipStrategy
{
}
