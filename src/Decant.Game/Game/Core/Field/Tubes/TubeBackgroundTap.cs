using Engine.Mediators;
using Game.Common.UI;
using Platform.Input;

namespace Game.Core.Field.Tubes;

/// <summary>
/// A tap on the bare table, on no tube and no button, lowers the lifted pieces; it changes nothing else.
/// Only on the play screen (and under the first level's tutorial, which lets taps through): a tap beside
/// a dialog is that dialog's.
/// </summary>
public sealed class TubeBackgroundTap : IUpdatable
{
    private readonly IInput _input;
    private readonly ITubeSelector _selector;
    private readonly IWindowsStack _windows;

    public TubeBackgroundTap(IInput input, ITubeSelector selector, IWindowsStack windows)
    {
        _input = input;
        _selector = selector;
        _windows = windows;
    }

    public void Update(float deltaTime)
    {
        if (!_input.PointerDownOnNothing || _selector.SelectTube == null) return;
        if (_windows.Peek()?.Type is not (EWindowType.Gameplay or EWindowType.Tutorial)) return;
        _selector.Unselect();
    }
}
