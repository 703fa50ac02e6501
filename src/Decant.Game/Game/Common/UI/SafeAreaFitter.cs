using System.Numerics;
using Platform.Nodes;
using Platform.Rendering;

namespace Game.Common.UI;

/// <summary>
/// Moves its rectangle's upper anchor down to the top of the safe area, plus a quarter of what the
/// cut-outs take, so content clears a notch without leaving a wide empty band.
/// </summary>
public sealed class SafeAreaFitter : Component
{
    /// <summary>Fits the rectangle to a screen of <paramref name="screenSize"/> pixels with its <paramref name="safeArea"/>.</summary>
    public void Fit(Vector2 screenSize, RectangleF safeArea)
    {
        if (screenSize.Y <= 0) return;
        var safeTop = safeArea.Y + safeArea.Height;
        var y = (safeTop + 0.25f * (screenSize.Y - safeArea.Height)) / screenSize.Y;
        Node.EnsureRect().AnchorMax = new Vector2(1f, y);
    }
}
