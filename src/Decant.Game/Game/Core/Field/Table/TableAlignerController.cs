using System.Numerics;
using Game.Common.UI;
using Game.Core.Field.Tubes;
using Platform.Services;
using Platform.Ui;

namespace Game.Core.Field.Table;

/// <summary>
/// Lays the tubes out in one centred row, or from six tubes on in two rows with the upper one fuller, at the
/// scale the table canvas takes for their number: the phone layout. Given the window and the band the play
/// screen leaves between its top bar and its boosters, it keeps the phone layout in a portrait window where
/// that fits the band; a landscape window, or a portrait one the phone layout would overflow, gets the rows
/// and the scale that show the tubes largest inside the band, lifted pieces included.
/// </summary>
public sealed class TableAlignerController : ITableAligner, ITablePositionProvider
{
    private const int TwoRowsFrom = 6;

    // The play screen's layout width: on a phone-shaped window a table unit is this share of a button unit.
    private const float PhoneLayoutWidth = 1080f;

    // How much larger than on a phone, beside the buttons, a landscape window may show the tubes.
    private const float LandscapeGrowth = 2.5f;

    // Room left at the sides of a fitted table.
    private const float WidthShare = 0.94f;

    // The phone cells let a lifted ball graze the rounded foot of the glass above it by this much; tubes tall
    // enough for more get a fitted layout instead.
    private const float RowGraze = 8f;

    private readonly Dictionary<TubeId, Vector3> _dictionary = new();
    private readonly IScreen? _screen;
    private readonly ITableBand? _band;
    private readonly ICanvasProvider? _canvases;
    private readonly ITableCanvasConfigProvider? _configs;

    /// <param name="screen">The window; with the other three, the layout follows its shape.</param>
    /// <param name="band">What the play screen leaves to the table.</param>
    /// <param name="canvases">For the table canvas, whose scale a fitted layout sets.</param>
    /// <param name="configs">The phone layout's canvas settings by tube count.</param>
    public TableAlignerController(IScreen? screen = null, ITableBand? band = null, ICanvasProvider? canvases = null,
        ITableCanvasConfigProvider? configs = null)
    {
        _screen = screen;
        _band = band;
        _canvases = canvases;
        _configs = configs;
    }

    /// <summary>The window and band the last alignment was made for.</summary>
    public TableShape AlignedFor { get; private set; }

    /// <summary>Whether the last alignment was a fitted one rather than the phone layout.</summary>
    public bool IsFitted { get; private set; }

    /// <summary>False when the window or its band changed since the last alignment.</summary>
    public bool MatchesWindow => !FollowsWindow || Shape() == AlignedFor;

    private bool FollowsWindow => _screen != null && _band != null && _canvases != null && _configs != null;

    public void Align(IReadOnlyList<ITube> tubes) => Lay(tubes, keepLifts: false);

    /// <summary>Lays the running table out again for the window as it is now; a lifted tube stays lifted.</summary>
    public void Relayout(IReadOnlyList<ITube> tubes) => Lay(tubes, keepLifts: true);

    public Vector3 Get(TubeId id) => _dictionary[id];

    /// <summary>The tube's place, if the last alignment gave it one.</summary>
    public bool TryGet(TubeId id, out Vector3 place) => _dictionary.TryGetValue(id, out place);

    private void Lay(IReadOnlyList<ITube> tubes, bool keepLifts)
    {
        if (tubes == null || tubes.Count == 0)
            throw new ArgumentException("There are no tubes to align.", nameof(tubes));

        var n = tubes.Count;
        var rows = n >= TwoRowsFrom ? 2 : 1;
        var cols = rows == 2 ? (n + 1) / 2 : n;
        var pitch = tubes[0].GetSizeArea(cols).Y;
        var centre = 0f;
        IsFitted = false;
        if (FollowsWindow && Fit(tubes, ref rows, ref cols, ref pitch, ref centre)) IsFitted = true;

        if (!keepLifts) _dictionary.Clear();
        var cell = tubes[0].GetSizeArea(cols);
        var index = 0;
        for (var i = 0; i < rows && index < n; i++)
        {
            var k = Math.Min(n - index, cols);
            var x0 = -cell.X * (k - 1) * 0.5f;
            var y = centre + pitch * (rows - 1) * 0.5f - pitch * i;
            for (var j = 0; j < k; j++, index++)
            {
                var tube = tubes[index];
                var lift = keepLifts && _dictionary.TryGetValue(tube.Id, out var home) ? tube.Position - home : Vector3.Zero;
                Place(tube, new Vector2(x0 + cell.X * j, y));
                _dictionary[tube.Id] = tube.Position;
                if (lift != Vector3.Zero) tube.Position += lift;
            }
        }
    }

