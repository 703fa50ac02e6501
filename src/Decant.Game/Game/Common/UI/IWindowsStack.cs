namespace Game.Common.UI;

/// <summary>The open windows, the top one first. The top window is the active one.</summary>
public interface IWindowsStack
{
    int Count { get; }

    /// <summary>The window on top, or null when none is open.</summary>
    IWindow? Peek();

    /// <summary>Takes the window of the type from the pool and puts it on top, drawn above the others.</summary>
    IWindow Push(EWindowType windowType);

    /// <summary>The first window of the type from the top, or null when none is on the stack.</summary>
    IWindow? Get(EWindowType windowType);

    /// <summary>Removes the first window of the type from the top and returns it to the pool.</summary>
    IWindow Pop(EWindowType windowType);
}
