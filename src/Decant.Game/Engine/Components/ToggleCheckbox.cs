using System.Numerics;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Ui;

namespace Engine.Components;

/// <summary>
/// A checkbox whose mark grows in and fades out. Setting a state only animates; setting up the state
/// (<see cref="Initialize"/>) calls nobody, and a state equal to the current one does nothing.
/// </summary>
public class ToggleCheckbox : AnimatedToggle
{
    private Image _imageBack = null!;
    private Node _imageHandler = null!;
    private bool _autoSwitch = true;
    private Color _colorOn = Color.White;
    private Color _colorOff = Color.White;
    private bool _isOn;
    private Action<bool>? _onSwitch;
    private Action? _onClick;

    public ToggleCheckbox() : base(0.2f)
    {
    }

    /// <summary>Set by the template: the box whose colour follows the state.</summary>
    public Image ImageBack { get => _imageBack; set => _imageBack = value; }

    /// <summary>Set by the template: the mark, scaled from nothing (off) to full (on).</summary>
    public Node ImageHandler { get => _imageHandler; set => _imageHandler = value; }

    /// <summary>Whether a click flips the state by itself; off where the owner sets every state after a click.</summary>
    public bool AutoSwitch { get => _autoSwitch; set => _autoSwitch = value; }

    public Color ColorOn { get => _colorOn; set => _colorOn = value; }
    public Color ColorOff { get => _colorOff; set => _colorOff = value; }

    public bool IsOn
    {
        get => _isOn;
        set => Switch(value);
    }

    public void Initialize(bool state)
    {
        StopSwitch();
        _isOn = state;
        _imageBack.Color = state ? _colorOn : _colorOff;
        var scale = state ? 1f : 0f;
        _imageHandler.LocalScale = new Vector3(scale, scale, scale);
        OnInterpolate(scale);
    }

    public void Subscribe(Action<bool> onSwitch, Action onClick)
    {
        _onSwitch = onSwitch;
        _onClick = onClick;
    }

    public void Unsubscribe()
    {
        _onSwitch = null;
        _onClick = null;
    }

    /// <summary>Called with every applied value, unclamped, for what a subclass tints along.</summary>
    protected virtual void OnInterpolate(float value)
    {
    }

    protected override void OnClick()
    {
        if (!Enabled) return;
        _onClick?.Invoke();
        if (_autoSwitch) Switch(!_isOn);
    }

    private void Switch(bool state)
    {
        if (state == _isOn) return;
        _isOn = state;
        _onSwitch?.Invoke(state);
        PlaySwitch();
    }

    protected override void Animate(float left)
    {
        // From the old state (left 1) to the new one (left 0): 0 is off, 1 is on.
        var value = _isOn ? 1f - left : left;
        var w = Math.Clamp(value, 0f, 1f);
        _imageHandler.LocalScale = new Vector3(w, w, w);
        _imageBack.Color = Color.Lerp(_colorOff, _colorOn, w);
        OnInterpolate(value);
    }
}
