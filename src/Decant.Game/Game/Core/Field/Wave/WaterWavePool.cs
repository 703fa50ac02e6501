using Engine.HierarchyParents;
using Game.Core.Field.Table;
using Platform.Nodes;

namespace Game.Core.Field.Wave;

public sealed class WaterWavePool : IWaterWavePool
{
    public const string HolderName = "WavePool";

    private readonly Stack<IWaterWave> _stack = new();
    private readonly IWaterWaveFactory _factory;
    private readonly ITable _table;
    private readonly Node _rootParent;

    public WaterWavePool(IWaterWaveFactory factory, ITable table, IParentsProvider parentsProvider)
    {
        _factory = factory;
        _table = table;
        _rootParent = parentsProvider.Get(HolderName);
        // Idle strips wait out of sight.
        _rootParent.SetActive(false);
    }

    public IWaterWave Get()
    {
        var wave = _stack.Count > 0 ? _stack.Pop() : _factory.Create();
        wave.Attach(_table.TilesParent);
        return wave;
    }

    public void Put(IWaterWave wave)
    {
        wave.Attach(_rootParent);
        _stack.Push(wave);
    }

    public void Clear()
    {
        foreach (var wave in _stack)
            wave.Destroy();
        _stack.Clear();
    }
}
