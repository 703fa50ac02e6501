namespace Game.Common.UI;

/// <summary>The one window of each type, waiting off screen while it is not on the stack.</summary>
public interface IWindowsPool
{
    IWindow Get(EWindowType windowType);
    void Put(IWindow window);
}
