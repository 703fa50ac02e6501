namespace Game.Common.Translate;

/// <summary>A screen that fills its texts again when the language changes.</summary>
public interface ILanguageChangeListener
{
    void OnLanguageChange();
}
