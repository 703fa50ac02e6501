namespace Game.Core.Hints;

/// <summary>The no-moves panel over the table, with its ways out.</summary>
public interface INoMoveHint
{
    bool IsShow { get; }
    void Show();
    void Hide();
}
