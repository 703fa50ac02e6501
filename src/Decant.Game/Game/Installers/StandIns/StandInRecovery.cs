using Game.Core.Gameplay;

namespace Game.Installers.StandIns;

/// <summary>Until the saved table can be rebuilt, a saved level starts afresh, so the player still lands on it.</summary>
public sealed class StandInRecovery : IGameplayRecovery
{
    private readonly IGameplayStart _gameplayStart;

    public StandInRecovery(IGameplayStart gameplayStart) => _gameplayStart = gameplayStart;

    public void Recovery(int number) => _gameplayStart.Start(number);
}
