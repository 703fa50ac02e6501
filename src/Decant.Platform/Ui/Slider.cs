/*
 * Press and drag both end in SetFromPointer, which maps the pointer's local x to a share of the
 * rectangle's width and assigns Value, so the setter's clamping, rounding and change check apply
 * to pointer input too.
 */
namespace Platform.Ui;

/// <summary>A horizontal slider; dragging sets the value from the pointer's place along the rectangle.</summary>
public sealed class Slider : Selectable
{
    private float _value;

    public event Action<float>? ValueChanged;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1f;
    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            // The comparison comes after rounding: with limits 0 to 10 and WholeNumbers, 7.6 and
            // 7.9 both become 8, and only the first raises the event.
            var v = Math.Clamp(value, MinValue, MaxValue);
            if (WholeNumbers) v = MathF.Round(v);
            if (v == _value) return;
            _value = v;
            ValueChanged?.Invoke(v);
        }
    }

    public float NormalizedValue => MaxValue == MinValue ? 0 : (_value - MinValue) / (MaxValue - MinValue);

    public void SetValueWithoutNotify(float value) => _value = Math.Clamp(value, MinValue, MaxValue);

    protected internal override void OnPointerDown(System.Numerics.Vector2 world) => SetFromPointer(world);

    protected internal override void OnDrag(System.Numerics.Vector2 world) => SetFromPointer(world);

    private void SetFromPointer(System.Numerics.Vector2 world)
    {
        if (!Interactable) return;
        var rect = Node.Rect!;
        var local = Node.InverseTransformPoint(new System.Numerics.Vector3(world, 0));
        // Local x 30 with LocalMin.X -50 and width 200 gives 0.4; a rectangle without width gives
        // MinValue.
        var t = rect.Size.X <= 0 ? 0 : (local.X - rect.LocalMin.X) / rect.Size.X;
        Value = MinValue + Math.Clamp(t, 0, 1) * (MaxValue - MinValue);
    }
}
