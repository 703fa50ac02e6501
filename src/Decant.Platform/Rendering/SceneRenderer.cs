using System.Numerics;
using Platform.Nodes;
using Platform.Scenes;
using Platform.Ui;

namespace Platform.Rendering;

/// <summary>
/// Draws the world: the camera colour, then every layer (graphics outside canvases first, then the
/// canvases by sort order and hierarchy order), each subtree in hierarchy order with the product of its
/// canvas group alphas, then an open dropdown list above everything. World space is y-up window pixels;
/// the renderer is y-down.
/// </summary>
public sealed class SceneRenderer
{
    private readonly CanvasLayers _layers = new();
    private readonly Sprite _ownWhite = new("white", new Texture("white", 1, 1, [255, 255, 255, 255]));
    private readonly MaskStack _masks = new();
    private readonly ConvexClip _clip = new();
    private IRenderer _renderer = null!;
    private float _screenHeight;
    private MaskShape? _mask;

    /// <summary>
    /// What plain rectangles (an image without a sprite, the caret) are drawn with: set it to a white sprite on
    /// the sprite sheet, so they need no texture of their own.
    /// </summary>
    public Sprite? WhiteSprite { get; set; }

    private Sprite White => WhiteSprite ?? _ownWhite;

    /// <summary>The font of labels that name none.</summary>
    public FontAsset? DefaultFont { get; set; }

    /// <summary>Letter spacing used for a font size, the same for measuring and drawing.</summary>
    public static float LetterSpacing(float fontSize) => fontSize / 20f;

    public void Draw(World world, IRenderer renderer, Vector2 screen, Dropdown? openDropdown = null,
        InputField? focusedField = null, float time = 0f)
    {
        _renderer = renderer;
        _screenHeight = screen.Y;
        // The caret blinks twice a second in the label of the field being typed into.
        _caretLabel = focusedField is { IsFocused: true } && time % 1f < 0.5f ? focusedField.TextLabel : null;
        renderer.BeginFrame(world.Camera.BackgroundColor);
        try
        {
            _layers.Collect(world);
            var layers = _layers.Layers;
            for (var i = 0; i < layers.Count; i++)
            {
                var layer = layers[i];
                DrawNode(layer.Root, layer.Root, layer.Alpha);
            }
            if (openDropdown is { IsExpanded: true } && openDropdown.IsActiveAndEnabled)
                DrawDropdownList(openDropdown);
        }
        finally
        {
            // The frame is presented (and paced) whatever failed to draw.
            renderer.EndFrame();
        }
    }

