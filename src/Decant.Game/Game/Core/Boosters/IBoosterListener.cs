namespace Game.Core.Boosters;

/// <summary>Called after a booster has taken effect.</summary>
public interface IBoosterListener
{
    void OnBoosterApply(EBoosterType boosterType);
}
