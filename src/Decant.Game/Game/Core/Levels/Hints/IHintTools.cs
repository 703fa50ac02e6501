namespace Game.Core.Levels.Hints;

/// <summary>Captions over the restart, undo and add-tube buttons.</summary>
public interface IHintTools : IHintOverlay
{
    void SetTexts(string restart, string undo, string addTube);
}
