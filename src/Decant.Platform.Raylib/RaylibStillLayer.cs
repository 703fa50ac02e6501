using Platform.Rendering;

namespace Platform.Raylib;

/// <summary>
/// The still layer in the window: <see cref="StillLayer"/> decides which draws of a frame can come from a picture
/// kept from earlier frames, this class paints that picture off screen and puts it under the frame's live draws.
/// Where the graphics library cannot make an off-screen picture, every frame is drawn whole.
/// </summary>
internal sealed class RaylibStillLayer : IDisposable
{
    private readonly StillLayer _still = new();
    private readonly List<PixelRect> _whole = [default];
    private bool _usable = true;

    /// <summary>The off-screen picture; the drawer needs to know while it is being painted.</summary>
    public LayerPicture Picture { get; } = new();

    /// <summary>How many times the layer was painted.</summary>
    public int Paints => _still.Paints;

    /// <summary>
    /// How to draw <paramref name="frame"/>; a layer that needs painting is painted before this returns, before the
    /// window's drawing begins. <paramref name="previous"/> is the frame on screen, or null.
    /// </summary>
    public StillLayer.Plan PlanFor(DrawList frame, DrawList? previous, (int Width, int Height) size, IRenderer measure, RaylibDrawer drawer)
    {
        var plan = _usable ? _still.PlanFor(frame, previous, size.Width, size.Height, measure) : StillLayer.Plan.Direct;
        if (plan == StillLayer.Plan.Repaint && !Paint(size, drawer))
        {
            // Without an off-screen picture every frame is drawn whole, as it always could be.
            _usable = false;
            plan = StillLayer.Plan.Direct;
        }
        return plan;
    }

    /// <summary>A frame showed nothing new and was not drawn.</summary>
    public void FrameKept() => _still.FrameKept();

    /// <summary>
    /// Copies the layer onto the back buffer and draws the frame's live draws over it. With
    /// <paramref name="onlyChanged"/> (the back buffer holds the frame before), only where it changed: the layer's
    /// part in each damaged rectangle, and the live draws cut to it. False when the whole window was drawn.
    /// </summary>
    public bool DrawOver(DrawList frame, (int Width, int Height) size, RaylibDrawer drawer, bool onlyChanged)
    {
        var live = _still.Live;
        var damage = _still.Damage;
        if (!onlyChanged || damage.Count == 0)
        {
            _whole[0] = new PixelRect(0, 0, size.Width, size.Height);
            Picture.DrawToScreen(size.Width, size.Height, _whole);
            RaylibDrawer.BeginBlending();
            for (var i = 0; i < live.Count; i++) drawer.Draw(frame, live[i]);
            drawer.EndBlending();
            return false;
        }
        Picture.DrawToScreen(size.Width, size.Height, damage);
        foreach (var part in damage)
        {
            RaylibDrawer.BeginBlending();
            drawer.Within = part;
            for (var i = 0; i < live.Count; i++) drawer.Draw(frame, live[i]);
            drawer.EndBlending();
            drawer.Within = null;
        }
        DamagedFrames++;
        return true;
    }

    /// <summary>Frames drawn only where they changed.</summary>
    public long DamagedFrames { get; private set; }

    private bool Paint((int Width, int Height) size, RaylibDrawer drawer)
    {
        var layer = _still.Layer;
        if (!Picture.BeginPaint(size.Width, size.Height)) return false;
        Raylib_cs.Raylib.ClearBackground(RaylibDrawer.ToNative(layer.Background));
        drawer.DrawAll(layer);
        Picture.EndPaint();
        return true;
    }

    public void Dispose() => Picture.Dispose();
}
