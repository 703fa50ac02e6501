namespace Platform.Ui;

/// <summary>A choice among texts; a click opens the list (drawn by the host), a choice sets <see cref="Value"/>.</summary>
public sealed class Dropdown : Selectable
{
    private int _value;

    public event Action<int>? ValueChanged;

    public List<string> Options { get; } = new();

    public bool IsExpanded { get; set; }

    public int Value
    {
        get => _value;
        set
        {
            var v = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
            if (v == _value) return;
            _value = v;
            ValueChanged?.Invoke(v);
        }
    }

    public void SetValueWithoutNotify(int value) => _value = value;

    protected internal override void OnPointerUp(System.Numerics.Vector2 world, bool inside)
    {
        if (inside && Interactable) IsExpanded = !IsExpanded;
    }
}
