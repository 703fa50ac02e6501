namespace Game.Core.Hints.MoveHint;

/// <summary>Shows the next move of a shortest winning line from the table as it stands.</summary>
public interface IMoveHint
{
    void Show();
}
