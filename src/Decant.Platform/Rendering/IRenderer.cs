using System.Numerics;

namespace Platform.Rendering;

/// <summary>What a backend draws with. Coordinates are window pixels, top-left origin, y down.</summary>
public interface IRenderer
{
    void BeginFrame(Color background);
    void DrawSprite(in SpriteDraw draw);
    void DrawText(in TextDraw draw);

    /// <summary>A free-form textured quad. Backends that cannot draw one leave it out.</summary>
    void DrawQuad(in QuadDraw draw) { }

    /// <summary>Width and height of one line of text as <see cref="DrawText"/> would draw it.</summary>
    Vector2 MeasureText(FontAsset font, string text, float fontSize, float spacing);

    /// <summary>Limits drawing to a window rectangle until <see cref="EndClip"/> (masks, scroll views).</summary>
    void BeginClip(RectangleF windowRect);
    void EndClip();

    void EndFrame();
}
