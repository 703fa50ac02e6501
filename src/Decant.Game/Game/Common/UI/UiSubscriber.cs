/*
 * Hands the mediator's Show and Hide to the controller as its two callbacks in Initialize; before
 * that, and again after Dispose, a request made through the controller does nothing.
 */
using Engine.Mediators;

namespace Game.Common.UI;

/// <summary>Connects the callers' entry to the windows mediator for the scene's lifetime.</summary>
public sealed class UiSubscriber : IInitializable, IDisposable
{
    private readonly IUiControllerInternal _uiController;
    private readonly IWindowsMediator _windowsMediator;

    public UiSubscriber(IUiControllerInternal uiController, IWindowsMediator windowsMediator)
    {
        _uiController = uiController;
        _windowsMediator = windowsMediator;
    }

    public void Initialize()
    {
        _uiController.SubscribeShow(_windowsMediator.Show);
        _uiController.SubscribeHide(_windowsMediator.Hide);
    }

    /// <summary>
    /// Drops both callbacks together, so the controller no longer holds the mediator.
    /// </summary>
    public void Dispose() => _uiController.UnsubscribeAll();
}
