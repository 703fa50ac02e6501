/*
 * Per-frame hook; implementers such as AdvertisingWaterfull count timers down by deltaTime.
 */
namespace Engine.Mediators;

public interface IUpdatable
{
    void Update(float deltaTime);
}
