using Platform.Nodes;

namespace Game.Common.UI;

/// <summary>
/// A view whose top edge is kept below the screen's cut-outs: the play window's and the menu window's
/// views, and the safe-area cover. The safe-area builder fits every registered one.
/// </summary>
public interface ISafeAreaView
{
    /// <summary>The node whose rectangle is fitted.</summary>
    Node Node { get; }
}
