using Platform.Rendering;
using Platform.Ui;

namespace Engine.Components;

/// <summary>A checkbox whose title's colour follows the mark.</summary>
public sealed class ToggleCheckboxAdvanced : ToggleCheckbox
{
    private Color _colorTitleOff = Color.White;
    private Color _colorTitleOn = Color.White;
    private Label? _textTitle;

    public Color ColorTitleOff { get => _colorTitleOff; set => _colorTitleOff = value; }
    public Color ColorTitleOn { get => _colorTitleOn; set => _colorTitleOn = value; }

    /// <summary>Set by the template: the title tinted along with the mark.</summary>
    public Label? TextTitle { get => _textTitle; set => _textTitle = value; }

    protected override void OnInterpolate(float value)
    {
        if (_textTitle != null) _textTitle.Color = Color.Lerp(_colorTitleOff, _colorTitleOn, Math.Clamp(value, 0f, 1f));
    }
}
