using Platform.Nodes;
using Platform.Rendering;
using Platform.Ui;

namespace Engine.Components;

/// <summary>How a sliding switch looks in one state: the track's colour, the word shown and where the knob rests.</summary>
public sealed class ToggleSwitcherState
{
    public Color Color { get; set; }
    public Label Text { get; set; } = null!;
    public Node Position { get; set; } = null!;
}
