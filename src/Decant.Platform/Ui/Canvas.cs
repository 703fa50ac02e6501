using Platform.Nodes;

namespace Platform.Ui;

/// <summary>A root of UI drawn over the screen; higher <see cref="SortOrder"/> draws on top and takes input first.</summary>
public sealed class Canvas : Component
{
    public int SortOrder { get; set; }

    protected internal override void OnAdded() => Node.EnsureRect();
}
