/*
 * Holds the table's tubes in order and keeps the canvas and the tubes' places in step with their
 * number. SetTubes and Add change the list and then run Refresh, which picks a canvas
 * configuration and aligns the tubes. Clear hands pieces and tubes back to their pools and does
 * not refresh.
 */
using System.Numerics;
using Game.Common.UI;
using Game.Core.Field.Tiles;
using Game.Core.Field.Tubes;
using Platform.Nodes;

namespace Game.Core.Field.Table;

public sealed class TableController : ITable
{
    private readonly List<ITube> _tubes = new();
    private readonly TableView _view;
    private readonly ICanvas _canvas;
    private readonly ITilePool _tilePool;
    private readonly ITubePool _tubePool;
    private readonly ITableCanvasConfigProvider _tableCanvasConfigProvider;
    private readonly ITableAligner _tableAligner;

    public TableController(TableView view, ICanvasProvider canvasProvider, ITilePool tilePool, ITubePool tubePool,
        ITableCanvasConfigProvider tableCanvasConfigProvider, ITableAligner tableAligner)
    {
        _view = view;
        _canvas = canvasProvider.Get(ECanvasSort.Table);
        _view.Attach(_canvas.Parent);
        _tilePool = tilePool;
        _tubePool = tubePool;
        _tableCanvasConfigProvider = tableCanvasConfigProvider;
        _tableAligner = tableAligner;
    }

    public IReadOnlyList<ITube> Container => _tubes;
    public Node TopParent => _view.TopParent;
    public Node TilesParent => _view.TilesParent;
    public Node BarrelsParent => _view.BarrelsParent;
    public Vector3 Scale => _canvas.Scale;

    /// <summary>
    /// Only forgets the earlier tubes; giving them and their pieces back to the pools is the work
    /// of Clear.
    /// </summary>
    public void SetTubes(ITube[] tubes)
    {
        _tubes.Clear();
        _tubes.AddRange(tubes);
        Refresh();
    }

    public void Add(ITube tube)
    {
        _tubes.Add(tube);
        Refresh();
    }

    public void Clear()
    {
        foreach (var tube in _tubes)
        {
            // The container enumerates top first, which is the order the pieces go back.
            foreach (var tile in tube.Container)
                _tilePool.Put(tile);
            // Emptied before the tube is pooled, so it holds no pieces that the tile pool may hand
            // out again.
            tube.Container.Clear();
            _tubePool.Put(tube);
        }
        _tubes.Clear();
    }

    private void Refresh()
    {
        // The first entry whose MaxBarrels reaches the count wins: with entries for 6 and 12,
        // seven tubes take the second. A count above the last entry throws.
        _canvas.SetConfigs(_tableCanvasConfigProvider.Get(_tubes.Count));
        _tableAligner.Align(_tubes);
    }
}
