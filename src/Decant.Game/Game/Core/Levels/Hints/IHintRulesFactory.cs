namespace Game.Core.Levels.Hints;

public interface IHintRulesFactory
{
    /// <summary>A new overlay from its template, not yet attached.</summary>
    IHintRules Create();
}
