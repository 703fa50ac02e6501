namespace Game.Core.UI.Message;

public enum EDialogResult
{
    /// <summary>The first button.</summary>
    Ok = 0,

    /// <summary>The second button, or the back key.</summary>
    Cancel = 1,
}
