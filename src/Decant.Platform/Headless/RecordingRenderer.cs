using System.Numerics;
using Platform.Rendering;

namespace Platform.Headless;

/// <summary>
/// Keeps the draws of the last frame in reused lists for tests to read, and plans each new frame's still layer
/// as the window's renderer does, so tests can see when that layer is painted and what is drawn over it.
/// </summary>
public sealed class RecordingRenderer : IRenderer
{
    /// <summary>Width of one character as a share of the font size (monospaced stand-in for measuring).</summary>
    public const float CharacterWidth = 0.5f;

    public Color Background { get; private set; }
    public List<SpriteDraw> Sprites { get; } = new(512);
    public List<TextDraw> Texts { get; } = new(256);
    public List<QuadDraw> Quads { get; } = new(64);
    public int FramesDrawn { get; private set; }
    public bool InFrame { get; private set; }

    /// <summary>The window the frames are planned for, in pixels.</summary>
    public (int Width, int Height) WindowSize { get; set; } = (540, 960);

    /// <summary>The still layer as the window's renderer would keep it for these frames.</summary>
    public StillLayer Still { get; } = new();

    /// <summary>How the last frame that showed something new would have been drawn; null for a frame that showed nothing new.</summary>
    public StillLayer.Plan? LastPlan { get; private set; }

    private DrawList _frame = new();
    private DrawList _shown = new();
    private bool _hasShown;
    private (int Width, int Height) _shownSize;

    /// <summary>Draws of the last frame: sprites, lines of text and quads.</summary>
    public int DrawCalls => Sprites.Count + Texts.Count + Quads.Count;

    /// <summary>
    /// How often the last frame moved to another texture, in drawing order (a font's letters count as its
    /// texture): the batches a graphics library would have to break.
    /// </summary>
    public int TextureSwitches { get; private set; }

    private object? _texture;

    public void BeginFrame(Color background)
    {
        Background = background;
        Sprites.Clear();
        Texts.Clear();
        Quads.Clear();
        TextureSwitches = 0;
        _texture = null;
        _frame.Clear(background.WithAlpha(1f));
        InFrame = true;
    }

    public void DrawSprite(in SpriteDraw draw)
    {
        Sprites.Add(draw);
        _frame.Add(draw);
        Bind(draw.Texture);
    }

    public void DrawText(in TextDraw draw)
    {
        Texts.Add(draw);
        _frame.Add(draw);
        Bind(draw.Font);
    }

    public void DrawQuad(in QuadDraw draw)
    {
        Quads.Add(draw);
        _frame.Add(draw);
        Bind(draw.Texture);
    }

    private void Bind(object texture)
    {
        if (ReferenceEquals(texture, _texture)) return;
        if (_texture != null) TextureSwitches++;
        _texture = texture;
    }

    public Vector2 MeasureText(FontAsset font, string text, float fontSize, float spacing) =>
        new(text.Length == 0 ? 0 : text.Length * fontSize * CharacterWidth + (text.Length - 1) * spacing, fontSize);

    public void BeginClip(RectangleF windowRect) => _frame.BeginClip(windowRect);

    public void EndClip() => _frame.EndClip();

    public void EndFrame()
    {
        InFrame = false;
        FramesDrawn++;
        if (_hasShown && WindowSize == _shownSize && _frame.SameAs(_shown))
        {
            Still.FrameKept();
            LastPlan = null;
            return;
        }
        LastPlan = Still.PlanFor(_frame, _hasShown ? _shown : null, WindowSize.Width, WindowSize.Height, this);
        (_frame, _shown) = (_shown, _frame);
        _shownSize = WindowSize;
        _hasShown = true;
    }

    /// <summary>The first text draw showing exactly <paramref name="text"/>, or null.</summary>
    public TextDraw? FindText(string text)
    {
        foreach (var t in Texts)
            if (t.Text == text) return t;
        return null;
    }
}
