using Platform.Nodes;

namespace Game.Core.Levels.Hints;

/// <summary>Fits the levels note to the top bar each frame, as the window's width changes.</summary>
public sealed class HintLevelsPlacer : Behaviour
{
    public HintLevelsView View { get; set; } = null!;

    public override void LateUpdate(float deltaTime) => View.Place();
}
