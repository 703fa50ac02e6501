using Engine.HierarchyParents;
using Game.Core.Field.Table;
using Platform.Nodes;

namespace Game.Core.Field.Stream;

public sealed class WaterStreamPool : IWaterStreamPool
{
    /// <summary>Idle streams wait with the idle tubes.</summary>
    public const string HolderName = "TubesPool";

    private readonly Stack<IWaterStream> _stack = new();
    private readonly IWaterStreamFactory _factory;
    private readonly ITable _table;
    private readonly Node _rootParent;

    public WaterStreamPool(IWaterStreamFactory factory, ITable table, IParentsProvider parentsProvider)
    {
        _factory = factory;
        _table = table;
        _rootParent = parentsProvider.Get(HolderName);
        // Nothing idle is drawn; the tubes resting there are hidden one by one anyway.
        _rootParent.SetActive(false);
    }

    public IWaterStream Get()
    {
        var stream = _stack.Count > 0 ? _stack.Pop() : _factory.Create();
        stream.Attach(_table.BarrelsParent);
        return stream;
    }

    public void Put(IWaterStream stream)
    {
        stream.Attach(_rootParent);
        _stack.Push(stream);
    }

    public void Clear()
    {
        foreach (var stream in _stack)
            stream.Destroy();
        _stack.Clear();
    }
}
