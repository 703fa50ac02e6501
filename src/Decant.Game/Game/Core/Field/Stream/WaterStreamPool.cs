/*
 * Supplies the stream-specific steps to EffectPool: new streams come from the factory, while
 * attaching and destroying are passed on to the stream itself.
 */
using Engine.HierarchyParents;
using Game.Core.Field.Table;
using Platform.Nodes;

namespace Game.Core.Field.Stream;

/// <summary>Streams play under the table's tube holder and wait with the idle tubes, under "TubesPool".</summary>
public sealed class WaterStreamPool : EffectPool<IWaterStream>, IWaterStreamPool
{
    public const string HolderName = "TubesPool";

    private readonly IWaterStreamFactory _factory;
    private readonly ITable _table;

    public WaterStreamPool(IWaterStreamFactory factory, ITable table, IParentsProvider parentsProvider)
        : base(parentsProvider, HolderName)
    {
        _factory = factory;
        _table = table;
    }

    /// <summary>
    /// Read from the table on each access rather than kept from construction, so the pool follows
    /// whatever holder the table reports at that moment.
    /// </summary>
    protected override Node PlayParent => _table.BarrelsParent;
    protected override IWaterStream Create() => _factory.Create();
    protected override void Attach(IWaterStream item, Node parent) => item.Attach(parent);
    protected override void Destroy(IWaterStream item) => item.Destroy();
}
