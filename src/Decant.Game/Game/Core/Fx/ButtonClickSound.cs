using Engine.Mediators;
using Platform.Scenes;
using Platform.Ui;

namespace Game.Core.Fx;

/// <summary>
/// Answers every tap on a button, switch or list of the windows (the ad's own close button too) with one
/// click, through the effects so the sound switch silences it. Tubes keep their own sounds.
/// </summary>
public sealed class ButtonClickSound : IInitializable, IDisposable
{
    private readonly World _world;
    private readonly IFxController _fxController;
    private readonly Action<Selectable> _onTapped;

    public ButtonClickSound(World world, IFxController fxController)
    {
        _world = world;
        _fxController = fxController;
        _onTapped = OnTapped;
    }

    public void Initialize() => _world.Tapped += _onTapped;

    public void Dispose() => _world.Tapped -= _onTapped;

    private void OnTapped(Selectable selectable)
    {
        if (selectable.TapSound && selectable is Button or Toggle or Dropdown)
            _fxController.Play(EFxGameType.ButtonClick);
    }
}
