namespace Game.Core.Boosters;

/// <summary>The booster channel's single subscriber slot.</summary>
public interface IBoosterPublisher
{
    void Subscribe(Action<EBoosterType> callback);
    void Unsubscribe();
}
