namespace Platform.Rendering;

/// <summary>
/// Decides which draws of a frame can come from a picture kept from earlier frames. While a ball flies, almost
/// everything on screen (the backdrop, the tubes with their glow, the other balls, the buttons) is drawn exactly
/// as the frame before; those draws are painted once into the still layer, and a frame then copies that picture
/// and draws only the rest, its live draws, over it.
/// <para>
/// The layer is the draws it was painted from, kept as they were, so it is never stale: it is used for a frame
/// only when every one of its draws comes again, in the same order, and no draw of the layer would be painted
/// over a live draw that comes before it (the copy puts the whole layer under every live draw). Anything that
/// changes a still draw (another skin or theme, a resize, a new level) fails that test and the layer is painted
/// again from the frame, keeping the draws that were also in the previous frame.
/// </para>
/// <para>
/// A frame over the same layer as the frame before differs from it only where the live draws of either lie:
/// <see cref="Damage"/> names those rectangles, so a window whose back buffer still holds the frame before need only
/// copy the layer and draw the live draws there.
/// </para>
/// </summary>
public sealed class StillLayer
{
    // Live draws are checked against every later layer draw; beyond this many the frame is simply drawn.
    private const int MaxLive = 64;
    // A layer that served fewer frames than this before it had to be painted again did not pay for its painting.
    private const int FramesToPay = 2;
    private const int LongestWait = 32;
    // A layer painted while many things moved keeps them live after they came to rest (the balls of a table that
    // rained in): once several live draws have stayed as they were for a second, it is painted again and takes them in.
    private const int RefreshAfter = 60;
    private const int RestingToRefresh = 2;

    private readonly DrawList _layer = new();
    private readonly List<RectangleF> _layerBounds = new(1024);
    private readonly List<int> _live = new(MaxLive);
    private readonly List<RectangleF> _liveBounds = new(MaxLive);
    private readonly HashSet<int> _previous = new(1024);
    private readonly List<RectangleF> _previousLiveBounds = new(MaxLive);
    private readonly List<PixelRect> _damage = new(2 * MaxLive);
    private bool _previousOverLayer;
    private HashSet<int> _liveHashes = new(MaxLive);
    private HashSet<int> _previousLiveHashes = new(MaxLive);
    private int _restingFrames;

    private int _width, _height;
    private bool _valid;
    private int _framesServed;
    private int _wait, _waitLeft;

    public enum Plan
    {
        /// <summary>Draw the whole frame; there is no layer for it.</summary>
        Direct,

        /// <summary>Copy the layer as it is, then draw <see cref="Live"/>.</summary>
        Reuse,

        /// <summary>Paint <see cref="Layer"/> anew, copy it, then draw <see cref="Live"/>.</summary>
        Repaint,
    }

    /// <summary>The draws the layer is painted from, in drawing order, each under its own clip.</summary>
    public DrawList Layer => _layer;

    /// <summary>The frame's draws, by index, that are drawn over the layer, in drawing order (after a plan that uses the layer).</summary>
    public List<int> Live => _live;

    /// <summary>How many times the layer was painted.</summary>
    public int Paints { get; private set; }

    /// <summary>
    /// After a <see cref="Plan.Reuse"/> that follows a frame drawn over the same layer: the rectangles of the window,
    /// in whole pixels, where this frame can differ from that one (where the live draws of either lie, with a pixel's
    /// margin), merged where they meet. Empty when nothing is known (the first frame over a layer) or when they would
    /// cover most of the window anyway; the whole layer is then copied.
    /// </summary>
    public List<PixelRect> Damage => _damage;

    /// <summary>
    /// How to draw <paramref name="frame"/> in a window of the given size. <paramref name="previous"/> is the
    /// frame on screen, whose draws tell which of this frame's draws have stayed still; without it no new layer
    /// is made. Text is measured with <paramref name="measure"/>.
    /// </summary>
    public Plan PlanFor(DrawList frame, DrawList? previous, int width, int height, IRenderer measure)
    {
        var plan = Choose(frame, previous, width, height, measure);
        _damage.Clear();
        if (plan == Plan.Reuse && _previousOverLayer) FindDamage(width, height);
        _previousOverLayer = plan != Plan.Direct;
        _previousLiveBounds.Clear();
        if (_previousOverLayer) _previousLiveBounds.AddRange(_liveBounds);
        return plan;
    }

    private Plan Choose(DrawList frame, DrawList? previous, int width, int height, IRenderer measure)
    {
        if (_valid)
        {
            if (width == _width && height == _height && frame.Background == _layer.Background && Covers(frame, measure)
                && !LiveAtRest(frame))
            {
                _framesServed++;
                return Plan.Reuse;
            }
            // While everything moves at once (a table dealt ball by ball), a layer would be painted every frame:
            // wait longer and longer before the next one.
            _wait = _framesServed < FramesToPay ? Math.Clamp(_wait * 2, 1, LongestWait) : 0;
            _waitLeft = _wait;
            _valid = false;
        }
        if (_waitLeft > 0)
        {
            _waitLeft--;
            return Plan.Direct;
        }
        if (previous == null || !Paint(frame, previous, width, height, measure)) return Plan.Direct;
        _valid = true;
        _framesServed = 0;
        Paints++;
        return Plan.Repaint;
    }

