using Game.Common.UI;
using Game.Core.Field.Table;
using Game.Core.Gameplay.Timer;
using Platform.Services;

namespace Game.Core.Gameplay;

/// <summary>
/// The band the play window leaves to the table: below its top bar (and the advice line or the timer's
/// panel while they show) and above its booster row, with a little air to both, inside the safe area.
/// </summary>
public sealed class GameplayTableBand : ITableBand
{
    // Air between the table and the play window's rows, in the window's layout units.
    private const float Clearance = 16f;

    private readonly IScreen _screen;
    private readonly ICanvasProvider _canvases;
    private readonly GameplayWindowView _view;
    private readonly TimePanel _timePanel;

    public GameplayTableBand(IScreen screen, ICanvasProvider canvases, GameplayWindowView view, TimePanel timePanel)
    {
        _screen = screen;
        _canvases = canvases;
        _view = view;
        _timePanel = timePanel;
    }

    public TableBand Measure()
    {
        var size = _screen.Size;
        var scale = _canvases.Get(ECanvasSort.Windows).ScaleFor(size);
        if (!float.IsFinite(scale) || scale <= 0f) scale = 1f;
        var top = GameplayWindowView.TopBarDepth;
        if (_view.Tooltip.Text.Length > 0) top = MathF.Max(top, GameplayWindowView.TooltipDepth);
        if (_timePanel.IsActive) top = MathF.Max(top, GameplayWindowView.TimePanelDepth);
        var safe = _screen.SafeArea;
        var aboveSafe = size.Y - (safe.Y + safe.Height);
        return new TableBand(
            aboveSafe + (top + Clearance) * scale,
            safe.Y + (GameplayWindowView.BoosterRowHeight + Clearance) * scale,
            scale);
    }
}
