/*
 * Fills the keys help with translated text on opening and again on a language change. The OK
 * button and the escape key both end in Close, which asks the window listener to go back.
 */
using Engine.Input;
using Game.Common.Translate;
using Game.Common.UI;

namespace Game.Menu.Help;

/// <summary>Tells how to play with the keyboard and the mouse; OK or the back key closes it.</summary>
public sealed class HelpWindow : WindowController, IInputEscapeListener, ILanguageChangeListener, IWindowSwitchListener
{
    /// <summary>
    /// The order here is the order on screen. FillTexts uses each index on the view's Lines, so the
    /// count must match HelpWindowView.LineCount (7): an eighth key would overrun the array.
    /// </summary>
    private static readonly string[] LineKeys =
    {
        "Help.Keys.Tubes", "Help.Keys.Labels", "Help.Keys.Undo", "Help.Keys.Restart", "Help.Keys.Hint", "Help.Keys.Fullscreen", "Help.Keys.Mouse",
    };

    private readonly HelpWindowView _helpView;
    private readonly ITranslator _translator;
    private EWindowType _topWindow;

    private readonly IKeysHelpNote? _note;

    public HelpWindow(HelpWindowView view, ITranslator translator, IKeysHelpNote? note = null) : base(view)
    {
        _helpView = view;
        _translator = translator;
        _note = note;
    }

    public override EWindowType Type => EWindowType.Help;

    public void OnEscape()
    {
        // Escape counts only while the last reported switch ended on this window, so a window
        // opened over it keeps the help open.
        if (_topWindow == EWindowType.Help) Close();
    }

    public void OnWindowSwitch(EWindowType windowFrom, EWindowType windowTo) => _topWindow = windowTo;

    public void OnLanguageChange() => FillTexts();

    protected override void OnOpen() => FillTexts();

    protected override void OnListen() => _helpView.Ok.Clicked += Close;

    protected override void OnUnlisten() => _helpView.Ok.Clicked -= Close;

    private void Close() => _windowListen?.Back(this);

    private void FillTexts()
    {
        _helpView.Title.Text = _translator.Get("Help.Keys.Title");
        // A missing note or a null from LineFor falls back to the translation.
        for (var i = 0; i < LineKeys.Length; i++)
            _helpView.Lines[i].Text = _note?.LineFor(LineKeys[i]) ?? _translator.Get(LineKeys[i]);
        _helpView.OkText.Text = _translator.Get("Ok");
    }
}