    /// <summary>Whether several live draws have come again unchanged frame after frame for a second.</summary>
    private bool LiveAtRest(DrawList frame)
    {
        _liveHashes.Clear();
        var resting = 0;
        foreach (var i in _live)
        {
            var hash = frame.HashOf(i);
            _liveHashes.Add(hash);
            if (_previousLiveHashes.Contains(hash)) resting++;
        }
        // The two sets change places, so a frame copies (and allocates) nothing.
        (_previousLiveHashes, _liveHashes) = (_liveHashes, _previousLiveHashes);
        _restingFrames = resting >= RestingToRefresh ? _restingFrames + 1 : 0;
        if (_restingFrames < RefreshAfter) return false;
        _restingFrames = 0;
        return true;
    }

    /// <summary>The live draws' rectangles of this frame and of the one before, grown to whole pixels and merged.</summary>
    private void FindDamage(int width, int height)
    {
        foreach (var bounds in _liveBounds) AddDamage(bounds, width, height);
        foreach (var bounds in _previousLiveBounds) AddDamage(bounds, width, height);
        // Rectangles that meet become their union, until none meet: a pixel is then drawn once.
        for (var merged = true; merged;)
        {
            merged = false;
            for (var i = 0; i < _damage.Count && !merged; i++)
                for (var j = i + 1; j < _damage.Count; j++)
                {
                    if (!_damage[i].Meets(_damage[j])) continue;
                    _damage[i] = _damage[i].Union(_damage[j]);
                    _damage.RemoveAt(j);
                    merged = true;
                    break;
                }
        }
        long area = 0;
        foreach (var rect in _damage) area += (long)rect.Width * rect.Height;
        // Copying rectangle by rectangle pays only while they leave most of the window alone.
        if (area > width * (long)height / 2) _damage.Clear();
    }

    private void AddDamage(RectangleF bounds, int width, int height)
    {
        // A pixel's margin: a draw's edge pixels are shaded by whichever side their centre falls on.
        var x0 = Math.Max(0, (int)MathF.Floor(bounds.X) - 1);
        var y0 = Math.Max(0, (int)MathF.Floor(bounds.Y) - 1);
        var x1 = Math.Min(width, (int)MathF.Ceiling(bounds.X + bounds.Width) + 1);
        var y1 = Math.Min(height, (int)MathF.Ceiling(bounds.Y + bounds.Height) + 1);
        if (x1 > x0 && y1 > y0) _damage.Add(new PixelRect(x0, y0, x1 - x0, y1 - y0));
    }

    /// <summary>A frame went by that showed nothing new and was not drawn: the wait for the next layer counts it too.</summary>
    public void FrameKept()
    {
        if (_waitLeft > 0) _waitLeft--;
    }

    /// <summary>Whether the layer's draws all come again in this frame, in order and under none of its live draws.</summary>
    private bool Covers(DrawList frame, IRenderer measure)
    {
        _live.Clear();
        _liveBounds.Clear();
        var next = 0;
        for (var i = 0; i < frame.Count; i++)
        {
            if (next < _layer.Count && frame.SameDraw(i, _layer, next))
            {
                if (OverlapsLive(_layerBounds[next])) return false;
                next++;
                continue;
            }
            if (_live.Count == MaxLive) return false;
            _live.Add(i);
            _liveBounds.Add(frame.BoundsOf(i, measure));
        }
        return next == _layer.Count;
    }

    /// <summary>
    /// Makes the layer from the frame's draws that were in the previous frame too and lie under no live draw
    /// before them; false when that would not save at least half a window of painting per frame.
    /// </summary>
    private bool Paint(DrawList frame, DrawList previous, int width, int height, IRenderer measure)
    {
        _previous.Clear();
        for (var i = 0; i < previous.Count; i++) _previous.Add(previous.HashOf(i));
        _layer.Clear(frame.Background);
        _layerBounds.Clear();
        _live.Clear();
        _liveBounds.Clear();
        var window = new RectangleF(0, 0, width, height);
        var stillArea = 0f;
        for (var i = 0; i < frame.Count; i++)
        {
            var bounds = frame.BoundsOf(i, measure);
            if (_previous.Contains(frame.HashOf(i)) && !OverlapsLive(bounds))
            {
                _layer.CopyFrom(frame, i);
                _layerBounds.Add(bounds);
                stillArea += Area(DrawList.Intersect(bounds, window));
                continue;
            }
            if (_live.Count == MaxLive) return false;
            _live.Add(i);
            _liveBounds.Add(bounds);
        }
        _width = width;
        _height = height;
        // Copying the layer costs a window of painting itself.
        return stillArea >= 1.5f * width * height;
    }

    private bool OverlapsLive(RectangleF bounds)
    {
        for (var i = 0; i < _liveBounds.Count; i++)
            if (Touch(_liveBounds[i], bounds)) return true;
        return false;
    }

    // Rectangles that only meet at an edge count as touching: the pixel on that edge may go to either.
    private static bool Touch(RectangleF a, RectangleF b) =>
        a.Width > 0 && a.Height > 0 && b.Width > 0 && b.Height > 0
        && a.X <= b.X + b.Width && b.X <= a.X + a.Width && a.Y <= b.Y + b.Height && b.Y <= a.Y + a.Height;

    private static float Area(RectangleF r) => r.Width * r.Height;
}
