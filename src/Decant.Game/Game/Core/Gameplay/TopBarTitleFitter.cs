using System.Numerics;
using Platform.Nodes;

namespace Game.Core.Gameplay;

/// <summary>
/// Keeps the level's title between the levels button and the balance pill, however narrow the window: its
/// box narrows to the room between them and a long title shrinks to fit it.
/// </summary>
public sealed class TopBarTitleFitter : Behaviour
{
    // The levels button's right edge from the window's left, the balance pill's left edge from its right.
    private const float LevelsRight = 250 + 65, PillLeft = 285, Gap = 12, Narrowest = 120;

    public override void LateUpdate(float deltaTime) => Fit();

    public void Fit()
    {
        if (Node.Rect is not { } rect || Node.Parent?.Rect is not { } parent) return;
        var width = parent.Size.X;
        var half = MathF.Min(width / 2 - LevelsRight - Gap, width - PillLeft - Gap - width / 2);
        var size = new Vector2(Math.Clamp(2 * half, Narrowest, GameplayWindowView.TitleWidth), rect.Size.Y);
        if (rect.Size != size) rect.SetSize(size);
    }
}
