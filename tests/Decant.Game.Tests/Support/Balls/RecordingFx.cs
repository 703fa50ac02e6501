/*
 * Plays nothing and lists the requested effects in call order.
 */
using Game.Core.Fx;

namespace Decant.Game.Tests.Support.Balls;

public sealed class RecordingFx : IFxController
{
    public List<EFxGameType> Played { get; } = new();
    public void Play(EFxGameType type) => Played.Add(type);
}
