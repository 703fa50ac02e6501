namespace Game.Core.UI.Message;

/// <summary>The level the confirm-level question is about; the levels window sets it before showing the question.</summary>
public interface IConfirmLevelMessageAction
{
    int Level { get; set; }
}
