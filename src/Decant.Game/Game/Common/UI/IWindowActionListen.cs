namespace Game.Common.UI;

/// <summary>What an open window may call back.</summary>
public interface IWindowActionListen
{
    void OnOpenned(IWindow window);
    void OnClosed(IWindow window);

    /// <summary>Closes the window (the first of its type from the top).</summary>
    void Back(IWindow window);

    /// <summary>Closes the top window and shows <paramref name="windowType"/> once it has closed.</summary>
    void Switch(EWindowType windowType);

    void Show(EWindowType windowType);
}
