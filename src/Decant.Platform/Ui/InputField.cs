namespace Platform.Ui;

/// <summary>A one-line text field; focused by a click, it takes typed characters, Backspace and Enter.</summary>
public sealed class InputField : Selectable
{
    private string _text = "";

    public event Action<string>? ValueChanged;
    public event Action<string>? Submitted;

    public int CharacterLimit { get; set; }
    public bool IsFocused { get; set; }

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

    protected internal override void OnPointerUp(System.Numerics.Vector2 world, bool inside)
    {
        if (inside && Interactable) IsFocused = true;
    }
}
