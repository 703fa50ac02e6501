using Platform.Nodes;

namespace Game.Common.UI;

/// <summary>One window of the stack: a controller that owns its view and opens and closes it.</summary>
public interface IWindow
{
    EWindowType Type { get; }

    /// <summary>Moves the window's view under <paramref name="parent"/>.</summary>
    void Attach(Node parent);

    /// <summary>Opens the window; it reports back to <paramref name="windowListen"/> until it has closed.</summary>
    void WindowOpen(IWindowActionListen windowListen);

    void WindowClose();

    /// <summary>Called when another window opens above this one.</summary>
    void Block();

    /// <summary>Called when this window is on top again.</summary>
    void Unblock();
}
