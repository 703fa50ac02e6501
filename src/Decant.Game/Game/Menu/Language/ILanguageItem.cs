using Platform.Nodes;
using Platform.Rendering;

namespace Game.Menu.Language;

/// <summary>One language of the language page.</summary>
public interface ILanguageItem
{
    int Language { get; }

    void Initialize(int language, Sprite flag, string title, bool state);

    void Attach(Node parent);

    void SetState(bool state);

    /// <summary>Shows or hides the row (the page shows one page of rows at a time).</summary>
    void SetShown(bool shown);

    /// <summary>Lays the row out for a right-to-left language (the language on screen, not the row's own).</summary>
    void SetRightToLeft(bool rightToLeft);

    /// <summary>Reports the item's language to <paramref name="onClick"/> on every click.</summary>
    void Listen(Action<int> onClick);

    void Unlisten();
}
