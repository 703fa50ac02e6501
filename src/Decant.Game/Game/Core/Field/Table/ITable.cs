using System.Numerics;
using Game.Core.Field.Tubes;
using Platform.Nodes;

namespace Game.Core.Field.Table;

/// <summary>The tubes of the running level, in table order.</summary>
public interface ITable
{
    IReadOnlyList<ITube> Container { get; }
    Node TopParent { get; }
    Node TilesParent { get; }
    Node BarrelsParent { get; }
    Vector3 Scale { get; }
    void SetTubes(ITube[] tubes);
    void Add(ITube tube);
    void Clear();
}
