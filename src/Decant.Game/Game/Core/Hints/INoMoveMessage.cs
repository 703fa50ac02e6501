namespace Game.Core.Hints;

/// <summary>The prompt that no useful move is left.</summary>
public interface INoMoveMessage
{
    void Show();
    void Hide();
}
