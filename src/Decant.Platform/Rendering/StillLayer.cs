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
/// </summary>
public sealed class StillLayer
{
    // Live draws are checked against every later layer draw; beyond this many the frame is simply drawn.
    private const int MaxLive = 64;
    // A layer that served fewer frames than this before it had to be painted again did not pay for its painting.
    private const int FramesToPay = 2;
    private const int LongestWait = 32;

    private readonly DrawList _layer = new();
    private readonly List<RectangleF> _layerBounds = new(1024);
    private readonly List<int> _live = new(MaxLive);
    private readonly List<RectangleF> _liveBounds = new(MaxLive);
    private readonly HashSet<int> _previous = new(1024);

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
    /// How to draw <paramref name="frame"/> in a window of the given size. <paramref name="previous"/> is the
    /// frame on screen, whose draws tell which of this frame's draws have stayed still; without it no new layer
    /// is made. Text is measured with <paramref name="measure"/>.
    /// </summary>
    public Plan PlanFor(DrawList frame, DrawList? previous, int width, int height, IRenderer measure)
    {
        if (_valid)
        {
            if (width == _width && height == _height && frame.Background == _layer.Background && Covers(frame, measure))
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
