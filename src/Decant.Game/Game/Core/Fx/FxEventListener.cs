using Game.Core.Field.Tubes;

namespace Game.Core.Fx;

/// <summary>The sounds of the tube events: a tap on an empty tube, a piece leaving or reaching a mouth, pieces landing.</summary>
public sealed class FxEventListener : ITubeClickListener, ITubeJumpedListener, ITubePushedListener
{
    private readonly IFxController _fxController;

    public FxEventListener(IFxController fxController) => _fxController = fxController;

    public void OnTubeClick(ITube tube)
    {
        if (tube.Container.IsEmpty)
            _fxController.Play(EFxGameType.ClickEmptyBarrel);
    }

    public void OnJumped(ITube tube) => _fxController.Play(EFxGameType.TileJumped);

    public void OnPushed(ITube tube) => _fxController.Play(EFxGameType.TilePushed);
}
