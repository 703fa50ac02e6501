/*
 * Ties one language row's view to a click callback. Initialize sets the language that a click
 * reports, and Listen and Unlisten bracket the time when clicks are passed on. A click only
 * reports: the check mark changes when the owner calls SetState.
 */
using Game.Common.Translate;
using Platform.Nodes;
using Platform.Rendering;

namespace Game.Menu.Language;

/// <summary>A language's row: its name is drawn in that language's own font, whatever the current language.</summary>
public sealed class LanguageItem : ILanguageItem
{
    private readonly LanguageItemView _view;
    private readonly ILanguageFonts _languageFonts;
    private readonly Action _onClick;
    private readonly Action<bool> _onSwitch;
    private Action<int>? _listener;

    public LanguageItem(LanguageItemView view, ILanguageFonts languageFonts)
    {
        _view = view;
        _languageFonts = languageFonts;
        // Language and _listener are read at click time, so this one delegate serves whatever
        // Initialize and Listen set later.
        _onClick = () => _listener?.Invoke(Language);
        // Subscribe also takes a switch callback; the row needs only the click, so this one does
        // nothing.
        _onSwitch = static _ => { };
    }

    public int Language { get; private set; }

    public void Initialize(int language, Sprite flag, string title, bool state)
    {
        Language = language;
        _view.Flag.Sprite = flag;
        _view.Title.Text = title;
        _view.Title.Font = _languageFonts.FontFor(language);
        _view.Checkbox.Initialize(state);
    }

    public void Attach(Node parent) => _view.Node.SetParent(parent, keepWorldPosition: false);

    public void SetState(bool state) => _view.Checkbox.IsOn = state;

    public void SetShown(bool shown) => _view.Node.SetActive(shown);

    public void SetRightToLeft(bool rightToLeft) => _view.Mirror.Set(rightToLeft);

    public void Listen(Action<int> onClick)
    {
        _listener = onClick;
        _view.Checkbox.Subscribe(_onSwitch, _onClick);
    }

    public void Unlisten()
    {
        _listener = null;
        _view.Checkbox.Unsubscribe();
    }
}
