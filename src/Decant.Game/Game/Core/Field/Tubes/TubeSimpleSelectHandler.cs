using Game.Common.Animations;
using Game.Common.Data.Storages;
using Game.Core.Field.Mover;
using Game.Core.Fx;
using Game.Core.Gameplay;

namespace Game.Core.Field.Tubes;

/// <summary>Tap a source to lift it, tap a target to move there.</summary>
public sealed class TubeSimpleSelectHandler : ITubeSelector, ITubeSelectHandler, ITubeClickListener, IGameStartListener
{
    private readonly ITilesMover _tilesMover;
    private readonly ITubeSelectAnimator _selectAnimator;
    private readonly IFxController _fxController;
    private readonly ISettingsStorage _settingsStorage;

    public TubeSimpleSelectHandler(ITilesMover tilesMover, ITubeSelectAnimator selectAnimator,
        IFxController fxController, ISettingsStorage settingsStorage)
    {
        _tilesMover = tilesMover;
        _selectAnimator = selectAnimator;
        _fxController = fxController;
        _settingsStorage = settingsStorage;
    }

    /// <summary>Settable so that the proxy can hand a selection over when the mode changes.</summary>
    public ITube? SelectTube { get; set; }

    public void OnTubeClick(ITube tube)
    {
        var selected = SelectTube;
        if (selected == null)
        {
            Select(tube);
            return;
        }
        if (ReferenceEquals(selected, tube))
        {
            Unselect();
            return;
        }
        if (TubeMoveRules.IsCanMove(selected, tube))
        {
            _tilesMover.MoveSelectTiles(selected, tube);
            Unselect();
            SelectTube = null;
            return;
        }
        _selectAnimator.Unselect(selected);
        SelectTube = tube;
        _selectAnimator.Select(tube);
        _fxController.Play(EFxGameType.TileSelect);
    }

    public void Unselect()
    {
        var selected = SelectTube;
        if (selected == null || selected.Container.IsEmpty) return;
        _selectAnimator.Unselect(selected);
        _fxController.Play(EFxGameType.TilePushed);
        SelectTube = null;
    }

    public void Reset() => SelectTube = null;

    public void OnGameStart(GameStartSignal signal) => Reset();

    private void Select(ITube tube)
    {
        if (tube.Container.IsEmpty) return;
        SelectTube = tube;
        _selectAnimator.Select(tube);
        _fxController.Play(EFxGameType.TileSelect);
    }
}
