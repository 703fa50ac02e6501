namespace Platform.Ui;

/// <summary>Raises <see cref="Clicked"/> when pressed and released on itself while interactable.</summary>
public sealed class Button : Selectable
{
    public event Action? Clicked;

    /// <summary>Clicks the button as the pointer would (nothing when not interactable).</summary>
    public void Click()
    {
        if (Interactable) Clicked?.Invoke();
    }

    protected internal override void OnPointerUp(System.Numerics.Vector2 world, bool inside)
    {
        if (inside) Click();
    }
}
