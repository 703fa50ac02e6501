namespace Game.Core.Levels.Hints;

/// <summary>A message that points at the levels button, with a close button.</summary>
public interface IHintLevels : IHintOverlay
{
    event Action? OnClick;

    void SetText(string text);
}
