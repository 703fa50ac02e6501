using System.Globalization;
using Platform.Nodes;
using Platform.Ui;

namespace Game.Core.Gameplay;

/// <summary>The amber pill with the undo count on the undo button; without a count it is not shown at all.</summary>
public sealed class UndoCountBadge : Component
{
    private int? _shown;

    public Label Text { get; set; } = null!;

    /// <summary>Shows <paramref name="count"/>; a negative count (unlimited undo) shows no pill.</summary>
    public void Show(int count)
    {
        // The screens refresh every second: an unchanged count makes no new text.
        if (_shown == count) return;
        _shown = count;
        Text.Text = count >= 0 ? count.ToString(CultureInfo.InvariantCulture) : "";
        Node.SetActive(count >= 0);
    }
}
