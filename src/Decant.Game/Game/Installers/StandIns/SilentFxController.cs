using Game.Core.Fx;

namespace Game.Installers.StandIns;

/// <summary>Stand-in until the sounds and vibration land: game events make no sound yet.</summary>
public sealed class SilentFxController : IFxController
{
    public void Play(EFxGameType type) { }
}
