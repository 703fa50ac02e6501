namespace Game.Core.Boosters;

public interface IBoosterEventChannel
{
    /// <summary>Announces a booster use that took effect.</summary>
    void Apply(EBoosterType boosterType);
}
