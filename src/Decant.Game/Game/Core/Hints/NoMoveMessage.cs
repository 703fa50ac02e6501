using Engine.Mediators;
using Game.Common.Configs;

namespace Game.Core.Hints;

/// <summary>
/// Waits before the no-move panel shows, so a player who pauses to think is not interrupted at once. A
/// hide takes effect on the next frame. Each request replaces the one before and restarts the wait.
/// </summary>
public sealed class NoMoveMessage : INoMoveMessage, IUpdatable
{
    private const float HideDelay = 0.001f;

    private readonly ITimeSettings _timeSettings;
    private readonly INoMoveHint _noMoveHint;
    private float _countdown;
    private bool _show;

    public NoMoveMessage(ITimeSettings timeSettings, INoMoveHint noMoveHint)
    {
        _timeSettings = timeSettings;
        _noMoveHint = noMoveHint;
    }

    public void Show()
    {
        _countdown = _timeSettings.WaitShowNoMove;
        _show = true;
    }

    public void Hide()
    {
        _countdown = HideDelay;
        _show = false;
    }

    public void Update(float deltaTime)
    {
        if (_countdown <= 0) return;
        _countdown -= deltaTime;
        if (_countdown > 0) return;
        if (_show)
            _noMoveHint.Show();
        else
            _noMoveHint.Hide();
    }
}
