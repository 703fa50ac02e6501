namespace Game.Common.UI;

/// <summary>The open windows, the top one first.</summary>
public interface IWindowsStack
{
    int Count { get; }

    /// <summary>The window on top, or null when none is open.</summary>
    IWindow? Peek();
}
