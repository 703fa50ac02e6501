namespace Platform.Ui;

/// <summary>
/// A pointer router placed in a scene as an object of its own, for a tool or a scene that routes the pointer
/// to a part of the UI apart from the host's router. A scene should have one at most: two would both act on
/// every press (the development composition's duplicate finder switches the extra ones off).
/// </summary>
public sealed class EventSystem : Nodes.Component
{
    public PointerRouter Router { get; } = new();
}
