/*
 * Resolves a script item's index to the burst kind to build.
 */
namespace Game.Core.Fx.Confetti;

public interface IConfettiFxDatabase
{
    ConfettiFxModel Get(int index);
}
