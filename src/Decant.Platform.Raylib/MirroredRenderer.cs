using System.Numerics;
using Platform.Rendering;

namespace Platform.Raylib;

/// <summary>
/// Sends every draw to two renderers: the one whose record a test reads, and a window that shows it. Text is
/// measured by the first alone, so layouts come out as they would without the window.
/// </summary>
internal sealed class MirroredRenderer(IRenderer primary, IRenderer mirror) : IRenderer
{
    public void BeginFrame(Color background)
    {
        primary.BeginFrame(background);
        mirror.BeginFrame(background);
    }

    public void DrawSprite(in SpriteDraw draw)
    {
        primary.DrawSprite(draw);
        mirror.DrawSprite(draw);
    }

    public void DrawText(in TextDraw draw)
    {
        primary.DrawText(draw);
        mirror.DrawText(draw);
    }

    public void DrawQuad(in QuadDraw draw)
    {
        primary.DrawQuad(draw);
        mirror.DrawQuad(draw);
    }

    public Vector2 MeasureText(FontAsset font, string text, float fontSize, float spacing) =>
        primary.MeasureText(font, text, fontSize, spacing);

    public void BeginClip(RectangleF windowRect)
    {
        primary.BeginClip(windowRect);
        mirror.BeginClip(windowRect);
    }

    public void EndClip()
    {
        primary.EndClip();
        mirror.EndClip();
    }

    public void EndFrame()
    {
        primary.EndFrame();
        mirror.EndFrame();
    }
}
