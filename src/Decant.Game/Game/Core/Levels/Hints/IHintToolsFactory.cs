namespace Game.Core.Levels.Hints;

public interface IHintToolsFactory
{
    /// <summary>A new overlay from its template, not yet attached.</summary>
    IHintTools Create();
}
