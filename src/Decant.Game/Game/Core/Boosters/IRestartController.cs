/*
 * Offers restart as a bare action, without availability or ad state.
 */
namespace Game.Core.Boosters;

public interface IRestartController
{
    void Apply();
}
