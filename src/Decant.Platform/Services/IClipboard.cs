namespace Platform.Services;

/// <summary>The system clipboard, for text the player copies out of the game.</summary>
public interface IClipboard
{
    /// <summary>Puts <paramref name="text"/> on the clipboard; false where there is none to put it on.</summary>
    bool SetText(string text);
}
