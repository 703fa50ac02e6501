namespace Game.Common.UI;

/// <summary>The one entry through which callers open and close windows.</summary>
public interface IUiController
{
    void Show(EWindowType windowType);
    void Hide(EWindowType windowType);
}
