/*
 * Places the given tubes in list order; TableAlignerController throws on a null or empty list.
 */
using Game.Core.Field.Tubes;

namespace Game.Core.Field.Table;

public interface ITableAligner
{
    void Align(IReadOnlyList<ITube> tubes);
}
