/*
 * Fills in the wave-specific parts of the shared effect pool: how a strip is made, attached and
 * destroyed, and where it plays. The base class gets the name of the waiting holder through its
 * constructor and does the pooling itself.
 */
using Engine.HierarchyParents;
using Game.Core.Field.Table;
using Platform.Nodes;

namespace Game.Core.Field.Wave;

/// <summary>Waves play under the table's tile holder and wait under "WavePool".</summary>
public sealed class WaterWavePool : EffectPool<IWaterWave>, IWaterWavePool
{
    public const string HolderName = "WavePool";

    private readonly IWaterWaveFactory _factory;
    private readonly ITable _table;

    public WaterWavePool(IWaterWaveFactory factory, ITable table, IParentsProvider parentsProvider)
        : base(parentsProvider, HolderName)
    {
        _factory = factory;
        _table = table;
    }

    /// <summary>
    /// Asked from the table on each access, not stored at construction.
    /// </summary>
    protected override Node PlayParent => _table.TilesParent;
    protected override IWaterWave Create() => _factory.Create();
    protected override void Attach(IWaterWave item, Node parent) => item.Attach(parent);
    protected override void Destroy(IWaterWave item) => item.Destroy();
}
