namespace Game.Core.UI.Message;

public enum EMessageBoxButtons
{
    OK = 0,
    OKCancel = 1,
    YesNo = 2,

    /// <summary>"Copy" the shown address, or close.</summary>
    CopyClose = 3,
}
