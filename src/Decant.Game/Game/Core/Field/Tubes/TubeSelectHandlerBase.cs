using Game.Common.Animations;
using Game.Core.Field.Mover;
using Game.Core.Fx;
using Game.Core.Gameplay;

namespace Game.Core.Field.Tubes;

/// <summary>
/// Lifting and lowering a tube look and sound the same whichever way taps are read, so both handlers keep
/// the selection here and differ only in what a tap means.
/// </summary>
public abstract class TubeSelectHandlerBase : ITubeSelector, ITubeSelectHandler, ITubeClickListener, IGameStartListener
{
    protected TubeSelectHandlerBase(ITilesMover tilesMover, ITubeSelectAnimator selectAnimator,
        IFxController fxController)
    {
        TilesMover = tilesMover;
        SelectAnimator = selectAnimator;
        FxController = fxController;
    }

    /// <summary>Settable so that the proxy can hand a selection over when the mode changes.</summary>
    public ITube? SelectTube { get; set; }

    protected ITilesMover TilesMover { get; }
    protected ITubeSelectAnimator SelectAnimator { get; }
    protected IFxController FxController { get; }

    public abstract void OnTubeClick(ITube tube);

    public void Unselect()
    {
        var selected = SelectTube;
        if (selected == null || selected.Container.IsEmpty) return;
        SelectAnimator.Unselect(selected);
        FxController.Play(EFxGameType.TilePushed);
        SelectTube = null;
    }

    public void Reset() => SelectTube = null;

    public void OnGameStart(GameStartSignal signal) => Reset();

    /// <summary>Makes <paramref name="tube"/> the selection and lifts it.</summary>
    protected void Lift(ITube tube)
    {
        SelectTube = tube;
        SelectAnimator.Select(tube);
        FxController.Play(EFxGameType.TileSelect);
    }
}