    private void DrawNode(Node node, Node layerRoot, float alpha)
    {
        if (!node.ActiveSelf) return;
        if (node != layerRoot && CanvasLayers.CanvasOf(node) != null) return;
        var group = CanvasLayers.GroupOf(node);
        if (group != null) alpha *= group.Alpha;
        if (alpha <= 0f) return;
        var components = node.ComponentList;
        var mask = MaskImageOf(components);
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Image { Enabled: true } image:
                    if (image != mask.Image || mask.Show) DrawImage(image, alpha);
                    break;
                case RawImage { Enabled: true } raw: DrawRawImage(raw, alpha); break;
                case Label { Enabled: true } label: DrawLabel(label, alpha); break;
            }
        }
        var children = node.ChildList;
        if (children.Count == 0) return;
        var outer = _mask;
        if (mask.Image != null) _mask = _masks.Push(mask.Image, this);
        for (var i = 0; i < children.Count; i++)
            DrawNode(children[i], layerRoot, alpha);
        if (mask.Image == null) return;
        _masks.Pop();
        _mask = outer;
    }

    /// <summary>The image an enabled mask on this node clips its children to, and whether it is drawn itself.</summary>
    private static (Image? Image, bool Show) MaskImageOf(List<Component> components)
    {
        Mask? mask = null;
        Image? image = null;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Mask { Enabled: true } m: mask = m; break;
                case Image { Enabled: true } img when image == null: image = img; break;
            }
        }
        return mask == null || image == null ? (null, true) : (image, mask.ShowMaskGraphic);
    }

    private Vector2 ToWindow(Vector3 world) => new(world.X, _screenHeight - world.Y);

    // ---- images -----------------------------------------------------------------------------

    private void DrawImage(Image image, float alpha)
    {
        var rect = image.Node.Rect!;
        var tint = Tint(image.Color * StateTint(image), alpha);
        if (tint.A <= 0f) return;
        var sprite = image.Sprite;
        var texture = sprite?.Texture ?? White.Texture;
        var region = sprite?.Region ?? White.Region;
        var min = rect.LocalMin;
        var max = min + rect.Size;
        if (image.Type == ImageType.Sliced && sprite != null && sprite.Border != Vector4.Zero)
        {
            DrawSliced(image.Node, sprite, min, max, tint);
            return;
        }
        if (image.PreserveAspect && region.Width > 0 && region.Height > 0)
            FitAspect(region.Width / region.Height, ref min, ref max);
        var fill = Math.Clamp(image.FillAmount, 0f, 1f);
        switch (image.FillMethod)
        {
            case FillMethod.Horizontal:
                if (fill <= 0f) return;
                DrawPart(image.Node, texture, region with { Width = region.Width * fill },
                    min, new Vector2(min.X + (max.X - min.X) * fill, max.Y), tint);
                return;
            case FillMethod.Vertical:
                if (fill <= 0f) return;
                var cut = region.Height * (1f - fill);
                DrawPart(image.Node, texture, new RectangleF(region.X, region.Y + cut, region.Width, region.Height - cut),
                    min, new Vector2(max.X, min.Y + (max.Y - min.Y) * fill), tint);
                return;
            case FillMethod.Radial360:
                if (fill <= 0f) return;
                if (fill < 1f)
                {
                    DrawRadial(image.Node, texture, region, min, max, fill, tint);
                    return;
                }
                break;
        }
        DrawPart(image.Node, texture, region, min, max, tint);
    }

    /// <summary>Shrinks [min, max] about its centre to the given width-to-height ratio.</summary>
    private static void FitAspect(float aspect, ref Vector2 min, ref Vector2 max)
    {
        var size = max - min;
        if (size.X <= 0 || size.Y <= 0) return;
        var centre = (min + max) / 2;
        var fitted = size.X / size.Y > aspect ? new Vector2(size.Y * aspect, size.Y) : new Vector2(size.X, size.X / aspect);
        min = centre - fitted / 2;
        max = centre + fitted / 2;
    }

    /// <summary>
    /// The pressed or disabled tint of the control this graphic shows: the control's target graphic, or,
    /// without one, the first image on the control's own node.
    /// </summary>
    private static Color StateTint(Graphic graphic)
    {
        if (graphic.TintSource is { } source) return source.Enabled ? source.StateTint : Color.White;
        var components = graphic.Node.ComponentList;
        Selectable? control = null;
        Graphic? first = null;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Selectable { Enabled: true, TargetGraphic: null } s when control == null: control = s; break;
                case Image or RawImage when first == null: first = (Graphic)components[i]; break;
            }
        }
        return control != null && first == graphic ? control.StateTint : Color.White;
    }

    private void DrawRawImage(RawImage raw, float alpha)
    {
        var tint = Tint(raw.Color * StateTint(raw), alpha);
        if (tint.A <= 0f) return;
        var rect = raw.Node.Rect!;
        var texture = raw.Texture ?? _ownWhite.Texture;
        var uv = raw.UvRect;
        // The UV rectangle is measured from the bottom-left, textures are stored from the top.
        var source = new RectangleF(uv.X * texture.Width, (1f - uv.Y - uv.Height) * texture.Height,
            uv.Width * texture.Width, uv.Height * texture.Height);
        DrawPart(raw.Node, texture, source, rect.LocalMin, rect.LocalMin + rect.Size, tint);
    }

    private void DrawSliced(Node node, Sprite sprite, Vector2 min, Vector2 max, Color tint, MaskShape? shape = null)
    {
        var r = sprite.Region;
        var b = sprite.Border; // left, bottom, right, top in texture pixels
        var ppu = sprite.PixelsPerUnit <= 0 ? 1f : sprite.PixelsPerUnit;
        var size = max - min;
        float left = b.X / ppu, bottom = b.Y / ppu, right = b.Z / ppu, top = b.W / ppu;
        // Borders larger than the rectangle shrink so the corners still meet, by one factor for both
        // axes: a rounded corner stays round (a pill keeps its half-circle ends at any height).
        var sx = left + right > size.X && left + right > 0 ? size.X / (left + right) : 1f;
        var sy = bottom + top > size.Y && bottom + top > 0 ? size.Y / (bottom + top) : 1f;
        var k = MathF.Min(sx, sy);
        left *= k; right *= k; bottom *= k; top *= k;

        Span<float> xs = [min.X, min.X + left, max.X - right, max.X];
        Span<float> ys = [min.Y, min.Y + bottom, max.Y - top, max.Y];
        Span<float> us = [r.X, r.X + b.X, r.X + r.Width - b.Z, r.X + r.Width];
        // Texture rows run downwards: the bottom band is at the end of the region.
        Span<float> vs = [r.Y + r.Height, r.Y + r.Height - b.Y, r.Y + b.W, r.Y];
        // Bands stretched alike are one stretch: a sprite shown at its own width needs one column, not three.
        var cols = Uniform(xs, us) ? Collapse(xs, us) : 3;
        var rows = Uniform(ys, vs) ? Collapse(ys, vs) : 3;
        for (var row = 0; row < rows; row++)
            for (var col = 0; col < cols; col++)
            {
                if (xs[col + 1] - xs[col] <= 0f || ys[row + 1] - ys[row] <= 0f) continue;
                var source = new RectangleF(us[col], vs[row + 1], us[col + 1] - us[col], vs[row] - vs[row + 1]);
                if (source.Width <= 0f || source.Height <= 0f) continue;
                var partMin = new Vector2(xs[col], ys[row]);
                var partMax = new Vector2(xs[col + 1], ys[row + 1]);
                if (shape != null) shape.Add(Corners(node, partMin, partMax), sprite.Texture, source);
                else DrawPart(node, sprite.Texture, source, partMin, partMax, tint);
            }
    }

    /// <summary>The window corners of a local rectangle of the node: bottom-left, bottom-right, top-right, top-left.</summary>
    internal Quad Corners(Node node, Vector2 min, Vector2 max) => new(
        ToWindow(node.TransformPoint(new Vector3(min.X, min.Y, 0))),
        ToWindow(node.TransformPoint(new Vector3(max.X, min.Y, 0))),
        ToWindow(node.TransformPoint(new Vector3(max.X, max.Y, 0))),
        ToWindow(node.TransformPoint(new Vector3(min.X, max.Y, 0))));

    /// <summary>Fills <paramref name="shape"/> with the pieces of a mask image, in window pixels.</summary>
    internal void CollectMask(Image image, MaskShape shape)
    {
        var rect = image.Node.Rect!;
        var min = rect.LocalMin;
        var max = min + rect.Size;
        shape.Begin(Corners(image.Node, min, max), image.Color);
        var sprite = image.Sprite;
        if (image.Type == ImageType.Sliced && sprite != null && sprite.Border != Vector4.Zero)
            DrawSliced(image.Node, sprite, min, max, image.Color, shape);
        else
            shape.Add(shape.Outer, sprite?.Texture ?? White.Texture, sprite?.Region ?? White.Region);
    }

    /// <summary>
    /// Draws the part clipped to the current mask. A plain part takes the mask's picture through its own tint;
    /// a part with a picture keeps it and is cut at the mask's rectangle.
    /// </summary>
    private void DrawMasked(MaskShape mask, Node node, Texture texture, RectangleF source, Vector2 min, Vector2 max, Color tint)
    {
        var quad = Corners(node, min, max);
        if (!quad.Overlaps(mask.Outer)) return;
        if (IsPlain(texture, source))
        {
            var color = tint * mask.Color;
            for (var i = 0; i < mask.Count; i++)
            {
                ref readonly var piece = ref mask.Piece(i);
                if (!quad.Overlaps(piece.Quad)) continue;
                if (_clip.Clip(quad.P0, quad.P1, quad.P2, quad.P3, piece.Quad) < 3) continue;
                Emit(piece.Texture, _clip.Result, piece.Quad, piece.Source, color);
            }
            return;
        }
        if (_clip.Clip(quad.P0, quad.P1, quad.P2, quad.P3, mask.Outer) < 3) return;
        Emit(texture, _clip.Result, quad, source, tint);
    }

    // The white picture may share its texture with every other sprite: its region tells it apart.
    private bool IsPlain(Texture texture, RectangleF source) =>
        texture == White.Texture && source.X == White.Region.X && source.Y == White.Region.Y
        && MathF.Abs(source.Width) == White.Region.Width && MathF.Abs(source.Height) == White.Region.Height;

    /// <summary>Draws a convex polygon as a fan of quads, its texture mapped as over the parallelogram <paramref name="frame"/>.</summary>
    private void Emit(Texture texture, ReadOnlySpan<Vector2> polygon, in Quad frame, RectangleF source, Color tint)
    {
        Span<Vector2> uv = stackalloc Vector2[ConvexClip.MaxPoints];
        for (var i = 0; i < polygon.Length; i++)
            uv[i] = frame.TextureAt(polygon[i], source);
        for (var i = 1; i + 1 < polygon.Length; i += 2)
        {
            var last = i + 2 < polygon.Length ? i + 2 : i + 1;
            _renderer.DrawQuad(new QuadDraw(texture, polygon[0], polygon[i], polygon[i + 1], polygon[last],
                uv[0], uv[i], uv[i + 1], uv[last], tint));
        }
    }

    /// <summary>Whether the three bands map screen to texture by one scale (a mirrored texture axis included).</summary>
    private static bool Uniform(ReadOnlySpan<float> screen, ReadOnlySpan<float> texture)
    {
        var span = texture[3] - texture[0];
        if (span == 0f) return false;
        var scale = (screen[3] - screen[0]) / span;
        for (var i = 0; i < 3; i++)
        {
            var expected = (texture[i + 1] - texture[i]) * scale;
            if (MathF.Abs(screen[i + 1] - screen[i] - expected) > 1e-3f * MathF.Max(1f, MathF.Abs(screen[3] - screen[0]))) return false;
        }
        return true;
    }

    /// <summary>Makes the first band span all three; one band is left.</summary>
    private static int Collapse(Span<float> screen, Span<float> texture)
    {
        screen[1] = screen[3];
        texture[1] = texture[3];
        return 1;
    }

    /// <summary>
    /// Draws the source region into the local rectangle [min, max] of the node (y-up, origin at the
    /// pivot), placed, scaled and turned as the node is in the world. A negative scale mirrors the source.
    /// </summary>
    private void DrawPart(Node node, Texture texture, RectangleF source, Vector2 min, Vector2 max, Color tint)
    {
        if (_mask != null)
        {
            DrawMasked(_mask, node, texture, source, min, max, tint);
            return;
        }
        var scale = node.WorldScale;
        var sx = MathF.Abs(scale.X);
        var sy = MathF.Abs(scale.Y);
        if (sx == 0f || sy == 0f) return;
        // Mirroring about the pivot swaps which local edge is on the left (or top) of the box.
        var left = scale.X < 0 ? -max.X : min.X;
        var right = scale.X < 0 ? -min.X : max.X;
        var bottom = scale.Y < 0 ? -max.Y : min.Y;
        var top = scale.Y < 0 ? -min.Y : max.Y;
        if (scale.X < 0) source = source with { Width = -source.Width };
        if (scale.Y < 0) source = source with { Height = -source.Height };
        _renderer.DrawSprite(new SpriteDraw(
            texture, source, ToWindow(node.WorldPosition),
            new Vector2((right - left) * sx, (top - bottom) * sy),
            new Vector2(-left * sx, top * sy),
            -node.WorldRotation, tint));
    }

    /// <summary>A radial fill from the top, clockwise: one triangle per eighth of the turn that is shown.</summary>
    private void DrawRadial(Node node, Texture texture, RectangleF region, Vector2 min, Vector2 max, float fill, Color tint)
    {
        var end = fill * 360f;
        var centre = Corner(node, min, max, region, 0.5f, 0.5f, out var uvCentre);
        for (var k = 0; k < 8; k++)
        {
            var a0 = k * 45f;
            if (a0 >= end) break;
            var a1 = MathF.Min(end, a0 + 45f);
            Edge(a0, out var u0, out var v0);
            Edge(a1, out var u1, out var v1);
            var p0 = Corner(node, min, max, region, u0, v0, out var uv0);
            var p1 = Corner(node, min, max, region, u1, v1, out var uv1);
            _renderer.DrawQuad(new QuadDraw(texture, centre, p0, p1, p1, uvCentre, uv0, uv1, uv1, tint));
        }
    }

    /// <summary>Where a ray from the centre at this angle (clockwise from up) leaves the unit square, in 0 … 1 units.</summary>
    private static void Edge(float degrees, out float u, out float v)
    {
        var (s, c) = MathF.SinCos(degrees * MathF.PI / 180f);
        var t = 0.5f / MathF.Max(MathF.Abs(s), MathF.Abs(c));
        u = 0.5f + s * t;
        v = 0.5f + c * t;
    }

    private Vector2 Corner(Node node, Vector2 min, Vector2 max, RectangleF region, float u, float v, out Vector2 uv)
    {
        uv = new Vector2(region.X + u * region.Width, region.Y + (1f - v) * region.Height);
        var local = new Vector3(min.X + (max.X - min.X) * u, min.Y + (max.Y - min.Y) * v, 0);
        return ToWindow(node.TransformPoint(local));
    }

    // ---- text -------------------------------------------------------------------------------

    private void DrawLabel(Label label, float alpha)
    {
        var font = label.Font ?? DefaultFont;
        if (font == null) return;
        var color = Tint(label.Color, alpha);
        if (color.A <= 0f) return;
        var rect = label.Node.Rect!;
        var layout = label.Layout;
        layout.Update(label, font, rect.Size, _renderer);
        if (label.Text.Length > 0)
            DrawLines(label.Node, font, layout, rect.LocalMin, rect.Size, label.Alignment, color);
        if (label == _caretLabel) DrawCaret(label, layout, rect.LocalMin, rect.Size, color);
    }

    private Label? _caretLabel;

    private void DrawCaret(Label label, LabelLayout layout, Vector2 min, Vector2 size, Color color)
    {
        var (h, v) = Split(label.Alignment);
        var lines = Math.Max(1, layout.Lines.Count);
        var height = layout.FontSize;
        var total = height + (lines - 1) * layout.LineHeight;
        var top = min.Y + size.Y - v * (size.Y - total) - (lines - 1) * layout.LineHeight;
        var width = layout.Widths.Count > 0 ? layout.Widths[^1] : 0f;
        var x = min.X + h * (size.X - width) + width + height * 0.06f;
        var thickness = MathF.Max(2f, height * 0.07f);
        DrawPart(label.Node, White.Texture, White.Region, new Vector2(x, top - height), new Vector2(x + thickness, top), color);
    }

    private void DrawLines(Node node, FontAsset font, LabelLayout layout, Vector2 min, Vector2 size, TextAlignment alignment, Color color)
    {
        var scale = node.WorldScale;
        var sx = MathF.Abs(scale.X);
        var sy = MathF.Abs(scale.Y);
        if (sx == 0f || sy == 0f) return;
        var (h, v) = Split(alignment);
        var top = min.Y + size.Y - v * (size.Y - layout.TotalHeight);
        var drawSize = layout.FontSize * sy;
        var spacing = LetterSpacing(drawSize);
        var position = ToWindow(node.WorldPosition);
        var rotation = -node.WorldRotation;
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            var left = min.X + h * (size.X - layout.Widths[i]);
            var lineTop = top - i * layout.LineHeight;
            _renderer.DrawText(new TextDraw(font, layout.Lines[i], position,
                new Vector2(-left * sx, lineTop * sy), drawSize, spacing, rotation, color));
        }
    }

    /// <summary>Horizontal and vertical placement as fractions: 0 left or top, 1 right or bottom.</summary>
    private static (float H, float V) Split(TextAlignment alignment) => alignment switch
    {
        TextAlignment.TopLeft => (0f, 0f),
        TextAlignment.Top => (0.5f, 0f),
        TextAlignment.TopRight => (1f, 0f),
        TextAlignment.Left => (0f, 0.5f),
        TextAlignment.Center => (0.5f, 0.5f),
        TextAlignment.Right => (1f, 0.5f),
        TextAlignment.BottomLeft => (0f, 1f),
        TextAlignment.Bottom => (0.5f, 1f),
        _ => (1f, 1f),
    };

    // ---- dropdown list ----------------------------------------------------------------------

    private readonly Label _rowLabel = new() { Wrap = false, AutoSize = true };
    private readonly List<LabelLayout> _rowLayouts = new();

    private void DrawDropdownList(Dropdown dropdown)
    {
        var font = DefaultFont;
        var node = dropdown.Node;
        var height = node.Rect!.Size.Y;
        for (var i = 0; i < dropdown.Options.Count; i++)
        {
            dropdown.RowBounds(i, out var min, out var max);
            var background = i == dropdown.Value ? dropdown.SelectedColor : dropdown.ListColor;
            var sprite = dropdown.ListSprite;
            if (sprite != null && sprite.Border != Vector4.Zero)
                DrawSliced(node, sprite, min, max, background);
            else
                DrawPart(node, sprite?.Texture ?? White.Texture, sprite?.Region ?? White.Region, min, max, background);
            if (font == null) continue;
            while (_rowLayouts.Count <= i) _rowLayouts.Add(new LabelLayout());
            _rowLabel.Text = dropdown.Options[i];
            _rowLabel.FontSize = dropdown.ItemFontSize > 0 ? dropdown.ItemFontSize : height * 0.5f;
            var pad = height * 0.25f;
            var box = new Vector2(max.X - min.X - 2 * pad, max.Y - min.Y);
            _rowLayouts[i].Update(_rowLabel, font, box, _renderer);
            DrawLines(node, font, _rowLayouts[i], new Vector2(min.X + pad, min.Y), box, TextAlignment.Left, dropdown.TextColor);
        }
    }

    private static Color Tint(Color c, float alpha) => alpha >= 1f ? c : c with { A = c.A * alpha };
}
