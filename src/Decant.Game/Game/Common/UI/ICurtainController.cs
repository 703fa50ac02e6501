namespace Game.Common.UI;

/// <summary>A full-screen curtain that falls and lifts again, for hiding a change of the whole screen.</summary>
public interface ICurtainController
{
    /// <summary>Lowers the curtain; <paramref name="onShown"/> runs once it covers the screen, then it lifts.</summary>
    void Show(Action onShown);
}
