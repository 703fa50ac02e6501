using System.Collections.Concurrent;
using Platform.Nodes;

namespace Platform.Hosting;

/// <summary>
/// Work posted from other threads (SDK callbacks), run in posting order by a behaviour on the project
/// root, which the frame updates before anything of the scene.
/// </summary>
public sealed class MainThreadQueue : IMainThread
{
    private readonly ConcurrentQueue<Action> _queue = new();

    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _queue.Enqueue(action);
    }

    /// <summary>Runs what was posted before this call; work posted meanwhile waits for the next frame.</summary>
    public void Drain()
    {
        for (var count = _queue.Count; count > 0 && _queue.TryDequeue(out var action); count--)
            action();
    }

    /// <summary>Makes the frame drain this queue, first thing, from a node under <paramref name="projectRoot"/>.</summary>
    public void AttachTo(Node projectRoot)
    {
        var node = new Node("MainThreadQueue", projectRoot);
        node.SetAsFirstSibling();
        node.AddComponent<MainThreadQueueRunner>().Queue = this;
    }
}
