using System.Numerics;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Ui;

namespace Engine.Components;

/// <summary>
/// A sliding on/off switch: the knob glides from one end to the other, squashing halfway, while the track
/// changes colour and the word of the old state gives way to the new one. Setting up the state
/// (<see cref="Initialize"/>) calls nobody; a click always flips it.
/// </summary>
public sealed class ToggleSwitcher : AnimatedToggle
{
    private ToggleSwitcherState _stateOn = new();
    private ToggleSwitcherState _stateOff = new();
    private Image _imageBack = null!;
    private Node _imageHandler = null!;
    private bool _isOn;
    private Action<bool>? _onSwitch;

    public ToggleSwitcher() : base(0.25f)
    {
    }

    public ToggleSwitcherState StateOn { get => _stateOn; set => _stateOn = value; }
    public ToggleSwitcherState StateOff { get => _stateOff; set => _stateOff = value; }

    /// <summary>Set by the template: the track.</summary>
    public Image ImageBack { get => _imageBack; set => _imageBack = value; }

    /// <summary>Set by the template: the knob.</summary>
    public Node ImageHandler { get => _imageHandler; set => _imageHandler = value; }

    /// <summary>Called with the new state on every switch; the settings view sets it while it listens.</summary>
    public Action<bool>? OnSwitch { get => _onSwitch; set => _onSwitch = value; }

    public bool IsOn => _isOn;

    public void Initialize(bool state, string textOn, string textOff)
    {
        StopSwitch();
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

    protected override void OnClick()
    {
        _isOn = !_isOn;
        _onSwitch?.Invoke(_isOn);
        PlaySwitch();
    }

    protected override void Animate(float left)
    {
        var from = _isOn ? _stateOff : _stateOn;
        var to = _isOn ? _stateOn : _stateOff;
        var a = Math.Clamp(left, 0f, 1f);
        var fromPosition = from.Position.LocalPosition;
        var toPosition = to.Position.LocalPosition;
        _imageHandler.LocalPosition = toPosition + (fromPosition - toPosition) * a;
        _imageBack.Color = Color.Lerp(to.Color, from.Color, a);
        var c = MathF.Min(MathF.Abs(left - 0.5f) + 0.5f, 1f);
        _imageHandler.LocalScale = new Vector3(2f - c, c, 1f);
        from.Text.Color = Color.White.WithAlpha(left);
        to.Text.Color = Color.White.WithAlpha(1f - left);
    }
}
