using Platform.Ui;

namespace Platform.Rendering.Drawing;

/// <summary>A raw image: its texture, or the part its UV rectangle picks, over the rectangle.</summary>
public sealed class RawImageDrawNode : DrawNode
{
    public static readonly RawImageDrawNode Instance = new();

    private RawImageDrawNode() { }

    public override void Draw(Graphic graphic, DrawContext context, float alpha)
    {
        var raw = (RawImage)graphic;
        var tint = Tint(raw.Color * StateTint(raw), alpha);
        if (tint.A <= 0f) return;
        var rect = raw.Node.Rect!;
        var texture = raw.Texture ?? context.OwnWhite.Texture;
        var uv = raw.UvRect;
        // The UV rectangle is measured from the bottom-left, textures are stored from the top.
        var source = new RectangleF(uv.X * texture.Width, (1f - uv.Y - uv.Height) * texture.Height,
            uv.Width * texture.Width, uv.Height * texture.Height);
        context.DrawPart(raw.Node, texture, source, rect.LocalMin, rect.LocalMin + rect.Size, tint);
    }
}
