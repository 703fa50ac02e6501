namespace Game.Core.Hints.MoveHint;

/// <summary>Shows the next move of a shortest winning line from the table as it stands.</summary>
public interface IMoveHint
{
    /// <summary>
    /// Asks for the hint; <paramref name="notShown"/> runs if none can be shown after all (the search could
    /// not settle the table, or the question was dropped before its answer), so that what paid for it can be
    /// given back.
    /// </summary>
    void Show(Action? notShown = null);
}
