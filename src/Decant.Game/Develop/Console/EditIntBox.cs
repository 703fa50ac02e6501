using System.Globalization;
using Platform.Rendering;

namespace Develop.Console;

/// <summary>
/// An int typed into an <see cref="EditBoxView"/> or stepped by its buttons. Every value it takes is shown
/// and reported; a text that is not a number puts the last number back. While the box is being typed
/// into, an empty box or a lone minus sign waits for the digits that follow; when the edit ends they too
/// give the last number back.
/// </summary>
public sealed class EditIntBox
{
    private readonly EditBoxView _view;
    private Action<int>? _onChanged;
    private int _currentValue;
    private bool _isPositiveValue;

    public EditIntBox(EditBoxView view) => _view = view ?? throw new ArgumentNullException(nameof(view));

    /// <summary>The value; setting it shows it and reports it.</summary>
    public int CurrentValue
    {
        get => _currentValue;
        set
        {
            _currentValue = Floor(value);
            Show(_currentValue);
        }
    }

    /// <summary>When set, the value never goes below 0.</summary>
    public bool IsPositiveValue
    {
        get => _isPositiveValue;
        set => _isPositiveValue = value;
    }

    public void Subscribe(Action<int> onChanged)
    {
        _onChanged = onChanged;
        _view.Listen(OnChange, OnIncrement, OnDecrement);
    }

    public void Unsubscribe()
    {
        _onChanged = null;
        _view.Unlisten();
    }

    public void SetLable(string text) => _view.Label = text;

    public void SetIcon(Sprite? icon) => _view.Icon = icon;

    private void Show(int value)
    {
        _view.Text = value.ToString(CultureInfo.InvariantCulture);
        _onChanged?.Invoke(value);
    }

    private void OnIncrement()
    {
        // At the top of the range a step up stays there rather than wrapping round to the bottom.
        if (_currentValue < int.MaxValue) _currentValue += 1;
        Show(_currentValue);
    }

    private void OnDecrement()
    {
        if (_currentValue > int.MinValue) _currentValue -= 1;
        _currentValue = Floor(_currentValue);
        Show(_currentValue);
    }

    private void OnChange(string text)
    {
        if (_view.IsEditing && text is "" or "-") return;
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
            _currentValue = Floor(value);
        Show(_currentValue);
    }

    private int Floor(int value) => _isPositiveValue && value < 0 ? 0 : value;
}
