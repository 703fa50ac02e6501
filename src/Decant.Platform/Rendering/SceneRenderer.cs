using System.Numerics;
using Platform.Nodes;
using Platform.Rendering.Drawing;
using Platform.Scenes;
using Platform.Ui;

namespace Platform.Rendering;

/// <summary>
/// Draws the world: the camera colour, then every layer (graphics outside canvases first, then the
/// canvases by sort order and hierarchy order), each subtree in hierarchy order with the product of its
/// canvas group alphas, then an open dropdown list above everything. Each graphic is drawn by its kind's
/// <see cref="DrawNode"/>; this class only walks the tree, fades by canvas groups and clips by masks.
/// </summary>
public sealed class SceneRenderer
{
    private readonly CanvasLayers _layers = new();
    private readonly MaskStack _masks = new();
    private readonly DrawContext _context = new(new Sprite("white", new Texture("white", 1, 1, [255, 255, 255, 255])));
    private readonly DropdownListDrawNode _dropdownList = new();

    /// <summary>
    /// What plain rectangles (an image without a sprite, the caret) are drawn with: set it to a white sprite on
    /// the sprite sheet, so they need no texture of their own.
    /// </summary>
    public Sprite? WhiteSprite
    {
        get => _context.WhiteSprite;
        set => _context.WhiteSprite = value;
    }

    /// <summary>The font of labels that name none.</summary>
    public FontAsset? DefaultFont
    {
        get => _context.DefaultFont;
        set => _context.DefaultFont = value;
    }

    /// <summary>Letter spacing used for a font size, the same for measuring and drawing.</summary>
    public static float LetterSpacing(float fontSize) => fontSize / 20f;

    public void Draw(World world, IRenderer renderer, Vector2 screen, Dropdown? openDropdown = null,
        InputField? focusedField = null, float time = 0f)
    {
        // The caret blinks twice a second in the label of the field being typed into.
        var caretLabel = focusedField is { IsFocused: true } && time % 1f < 0.5f ? focusedField.TextLabel : null;
        _context.Begin(renderer, screen.Y, caretLabel);
        renderer.BeginFrame(world.Camera.BackgroundColor);
        try
        {
            _layers.Collect(world);
            var layers = _layers.Layers;
            for (var i = 0; i < layers.Count; i++)
            {
                var layer = layers[i];
                DrawTree(layer.Root, layer.Root, layer.Alpha);
            }
            if (openDropdown is { IsExpanded: true } && openDropdown.IsActiveAndEnabled)
                _dropdownList.Draw(openDropdown, _context);
        }
        finally
        {
            // The frame is presented (and paced) whatever failed to draw.
            renderer.EndFrame();
        }
    }

    private void DrawTree(Node node, Node layerRoot, float alpha)
    {
        if (!node.ActiveSelf) return;
        if (node != layerRoot && CanvasLayers.CanvasOf(node) != null) return;
        var group = CanvasLayers.GroupOf(node);
        if (group != null) alpha *= group.Alpha;
        if (alpha <= 0f) return;
        var components = node.ComponentList;
        var mask = MaskClip.ImageOf(components);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { Enabled: true } graphic) continue;
            // A mask that hides its own picture still clips by it.
            if (graphic == mask.Image && !mask.Show) continue;
            graphic.DrawNode.Draw(graphic, _context, alpha);
        }
        var children = node.ChildList;
        if (children.Count == 0) return;
        var outer = _context.Mask;
        if (mask.Image != null) _context.Mask = _masks.Push(mask.Image, _context);
        for (var i = 0; i < children.Count; i++)
            DrawTree(children[i], layerRoot, alpha);
        if (mask.Image == null) return;
        _masks.Pop();
        _context.Mask = outer;
    }
}
