using System.Collections;
using System.Numerics;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Routines;
using Platform.Ui;

namespace Engine.Components;

/// <summary>
/// A sliding on/off switch: the knob glides from one end to the other, squashing halfway, while the track
/// changes colour and the word of the old state gives way to the new one. Setting up the state
/// (<see cref="Initialize"/>) calls nobody; a click always flips it.
/// </summary>
public sealed class ToggleSwitcher : Behaviour
{
    private ToggleSwitcherState _stateOn = new();
    private ToggleSwitcherState _stateOff = new();
    private Image _imageBack = null!;
    private Node _imageHandler = null!;
    private Button? _button;
    private float _timeSwitch = 0.25f;
    private bool _isOn;
    private Routine? _animation;
    private Action<bool>? _onSwitch;

    public ToggleSwitcherState StateOn { get => _stateOn; set => _stateOn = value; }
    public ToggleSwitcherState StateOff { get => _stateOff; set => _stateOff = value; }

    /// <summary>Set by the template: the track.</summary>
    public Image ImageBack { get => _imageBack; set => _imageBack = value; }

    /// <summary>Set by the template: the knob.</summary>
    public Node ImageHandler { get => _imageHandler; set => _imageHandler = value; }

    /// <summary>Set by the template: the button whose clicks flip the switch.</summary>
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

    public float TimeSwitch { get => _timeSwitch; set => _timeSwitch = value; }

    /// <summary>Called with the new state on every switch; the settings view sets it while it listens.</summary>
    public Action<bool>? OnSwitch { get => _onSwitch; set => _onSwitch = value; }

    public bool IsOn => _isOn;

    public void Initialize(bool state, string textOn, string textOff)
    {
        StopAnimation();
        _isOn = state;
        var record = state ? _stateOn : _stateOff;
        _imageBack.Color = record.Color;
        _imageHandler.LocalPosition = record.Position.LocalPosition;
        // A switch set up in the middle of a squash stands round again.
        _imageHandler.LocalScale = Vector3.One;
        _stateOn.Text.Text = textOn;
        _stateOn.Text.Color = Color.White.WithAlpha(state ? 1f : 0f);
        _stateOff.Text.Text = textOff;
        _stateOff.Text.Color = Color.White.WithAlpha(state ? 0f : 1f);
    }

    public void Subscribe(Action<bool> onSwitch) => _onSwitch = onSwitch;

    public void Unsubscribe() => _onSwitch = null;

    private void OnClick() => Switch(!_isOn);

    private void Switch(bool state)
    {
        if (state == _isOn) return;
        var from = _isOn ? _stateOn : _stateOff;
        var to = state ? _stateOn : _stateOff;
        StopAnimation();
        _isOn = state;
        _onSwitch?.Invoke(state);
        _animation = StartCoroutine(Animate(from, to));
    }

    private IEnumerator Animate(ToggleSwitcherState from, ToggleSwitcherState to)
    {
        var counter = _timeSwitch;
        while (counter >= 0f)
        {
            counter -= DeltaTime;
            // The last frame overshoots the end; measured from 0 it lands exactly on the end state.
            var u = MathF.Max(counter, 0f) / _timeSwitch;
            var p = u * u * u * u;
            var a = Math.Clamp(p, 0f, 1f);
            var fromPosition = from.Position.LocalPosition;
            var toPosition = to.Position.LocalPosition;
            _imageHandler.LocalPosition = toPosition + (fromPosition - toPosition) * a;
            _imageBack.Color = Color.Lerp(to.Color, from.Color, a);
            var c = MathF.Min(MathF.Abs(p - 0.5f) + 0.5f, 1f);
            _imageHandler.LocalScale = new Vector3(2f - c, c, 1f);
            from.Text.Color = Color.White.WithAlpha(p);
            to.Text.Color = Color.White.WithAlpha(1f - p);
            yield return null;
        }
        _animation = null;
    }

    private float DeltaTime => Routines.Clock?.DeltaTime ?? 0f;

    private void StopAnimation()
    {
        if (_animation == null) return;
        StopCoroutine(_animation);
        _animation = null;
    }
}
