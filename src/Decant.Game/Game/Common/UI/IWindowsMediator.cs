/*
 * Opens and closes windows by type, with the same calls as IUiController.
 */
namespace Game.Common.UI;

public interface IWindowsMediator
{
    void Show(EWindowType windowType);
    void Hide(EWindowType windowType);
}
