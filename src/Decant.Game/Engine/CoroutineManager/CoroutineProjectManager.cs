using Platform.Hosting;
using Platform.Scenes;

namespace Engine.CoroutineManager;

/// <summary>The application's scheduler: its host lives under the project root and survives scene changes.</summary>
public sealed class CoroutineProjectManager : AbstractCoroutineManager, ICoroutineProjectManager
{
    public CoroutineProjectManager(World world, FrameClock clock) : base(world.ProjectRoot, clock)
    {
    }
}