    /// <summary>
    /// Sets the table canvas for the window and chooses the layout: true with a fitted one written into the
    /// arguments, false for the phone layout.
    /// </summary>
    private bool Fit(IReadOnlyList<ITube> tubes, ref int rows, ref int cols, ref float pitch, ref float centre)
    {
        var shape = Shape();
        AlignedFor = shape;
        var screen = shape.Screen;
        var canvas = _canvases!.Get(ECanvasSort.Table);
        var phone = _configs!.Get(tubes.Count);
        canvas.SetConfigs(phone);
        if (screen.X <= 0 || screen.Y <= 0) return false;

        var (reach, depth, glass) = Extent(tubes);
        var band = shape.Band;
        var bandHeight = MathF.Max(1f, screen.Y - band.Top - band.Bottom);
        var rowsApart = rows == 1 || pitch - reach - glass >= -RowGraze;
        if (screen.Y >= screen.X && rowsApart && PhoneFits(canvas.ScaleFor(screen), screen, band, rows, pitch, reach, depth))
            return false;

        // Tubes are never larger beside the buttons than on a phone, but for a landscape window, whose band is
        // short and wide: there they grow as far as its height lets them, up to a few times the phone's size.
        var maxScale = band.UiScale * PhoneLayoutWidth / phone.ReferenceResolution.X;
        if (screen.X > screen.Y) maxScale *= LandscapeGrowth;
        var fit = TableFit.Best(tubes[0], tubes.Count, reach + depth, screen.X * WidthShare, bandHeight, maxScale);
        if (!(fit.Scale > 0f) || !float.IsFinite(fit.Scale)) return false;
        canvas.SetConfigs(new CanvasConfig
        {
            UiScaleMode = ScaleMode.ScaleWithScreenSize,
            ScreenMatchMode = ScreenMatchMode.Expand,
            ReferenceResolution = screen / fit.Scale,
        });
        rows = fit.Rows;
        cols = fit.Columns;
        pitch = reach + depth + TableFit.RowGap;
        // The canvas is centred on the window; the rows go to the middle of the band, and a tube's lifted
        // pieces reach further above its origin than its bottom lies below.
        var bandMiddle = band.Bottom + bandHeight * 0.5f;
        centre = (bandMiddle - screen.Y * 0.5f) / fit.Scale - (reach - depth) * 0.5f;
        return true;
    }

    private static bool PhoneFits(float scale, Vector2 screen, TableBand band, int rows, float pitch, float reach, float depth)
    {
        var half = pitch * (rows - 1) * 0.5f;
        var top = screen.Y * 0.5f + (half + reach) * scale;
        var bottom = screen.Y * 0.5f - (half + depth) * scale;
        return top <= screen.Y - band.Top && bottom >= band.Bottom;
    }

    /// <summary>How far the table's tubes reach above their origin while lifted, below it, and half their glass.</summary>
    private static (float Reach, float Depth, float Glass) Extent(IReadOnlyList<ITube> tubes)
    {
        float reach = 0f, depth = 0f, glass = 0f;
        for (var i = 0; i < tubes.Count; i++)
        {
            if (tubes[i].Rect.GetComponent<TubeView>() is not { } view) continue;
            reach = MathF.Max(reach, view.LiftedReach);
            depth = MathF.Max(depth, view.DrawnHalfHeight);
            glass = MathF.Max(glass, view.BodySize.Y * 0.5f);
        }
        return (reach, depth, glass);
    }

    private TableShape Shape() => new(_screen!.Size, _band!.Measure());

    private static void Place(ITube tube, Vector2 position)
    {
        var rect = tube.Rect.Rect;
        if (rect != null)
            rect.AnchoredPosition = position;
        else
            tube.Position = new Vector3(position, tube.Position.Z);
    }
}
