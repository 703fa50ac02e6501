namespace Game.Core.Hints.MoveHint;

/// <summary>The notice that the table as it stands cannot be won any more.</summary>
public interface ITableLostNotice
{
    bool IsShown { get; }

    /// <summary>The hint's answer: the table cannot be won; undo and restart are offered.</summary>
    void ShowLost();

    /// <summary>The warning after a move into a dead end: it offers to undo that move.</summary>
    void ShowDeadEnd();

    void Hide();
}
