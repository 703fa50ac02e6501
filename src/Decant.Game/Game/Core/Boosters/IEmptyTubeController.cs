namespace Game.Core.Boosters;

/// <summary>The add-tube booster as the screens see it.</summary>
public interface IEmptyTubeController : IEmptyTubeStrategy
{
}
