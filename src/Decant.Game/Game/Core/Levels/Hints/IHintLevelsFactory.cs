namespace Game.Core.Levels.Hints;

public interface IHintLevelsFactory
{
    /// <summary>A new overlay from its template, not yet attached.</summary>
    IHintLevels Create();
}
