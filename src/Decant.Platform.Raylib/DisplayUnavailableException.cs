namespace Platform.Raylib;

/// <summary>No window can be opened: there is no display, or the display refused the window.</summary>
public sealed class DisplayUnavailableException : Exception
{
    public DisplayUnavailableException(string message) : base(message) { }
}
