using Game.Common.UI;
using Game.Core.Field.Table;
using Game.Core.Gameplay.Timer;
using Platform.Ads;
using Platform.Services;

namespace Game.Core.Gameplay;

/// <summary>
/// The band the play window leaves to the table: below its top bar (and the advice line or the timer's
/// panel while they show) and above its booster row, with a little air to both, inside the safe area. A
/// callout on the play window that stays for the whole level (<see cref="ITableBandClaim"/>) narrows the band,
/// and so does the ad banner while it shows (the play window is laid out above it).
/// </summary>
public sealed class GameplayTableBand : ITableBand
{
    // Air between the table and the play window's rows, in the window's layout units.
    private const float Clearance = 16f;

    private readonly IScreen _screen;
    private readonly ICanvasProvider _canvases;
    private readonly GameplayWindowView _view;
    private readonly TimePanel _timePanel;
    private readonly IAdCover _adCover;
    private readonly TableBandReservations _reservations;

    public GameplayTableBand(IScreen screen, ICanvasProvider canvases, GameplayWindowView view, TimePanel timePanel, IAdCover adCover,
        TableBandReservations reservations)
    {
        _adCover = adCover;
        _reservations = reservations;
        _screen = screen;
        _canvases = canvases;
        _view = view;
        _timePanel = timePanel;
    }

    public TableBand Measure()
    {
        var size = _screen.Size;
        var banner = BannerInset.Height(_adCover, _screen);
        var scale = _canvases.Get(ECanvasSort.Windows).ScaleFor(size);
        if (!float.IsFinite(scale) || scale <= 0f) scale = 1f;
        // A short window scales the play screen down beyond the canvas's own scale.
        scale *= _view.Fitter.ScaleFor(new System.Numerics.Vector2(size.X, size.Y - banner) / scale);
        var top = GameplayWindowView.TopBarDepth;
        if (_view.Tooltip.Text.Length > 0) top = MathF.Max(top, GameplayWindowView.TooltipDepth);
        if (_timePanel.IsActive) top = MathF.Max(top, GameplayWindowView.TimePanelDepth);
        var bottom = GameplayWindowView.BoosterRowHeight;
        top = MathF.Max(top, _reservations.TopDepth(size.X / scale));
        var overlays = _view.ParentContent.Children;
        for (var i = 0; i < overlays.Count; i++)
        {
            if (!overlays[i].ActiveSelf || overlays[i].GetComponent<ITableBandClaim>() is not { } claim) continue;
            top = MathF.Max(top, claim.TopDepth);
            bottom = MathF.Max(bottom, claim.BottomHeight);
        }
        var safe = _screen.SafeArea;
        var aboveSafe = size.Y - (safe.Y + safe.Height);
        return new TableBand(
            aboveSafe + (top + Clearance) * scale,
            safe.Y + banner + (bottom + Clearance) * scale,
            scale);
    }
}
