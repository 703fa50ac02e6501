using Engine.Mediators;
using Platform.Logging;
using Platform.Nodes;
using Platform.Scenes;
using Platform.Ui;

namespace Develop;

/// <summary>
/// In a development build, looks through the scene for pointer routers placed as objects and, when there
/// are two or more, leaves only the last one found on: the others are switched off, so a press is never
/// handled twice.
/// </summary>
public sealed class DublicateEventSystemFinder : IInitializable
{
    private readonly World _world;
    private readonly ILog _log;
    private readonly List<EventSystem> _found = new();

    public DublicateEventSystemFinder(World world, ILog log)
    {
        _world = world;
        _log = log;
    }

    public void Initialize()
    {
        _found.Clear();
        Find(_world.ProjectRoot);
        Find(_world.SceneRoot);
        if (_found.Count < 2) return;
        for (var i = 0; i < _found.Count - 1; i++) _found[i].Node.SetActive(false);
        _log.Info($"{_found.Count} pointer routers in the scene; only '{_found[^1].Node.Name}' stays on");
    }

    private void Find(Node node)
    {
        if (!node.ActiveSelf) return;
        if (node.GetComponent<EventSystem>() is { } system) _found.Add(system);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Find(children[i]);
    }
}
