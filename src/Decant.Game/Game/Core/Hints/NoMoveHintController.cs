using Engine.Mediators;
using Game.Common.Configs;
using Game.Common.Translate;
using Game.Core.Boosters;
using Game.Core.Gameplay;

namespace Game.Core.Hints;

/// <summary>
/// The no-moves panel with its four ways out. Unlike the play window, a booster that cannot be used now
/// is taken off the panel rather than greyed; the buttons are looked at again every refresh interval, so
/// an ad that becomes ready shows up while the panel is open.
/// </summary>
public sealed class NoMoveHintController : INoMoveHint, ILanguageChangeListener, IUpdatable
{
    private readonly NoMoveHintView _view;
    private readonly IGameplayWindow _gameplayWindow;
    private readonly IRestartController _restart;
    private readonly IUndoController _undo;
    private readonly IEmptyTubeController _emptyTube;
    private readonly ISkipController _skip;
    private readonly ITimeSettings _timeSettings;
    private readonly ITranslator _translator;
    /// <summary>
    /// Made once in the constructor, so each Hide passes the same delegate instead of creating a
    /// new one.
    /// </summary>
    private readonly Action _detach;
    /// <summary>
    /// Seconds gathered while the panel is shown. Hide does not reset them, so the first timed
    /// refresh after reopening can come early.
    /// </summary>
    private float _refreshCounter;
    private bool _bound;

    public NoMoveHintController(NoMoveHintView view, IGameplayWindow gameplayWindow, IRestartController restart, IUndoController undo,
        IEmptyTubeController emptyTube, ISkipController skip, ITimeSettings timeSettings, ITranslator translator)
    {
        _view = view;
        _gameplayWindow = gameplayWindow;
        _restart = restart;
        _undo = undo;
        _emptyTube = emptyTube;
        _skip = skip;
        _timeSettings = timeSettings;
        _translator = translator;
        _detach = view.Detach;
    }

    public bool IsShow { get; private set; }

    /// <summary>
    /// Texts are filled on every opening, and the boosters are refreshed at once so the buttons do
    /// not wait for the first interval.
    /// </summary>
    public void Show()
    {
        IsShow = true;
        FillTexts();
        _view.Attach(_gameplayWindow.ParentContent);
        _view.Show(static () => { });
        Bind();
        RefreshBoosters();
    }

    /// <summary>
    /// Detaching is handed to the view as a callback, while the buttons are unbound right away.
    /// Calling this on a panel that was never shown leaves the bindings alone, because Unbind
    /// checks the flag.
    /// </summary>
    public void Hide()
    {
        IsShow = false;
        _view.Hide(_detach);
        Unbind();
    }

    /// <summary>
    /// Runs whether or not the panel is shown, as it just writes to the labels.
    /// </summary>
    public void OnLanguageChange() => FillTexts();

    public void Update(float deltaTime)
    {
        if (!IsShow) return;
        _refreshCounter += deltaTime;
        // The interval has to be exceeded, not just reached. The counter then restarts at zero,
        // dropping any excess.
        if (_refreshCounter <= _timeSettings.TimeoutAdsRefresh) return;
        _refreshCounter = 0;
        RefreshBoosters();
    }

    // Written as the translations stand, as on every other panel: capitals shout, and some scripts have none.
    private void FillTexts()
    {
        _view.Title.Text = _translator.Get("NoMoves");
        _view.RestartCaption.Text = _translator.Get("Booster.Restart");
        _view.UndoCaption.Text = _translator.Get("Booster.Undo");
        _view.AddTubeCaption.Text = _translator.Get("Booster.AddTube");
        _view.SkipCaption.Text = _translator.Get("Booster.Skip");
    }

    // A second show while shown must not bind the buttons twice (one tap would use a booster twice).
    private void Bind()
    {
        if (_bound) return;
        _bound = true;
        _view.Close.Clicked += Hide;
        _view.Restart.Clicked += _restart.Apply;
        _view.Undo.onClick += _undo.Apply;
        _view.AddTube.onClick += _emptyTube.Apply;
        _view.Skip.onClick += _skip.Apply;
    }

    /// <summary>
    /// Removal works because delegates with the same target and method are equal, and the
    /// controller fields are readonly. Keep this list matched with Bind: a handler left out here
    /// would be added again at the next Show and run twice per tap.
    /// </summary>
    private void Unbind()
    {
        if (!_bound) return;
        _bound = false;
        _view.Close.Clicked -= Hide;
        _view.Restart.Clicked -= _restart.Apply;
        _view.Undo.onClick -= _undo.Apply;
        _view.AddTube.onClick -= _emptyTube.Apply;
        _view.Skip.onClick -= _skip.Apply;
    }

    private void RefreshBoosters()
    {
        _view.UndoCount.Show(_undo.Count);
        Refresh(_view.Undo, _undo);
        Refresh(_view.AddTube, _emptyTube);
        Refresh(_view.Skip, _skip);
    }

    /// <summary>
    /// Availability decides whether the button is on the panel at all; its look is updated in
    /// either case.
    /// </summary>
    private static void Refresh(ButtonAdvertisment button, IBoosterStrategy booster)
    {
        button.Node.SetActive(booster.IsAvailable);
        button.Show(booster);
    }
}
