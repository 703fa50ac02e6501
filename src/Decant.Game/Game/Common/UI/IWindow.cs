namespace Game.Common.UI;

/// <summary>One window of the stack.</summary>
public interface IWindow
{
    EWindowType Type { get; }
}
