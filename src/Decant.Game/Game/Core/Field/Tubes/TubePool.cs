/*
 * Keeps idle tubes for reuse on a last-in, first-out stack. Get takes one from there or asks the
 * factory for a new one, and Put hides the tube and moves it under the pool's holder node. A tube
 * in play is not on the stack, so Clear leaves it alone.
 */
using Engine.HierarchyParents;
using Game.Core.Field.Skins;
using Platform.Nodes;

namespace Game.Core.Field.Tubes;

public sealed class TubePool : ITubePool
{
    private readonly Stack<ITube> _stack = new();
    private readonly Node _rootParent;
    private readonly ITubeFactory _tubeFactory;
    private readonly ITubeDestroyer _tubeDestroyer;

    public TubePool(IParentsProvider parentsProvider, ITubeFactory tubeFactory, ITubeDestroyer tubeDestroyer)
    {
        _rootParent = parentsProvider.Get("TubesPool");
        _tubeFactory = tubeFactory;
        _tubeDestroyer = tubeDestroyer;
    }

    /// <summary>A pooled tube keeps the skin it was made with; re-dressing it is the reskinner's job.</summary>
    public ITube Get(ETubeSkin skin)
    {
        // The skin only matters when the stack is empty, since a popped tube is returned without
        // looking at it.
        var tube = _stack.Count == 0 ? _tubeFactory.Create(skin) : _stack.Pop();
        tube.SetActive(true);
        return tube;
    }

    /// <summary>
    /// Put a tube back once per Get: a second Put would push it again, and two later calls to Get
    /// would return the same tube.
    /// </summary>
    public void Put(ITube tube)
    {
        tube.SetActive(false);
        tube.Attach(_rootParent);
        _stack.Push(tube);
    }

    public void Clear()
    {
        foreach (var tube in _stack)
            _tubeDestroyer.Destroy(tube);
        _stack.Clear();
    }
}
