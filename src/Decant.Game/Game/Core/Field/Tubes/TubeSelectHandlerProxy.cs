/*
 * Stands in front of the two tap handlers and keeps one of them current through a saved copy of
 * the auto-move setting. A tap first compares that copy with the live setting, hands the selection
 * over if they differ, and then goes to the current handler. Unselect and Reset go to both
 * handlers, whichever is current.
 */
using Game.Common.Data.Storages;
using Game.Core.Gameplay;

namespace Game.Core.Field.Tubes;

/// <summary>Passes taps to the plain or the automatic handler, following the player's auto-move setting.</summary>
public sealed class TubeSelectHandlerProxy : ITubeSelector, ITubeSelectHandler, ITubeClickListener, IGameStartListener
{
    private readonly TubeSimpleSelectHandler _simpleHandler;
    private readonly TubeAutoSelectHandler _autoHandler;
    private readonly ISettingsStorage _settingsStorage;
    /// <summary>
    /// The mode the selection currently lives in. It can lag behind the setting until the next tap,
    /// because only SwitchModes updates it after construction.
    /// </summary>
    private bool _autoModeSave;

    public TubeSelectHandlerProxy(TubeSimpleSelectHandler simpleHandler, TubeAutoSelectHandler autoHandler,
        ISettingsStorage settingsStorage)
    {
        _simpleHandler = simpleHandler;
        _autoHandler = autoHandler;
        _settingsStorage = settingsStorage;
        _autoModeSave = settingsStorage.IsAutoMove;
    }

    /// <summary>
    /// Reads by the saved mode, not the live setting: after the player flips the setting, the
    /// lifted tube is still held by the old handler until a tap moves it.
    /// </summary>
    public ITube? SelectTube => _autoModeSave ? _autoHandler.SelectTube : _simpleHandler.SelectTube;

    public void OnTubeClick(ITube tube)
    {
        if (_settingsStorage.IsAutoMove != _autoModeSave)
            SwitchModes();
        if (_autoModeSave)
            _autoHandler.OnTubeClick(tube);
        else
            _simpleHandler.OnTubeClick(tube);
    }

    /// <summary>
    /// The handler without a selection returns early, so only a tube that is really lifted gets
    /// lowered.
    /// </summary>
    public void Unselect()
    {
        _autoHandler.Unselect();
        _simpleHandler.Unselect();
    }

    public void Reset()
    {
        _autoHandler.Reset();
        _simpleHandler.Reset();
    }

    public void OnGameStart(GameStartSignal signal) => Reset();

    // A lifted tube stays lifted: it simply becomes the new handler's selection.
    private void SwitchModes()
    {
        // The saved mode must change first, as it decides the direction of the handover. Clearing
        // the old handler's selection afterwards keeps the tube from being held by both.
        _autoModeSave = _settingsStorage.IsAutoMove;
        if (_autoModeSave)
        {
            _autoHandler.SelectTube = _simpleHandler.SelectTube;
            _simpleHandler.SelectTube = null;
        }
        else
        {
            _simpleHandler.SelectTube = _autoHandler.SelectTube;
            _autoHandler.SelectTube = null;
        }
    }
}
