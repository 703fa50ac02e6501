using Platform.Hosting;
using Platform.Scenes;

namespace Engine.CoroutineManager;

/// <summary>The scene's scheduler: its host belongs to the scene, so the scene's end ends its routines.</summary>
public sealed class CoroutineSceneManager : AbstractCoroutineManager, ICoroutineManager
{
    public CoroutineSceneManager(World world, FrameClock clock) : base(world.SceneRoot, clock)
    {
    }
}
