/*
 * Removes a tube for good; TubeFactoryBase unregisters it before destroying it.
 */
namespace Game.Core.Field.Tubes;

public interface ITubeDestroyer
{
    void Destroy(ITube tube);
}
