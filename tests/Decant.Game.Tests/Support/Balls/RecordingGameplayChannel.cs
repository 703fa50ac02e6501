/*
 * Keeps the start and over signals in separate lists, each in call order, and passes them on to
 * nobody.
 */
using Game.Core.Gameplay;

namespace Decant.Game.Tests.Support.Balls;

public sealed class RecordingGameplayChannel : IGameplayEventChannel
{
    public List<GameStartSignal> Starts { get; } = new();
    public List<GameOverSignal> Overs { get; } = new();
    public void GameStart(GameStartSignal signal) => Starts.Add(signal);
    public void GameOver(GameOverSignal signal) => Overs.Add(signal);
}
