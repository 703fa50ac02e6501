using System.Collections;
using Engine.Animations;
using Platform.Nodes;
using Platform.Routines;
using Platform.Ui;

namespace Engine.Components;

/// <summary>
/// What the animated toggles share: the button whose clicks they hear, the time a switch takes, and the
/// routine that runs it. A switch runs <see cref="Animate"/> once a frame with how much of it is left, eased so
/// the change starts slowly and ends in a rush; a new switch stops the one running.
/// </summary>
public abstract class AnimatedToggle : Behaviour
{
    private Button? _button;
    private Routine? _animation;

    protected AnimatedToggle(float timeSwitch) => TimeSwitch = timeSwitch;

    /// <summary>Set by the template: the button whose clicks the toggle hears.</summary>
    public Button? Button
    {
        get => _button;
        set
        {
            if (_button != null) _button.Clicked -= OnClick;
            _button = value;
            if (_button != null) _button.Clicked += OnClick;
        }
    }

    /// <summary>Seconds a switch takes.</summary>
    public float TimeSwitch { get; set; }

    protected abstract void OnClick();

    /// <summary>Shows the switch with <paramref name="left"/> of it still to go: 1 at the old state, 0 at the new.</summary>
    protected abstract void Animate(float left);

    /// <summary>Starts a switch; its first step runs at once.</summary>
    protected void PlaySwitch()
    {
        StopSwitch();
        _animation = StartCoroutine(Run());
    }

    protected void StopSwitch()
    {
        if (_animation == null) return;
        StopCoroutine(_animation);
        _animation = null;
    }

    private IEnumerator Run()
    {
        var tween = new Tween(TimeSwitch);
        while (!tween.IsDone)
        {
            // The last step overshoots the end; Left lands exactly on the new state.
            tween.Step(Routines.Clock?.DeltaTime ?? 0f);
            Animate(Ease.InQuart(tween.Left));
            yield return null;
        }
        _animation = null;
    }
}
