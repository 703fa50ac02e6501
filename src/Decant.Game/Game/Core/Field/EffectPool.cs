using Engine.HierarchyParents;
using Platform.Nodes;

namespace Game.Core.Field;

/// <summary>
/// A stack of idle effect objects of one kind (waves, streams), growing on demand: <see cref="Get"/> takes the
/// top one or makes one and puts it where the effect plays, <see cref="Put"/> parks it out of sight under the
/// pool's own holder, <see cref="Clear"/> destroys what is parked.
/// </summary>
public abstract class EffectPool<T> where T : class
{
    private readonly Stack<T> _stack = new();
    private readonly Node _rootParent;

    protected EffectPool(IParentsProvider parentsProvider, string holderName)
    {
        _rootParent = parentsProvider.Get(holderName);
        // Nothing idle is drawn; whatever else rests under the holder is hidden one by one anyway.
        _rootParent.SetActive(false);
    }

    public T Get()
    {
        var item = _stack.Count > 0 ? _stack.Pop() : Create();
        Attach(item, PlayParent);
        return item;
    }

    public void Put(T item)
    {
        Attach(item, _rootParent);
        _stack.Push(item);
    }

    public void Clear()
    {
        foreach (var item in _stack)
            Destroy(item);
        _stack.Clear();
    }

    /// <summary>Where a taken object goes.</summary>
    protected abstract Node PlayParent { get; }

    protected abstract T Create();
    protected abstract void Attach(T item, Node parent);
    protected abstract void Destroy(T item);
}
