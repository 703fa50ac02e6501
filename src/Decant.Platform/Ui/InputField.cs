namespace Platform.Ui;

/// <summary>
/// A one-line text field; focused by a click, it takes typed characters, Backspace, Enter (which
/// submits and ends the edit) and Escape (which puts back the text it had when focused and ends the edit).
/// While it is focused the keys are its own: the rest of the game does not see them. The host shows
/// <see cref="Text"/> in <see cref="TextLabel"/> and the <see cref="Placeholder"/> while the text is empty.
/// </summary>
public sealed class InputField : Selectable
{
    private string _text = "";
    private string _textWhenFocused = "";

    public event Action<string>? ValueChanged;
    public event Action<string>? Submitted;

    /// <summary>The edit ended: Enter, Escape, a press elsewhere, or the field going out of sight.</summary>
    public event Action<string>? EditEnded;

    public int CharacterLimit { get; set; }
    public bool IsFocused { get; set; }

    /// <summary>Where the text is shown; may be null for a field nobody sees.</summary>
    public Label? TextLabel { get; set; }

    /// <summary>Shown instead of the text while it is empty.</summary>
    public Label? Placeholder { get; set; }

    public string Text
    {
        get => _text;
        set
        {
            var v = value ?? "";
            if (CharacterLimit > 0 && v.Length > CharacterLimit) v = v[..CharacterLimit];
            if (v == _text) return;
            _text = v;
            ValueChanged?.Invoke(v);
        }
    }

    public void Submit() => Submitted?.Invoke(_text);

    /// <summary>Puts back the text the field had when it took the focus.</summary>
    public void Cancel() => Text = _textWhenFocused;

    internal void BeginEdit() => _textWhenFocused = _text;

    internal void EndEdit() => EditEnded?.Invoke(_text);

    /// <summary>One typed character; control characters are ignored.</summary>
    public void Type(char c)
    {
        if (char.IsControl(c)) return;
        if (CharacterLimit > 0 && _text.Length >= CharacterLimit) return;
        Text = _text + c;
    }

    /// <summary>Removes the last character (a whole surrogate pair when it ends the text).</summary>
    public void Backspace()
    {
        if (_text.Length == 0) return;
        var cut = _text.Length >= 2 && char.IsLowSurrogate(_text[^1]) && char.IsHighSurrogate(_text[^2]) ? 2 : 1;
        Text = _text[..^cut];
    }

    protected internal override void OnPointerUp(System.Numerics.Vector2 world, bool inside)
    {
        if (inside && Interactable) IsFocused = true;
    }
}
