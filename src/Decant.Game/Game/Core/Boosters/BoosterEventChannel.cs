/*
 * Passes an applied booster straight to one callback; Subscribe replaces the previous one, and
 * without one Apply does nothing.
 */
namespace Game.Core.Boosters;

public sealed class BoosterEventChannel : IBoosterEventChannel, IBoosterPublisher
{
    private Action<EBoosterType>? _callback;

    public void Apply(EBoosterType boosterType) => _callback?.Invoke(boosterType);

    public void Subscribe(Action<EBoosterType> callback) => _callback = callback;

    public void Unsubscribe() => _callback = null;
}
