using Platform.Rendering;

namespace Platform.Services;

/// <summary>The screen: its size in pixels and the part not covered by notches or bars.</summary>
public interface IScreen
{
    System.Numerics.Vector2 Size { get; }

    /// <summary>In world pixels from the bottom-left: X, Y of the lower-left corner, width and height.</summary>
    RectangleF SafeArea { get; }
}
