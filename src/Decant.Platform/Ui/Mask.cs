namespace Platform.Ui;

/// <summary>
/// Clips the images below its node to the shape of the node's own image, turned and scaled as the node is.
/// An image without a sprite takes its shape and shading from the mask's picture (its soft edges included),
/// tinted by its own colour; an image with a sprite keeps its picture and is cut at the mask's rectangle.
/// Masks do not nest: the nearest one applies.
/// </summary>
public sealed class Mask : Nodes.Component
{
    /// <summary>Whether the mask's own image is drawn as well.</summary>
    public bool ShowMaskGraphic { get; set; }
}
